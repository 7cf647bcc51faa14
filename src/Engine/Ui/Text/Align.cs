namespace Dromoria.Engine.Ui;

/// <summary>Where a text stands in its rectangle, along one axis.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
