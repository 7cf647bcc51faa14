/*
 * Draws one icon for each pairing of an emblem and a level, by setting the emblem's own markup
 * into a plate drawn here.
 */
namespace Dromoria.Content;

/// <summary>The race items' pictures: each kind's emblem on a plate whose colour and pips show the level.</summary>
public static class ItemIcons
{
    /// <summary>
    /// The position is the item's type, so "nitro" is 4, and at level 2 its icon is 4 * 5 + 2 = 22.
    /// </summary>
    private static readonly string[] Emblems =
        ["acceleration", "handling", "nitro-boost", "nitro-saver", "nitro", "police-shield"];
    private static readonly string[] Tiers = ["#93A0B4", "#3DDC84", "#35A8FF", "#B06BFF", "#FFC531"];

    /// <summary>At five times the item's type, plus its level.</summary>
    public static readonly Texture[] All = [.. Emblems.SelectMany(emblem => Tiers.Select((_, level) => Icon(emblem, level)))];

    /// <summary>
    /// The markup comes from a function, so the emblem's file is read only when the texture calls
    /// it.
    /// </summary>
    private static SvgTexture Icon(string emblem, int level) => new(() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" width="96" height="96">
          <radialGradient id="plate" cy="0.9" r="0.9">
            <stop offset="0" stop-color="{Tiers[level]}" stop-opacity="0.75"/><stop offset="1" stop-color="#111723"/>
          </radialGradient>
          <rect x="3" y="3" width="90" height="90" rx="14" fill="#111723"/>
          <rect x="3" y="3" width="90" height="90" rx="14" fill="url(#plate)" stroke="{Tiers[level]}" stroke-width="3"/>
          <g transform="translate(16 9)">{Art.Markup("icons/" + emblem)}</g>
          {string.Concat(Enumerable.Range(0, Tiers.Length).Select(pip => Pip(pip, pip <= level)))}
        </svg>
        """);

    /// <summary>
    /// Pips stand 13 units apart, from x = 15 to x = 67. Level 0 lights the first, level 4 all
    /// five.
    /// </summary>
    private static string Pip(int index, bool isLit) =>
        $"""<path d="M{15 + index * 13} 85l2 -7h11l-2 7z" fill="{(isLit ? "#FFFFFF" : "#0A0D14")}"/>""";
}
