namespace Dromoria.Workbench.Shots;

/// <summary>Plays a fresh game to something worth seeing, and takes one or more pictures named after the script.</summary>
public sealed record ShotScript(string Name, Action<Session, Shooter> Play)
{
    public SessionOptions? Options { get; init; }
}
