namespace Dromoria.Engine;

/// <summary>A finger on the screen. Unlike all drawing, its position counts from the bottom left.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
