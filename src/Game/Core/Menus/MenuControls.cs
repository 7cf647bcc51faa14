using Dromoria.Engine.Ui;

namespace Dromoria.Core;

/// <summary>What many menu scripts do with their controls.</summary>
public static class MenuControls
{
    public static void ShowOnly(this IReadOnlyList<Control> controls, int index)
    {
        for (var i = 0; i < controls.Count; i++)
        {
            controls[i].Visible = i == index;
        }
    }

    /// <summary>Marks the current one of several choices by disabling its button.</summary>
    public static void Choose(this IReadOnlyList<Button> buttons, int index)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].Enabled = i != index;
        }
    }

    /// <summary>Writes a count on a badge's label, and hides the badge's frame when there is nothing to count.</summary>
    public static void ShowCount(this Label badge, int count)
    {
        badge.Parent!.Visible = count > 0;
        badge.Text = $"{count}";
    }
}
