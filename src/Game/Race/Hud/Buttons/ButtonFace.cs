using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>What an in-race button shows in one of its states.</summary>
public sealed record ButtonFace(ButtonStyle? Style, string Caption = "", Texture? Picture = null)
{
    /// <summary>Without a style the picture is the whole button.</summary>
    public void Draw(Rect area, ButtonState state)
    {
        if (Style != null)
        {
            Style.Draw(area, state, Caption, Picture);
        }
        else if (Picture != null)
        {
            Canvas.Picture(area, Picture);
        }
    }
}
