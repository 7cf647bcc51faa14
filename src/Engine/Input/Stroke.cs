using System.Text;

namespace Dromoria.Engine;

/// <summary>
/// One key struck or one character typed. A text box takes a frame's strokes in the order they came, however many.
/// </summary>
public readonly record struct Stroke(Key Key, Rune Character, bool WithControl)
{
    public bool IsCharacter => Character.Value != 0;
}
