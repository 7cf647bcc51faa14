namespace Dromoria.Engine.Ui;

/// <summary>The faces the game ships with; each is named as its file is.</summary>
public enum Font
{
    Medium,
    Bold,
    BlackItalic,
}
