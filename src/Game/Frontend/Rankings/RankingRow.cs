/*
 * Writes one ranking entry into the row's labels, title and flag. The two overloads differ only in
 * where the place comes from, the entry's own rank or the caller's count, and both end in fill.
 * Numbers arrive as text and are shown as received; they are parsed only to choose a title and a
 * flag.
 */
using System.Globalization;
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>One line of a board. What it shows comes from other players, so nothing in it is trusted to be in range.</summary>
public sealed class RankingRow
{
    private const int FlagOfUnknownNation = 84;

    /// <summary>Holds the row's other controls.</summary>
    public required Control frame;

    public required Panel background;
    public required Label posLabel, nameLabel, starLabel, scoreLabel, titleLabel;
    public required Sprite titleIcon, flagIcon;
    public required IReadOnlyList<Texture> titleImage, flagImage;

    public void setVisible(bool shown) => frame.Visible = shown;

    public void updateMyPositionScore(HighScoreUserInfo entry) =>
        fill(entry.rank, entry.username, entry.level, entry.score, entry.nation);

    public void updateMyPositionScore(UserScore entry, int position) =>
        fill($"{position}", entry.username, entry.level, entry.score, entry.nation);

    /// <summary>
    /// Null for text that is no number and for one too large for an int, such as "3000000000".
    /// </summary>
    private static int? wholeNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private void fill(string position, string name, string stars, string score, string nation)
    {
        (posLabel.Text, nameLabel.Text, starLabel.Text, scoreLabel.Text) = (position, name, stars, score);
        // A score that does not parse gets the title of score 0.
        var title = RewardData.getTitleID(wholeNumber(score) ?? 0);
        titleLabel.Text = RewardData.getTitleText(title);
        titleIcon.Texture = titleImage[title];
        // Every bad nation ends at the fallback flag: "x" parses to null, becomes -1, finds no
        // element and so takes entry 84, which flagImage must therefore have.
        flagIcon.Texture = flagImage.ElementAtOrDefault(wholeNumber(nation) ?? -1) ?? flagImage[FlagOfUnknownNation];
    }
}
