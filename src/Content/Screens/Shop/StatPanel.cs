/*
 * Builds a row for each entry in Stats, with an icon, a name, a value and a bar. The shop script
 * receives the value labels and tweens in that order and fills them in.
 */
using Dromoria.Engine.Ui;

namespace Dromoria.Content.Screens;

/// <summary>The car shop's figures for the car on show, each with a bar that glides to its value.</summary>
internal sealed class StatPanel
{
    public static readonly (string Name, string Icon)[] Stats =
        [("0-100 km/h", "acceleration"), ("Top speed", "speed"), ("Handling", "handling"), ("Nitro", "nitro")];

    public StatPanel(Panel panel)
    {
        Panel = panel;
        Rows = [.. Stats.Select((_, stat) => Row(stat))];
    }

    public Panel Panel { get; }

    public (Label Value, FloatTween Tween)[] Rows { get; }

    private (Label, FloatTween) Row(int stat)
    {
        // Rows step by 47: the fourth starts at 151 and ends at 191, inside the shop's 200-high
        // panel.
        var row = Panel.Panel(new Rect(10, 10 + stat * 47, 196, 40));
        row.Icon(0, 4, 30, Stats[stat].Icon);
        row.Label(new Rect(38, 2, 80, 20), Theme.Caption, Stats[stat].Name);
        var bar = row.Bar(new Rect(38, 26, 158, 8));
        var value = row.Label(new Rect(114, 2, 82, 20), Theme.Number.Sized(16).Right);
        // The tween writes each step to the bar's Value, so the script drives the bar through it.
        return (value, new FloatTween(bar, share => bar.Value = share) { Continues = true });
    }
}
