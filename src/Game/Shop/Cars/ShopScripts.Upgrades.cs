/*
 * Sells upgrades for the shown car and displays the current and next level of its four stats.
 * UpdateCarIndicator matches a panel name to a purchase, which goes through BuyUpgrade, and then
 * refreshes the bars. The order of CarStat.All ties the labels, bars and panels together by
 * position. Levels count from 0 in the record and from 1 on screen.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Shop;

// The upgrade tab.
public sealed partial class ShopScripts
{
    /// <summary>The names of the tab's four panels, in the order of <see cref="CarStat.All"/>.</summary>
    public static readonly string[] UpgradePanels = ["Panel Acceleration", "Panel Speed", "Panel Handling", "Panel Nitro"];

    public required Label[] LabelUpdatePrice, LabelUpdateLevel;

    /// <summary>The four stats, then the four after their next upgrade.</summary>
    public required ProgressBar[] IndicatorUpdate;

    public void UpdateCarIndicator(Control control)
    {
        Action[] purchases = [UpdateAcclerationIndicator, UpdateSpeedIndicator, UpdateHandlingIndicator, UpdateNitroIndicator];
        // An unknown name gives index -1, for which ElementAtOrDefault returns null, so nothing is
        // bought and only the refresh below runs.
        purchases.ElementAtOrDefault(Array.IndexOf(UpgradePanels, control.Name))?.Invoke();
        LoadUpdateCarIndicator();
    }

    private void UpdateAcclerationIndicator() => BuyUpgrade(CarStat.Acceleration);

    private void UpdateSpeedIndicator() => BuyUpgrade(CarStat.Speed);

    private void UpdateHandlingIndicator() => BuyUpgrade(CarStat.Handling);

    private void UpdateNitroIndicator() => BuyUpgrade(CarStat.Nitro);

    private void BuyUpgrade(CarStat stat)
    {
        sound.ButtonClick();
        var level = stat.Level(ShownRecord);
        // The level is tested first, so a stat at the top neither looks up a price nor charges.
        // The price is that of the level being bought: at level 2 it is level 3's.
        if (level < AllCarDescription.MAX_UPGRADE_LEVEL && TryPay(new Price(stat.PriceOfLevel(ShownCar, level + 1)), "coins"))
        {
            stat.Raise(ShownRecord);
            MoveStatBars();
            Store.Flush();
        }

        // Runs after a refused purchase as well; the labels are simply rebuilt from the record.
        LoadUpdateLevel();
    }

    private void LoadUpdateLevel()
    {
        foreach (var (i, stat) in CarStat.All.Index())
        {
            var level = stat.Level(ShownRecord);
            var isTop = level == AllCarDescription.MAX_UPGRADE_LEVEL;
            LabelUpdatePrice[i].Text = isTop ? "" : $"{stat.PriceOfLevel(ShownCar, level + 1):n0}";
            LabelUpdatePrice[i].Visible = !isTop;
            LabelUpdateLevel[i].Text = isTop ? "Max" : $"Level {level + 1}";
        }
    }

    private void LoadUpdateCarIndicator()
    {
        LoadCarIndicator();
        foreach (var (i, stat) in CarStat.All.Index())
        {
            // Positions 0 to 3 hold the present values and 4 to 7 the upgraded ones, so Speed uses
            // 1 and 5.
            var (level, next) = (stat.Level(ShownRecord), i + CarStat.All.Count);
            IndicatorUpdate[i].Value = stat.UpgradeBar(ShownCar, level);
            // At the top level this asks for one beyond it, which UpgradeBar caps, so both bars
            // then show the same value.
            IndicatorUpdate[next].Value = stat.UpgradeBar(ShownCar, level + 1);
            LabelIndicatorOfCar[next].Text = stat.NextText(ShownCar, level);
        }
    }
}
