namespace Dromoria.Workbench.Shots;

/// <summary>The screenshot scripts of one area of the game. Every class with this interface is part of the catalogue.</summary>
public interface IShotList
{
    IEnumerable<ShotScript> Scripts { get; }
}
