/*
 * Shows whether a title is earned and whether it is the player's present one. The frame and light
 * mark only the present title, while the icon and text colour depend on being earned.
 */
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The controls of one player title.</summary>
public sealed class TitleColumn
{
    private static readonly Color Earned = Color.Hex(0xFF6C00);
    private static readonly Color Ahead = Color.Hex(0xFF0000);

    public required Label description;
    public required Control frame;
    public required Control lightSprite;
    public required Control titleIcon;

    public void Show(bool isEarned, bool isCurrent)
    {
        frame.Visible = lightSprite.Visible = isCurrent;
        titleIcon.Enabled = isEarned;
        description.Color = isEarned ? Earned : Ahead;
    }
}
