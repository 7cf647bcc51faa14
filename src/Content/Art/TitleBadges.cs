/*
 * Composes each badge as SVG text from a row of the rank table: two colours of metal, the shield's
 * field, a number of feathers and an emblem. The rows' order is the badges' order, lowest rank
 * first. The emblems are path data, so they can be joined into one path.
 */
namespace Dromoria.Content;

/// <summary>The badges of the ten titles. Metal, wings and emblem all grow with the rank.</summary>
public static class TitleBadges
{
    /// <summary>
    /// Holds relative steps only, so it needs a move before it, as in "M34 50". The other shapes
    /// bring their own and can follow one another.
    /// </summary>
    private const string Chevron = "l14 -9l14 9v7l-14 -9l-14 9z";
    private const string Star = "M48 30l5 11l12 1l-9 8l3 12l-11 -6l-11 6l3 -12l-9 -8l12 -1z";
    private const string Bolt = "M52 28l-16 23h10l-3 18l17 -25h-11z";
    private const string Gem = "M39 35h18l8 10l-17 21l-17 -21z";
    private const string Crown = "M32 17l-3 -13l10 6l9 -9l9 9l10 -6l-3 13z";

    private static readonly (string Light, string Dark, string Field, int Feathers, string Emblem)[] Ranks =
    [
        ("#C8D0DC", "#667085", "#2A3447", 0, $"M34 50{Chevron}"),
        ("#F0B080", "#8A4A22", "#3A2418", 0, $"M34 44{Chevron}M34 56{Chevron}"),
        ("#F0B080", "#8A4A22", "#14503A", 1, $"M34 39{Chevron}M34 49{Chevron}M34 59{Chevron}"),
        ("#FFFFFF", "#8C9AB2", "#1C3C70", 1, Star),
        ("#FFFFFF", "#8C9AB2", "#0E6070", 2, Bolt),
        ("#FFE890", "#D88A10", "#20283A", 2, Star),
        ("#FFE890", "#D88A10", "#A01C28", 3, Bolt),
        ("#D0F8FF", "#1C9AE0", "#10306A", 3, Gem),
        ("#F0D0FF", "#8A44E8", "#34146A", 4, Gem + Crown),
        ("#FFE890", "#FF5A1F", "#5A0E10", 4, Star + Crown),
    ];

    /// <summary>
    /// Later paths cover earlier ones: the wings come first so that the shield overlaps their
    /// roots. The right wing is the left one mirrored, as x becomes 96 - x.
    /// </summary>
    public static readonly Texture[] All = [.. Ranks.Select(rank => new SvgTexture($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" width="96" height="96">
          <linearGradient id="metal" x2="0" y2="1">
            <stop offset="0" stop-color="{rank.Light}"/><stop offset="1" stop-color="{rank.Dark}"/>
          </linearGradient>
          <g fill="url(#metal)">
            <path d="{Wing(rank.Feathers)}"/><path d="{Wing(rank.Feathers)}" transform="matrix(-1 0 0 1 96 0)"/>
            <path d="M48 14l27 8v32q0 20 -27 34q-27 -14 -27 -34v-32z"/>
            <path d="M48 20l22 6v28q0 16 -22 28q-22 -12 -22 -28v-28z" fill="{rank.Field}"/>
            <path d="M48 20v62q-22 -12 -22 -28v-28z" fill="#FFFFFF" opacity="0.1"/>
            <path d="{rank.Emblem}"/>
          </g>
        </svg>
        """))];

    /// <summary>
    /// Feather 0 runs from x = 24 out to x = 0, and each one below starts 10 lower and reaches 4
    /// less far out. Zero feathers give an empty path, which draws nothing.
    /// </summary>
    private static string Wing(int feathers) =>
        string.Concat(
            Enumerable.Range(0, feathers).Select(i => $"M24 {32 + i * 10}L{i * 4} {20 + i * 13}l4 11L25 {41 + i * 10}z"));
}
