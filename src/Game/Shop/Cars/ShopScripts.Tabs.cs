/*
 * Routes the shop's button clicks by control name and switches between the tabs and the item
 * pages. OnClick asks HandlerOf for an action, plays the click sound and runs it. Each tab's
 * method calls Select first, which sets what the tabs have in common, and then adjusts the arrows
 * and the car indicator for itself. Item pages all open through OpenItemPage, which keeps index in
 * step with what is shown.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Shop;

// The four tabs, the six item pages, and the buttons that are told apart by name.
public sealed partial class ShopScripts
{
    public const string NitroTankInfo = "Fill your nitro tank";
    public const string NitroRateInfo = "Increase nitro using duration in 20 seconds";
    public const string NitroMultiInfo = "Increase max speed when using nitro in a short period";
    public const string PoliceInfo = "Don't let police catch in a short period";
    public const string AccelationInfo = "Maximize acceleration in a short period";
    public const string HandlingInfo = "Maximize handling in a short period";

    /// <summary>
    /// The position in this list is the page number, which also picks the entry in panel,
    /// pageButtons and pageTweens, so all four must keep the same order and length.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, string Title, string Info)> ItemPages =
    [
        ("Nitro Tank", "Extra Nitro Tank", NitroTankInfo),
        ("Nitro Rate", "High Quality Nitro", NitroRateInfo),
        ("Nitro Multi", "Advanced Cooler", NitroMultiInfo),
        ("Police", "Police License", PoliceInfo),
        ("Acceleration", "Engine Tuning", AccelationInfo),
        ("Handling", "Wheel Tuning", HandlingInfo),
    ];

    /// <summary>Each tab is a button that takes the click, over one that shows whether it is the current tab.</summary>
    public required Button btnBuy, btnColor, btnUpgrade, btnItems, labelBuycar, labelColor, labelUpgrade, labelItems;
    public required Control panelBuyCar, panelColor, panelUpgrade, panelItems, panelNamOfCar, panelLabelCarIndicator;

    /// <summary>The item pages, with the button and the entrance of each.</summary>
    public required Control[] panel;
    public required Button[] pageButtons;
    public required TweenGroup[] pageTweens;
    public required Label labelInfo;
    public required RichLabel labelItemsInfo;
    public required Tween labelFly;

    /// <summary>
    /// The open item page, from which the next and previous buttons count.
    /// </summary>
    private int index;

    /// <summary>
    /// The numeric values are used as positions in the arrays built by Select, so a change of order
    /// here needs the same change there.
    /// </summary>
    private enum Tab { Buy, Paint, Upgrade, Items }

    public void OnClick(Control control)
    {
        // Handled apart from the rest, so the click sound below is not played from here for it.
        if (control.Name == "Button Back")
        {
            GoBack();
        }
        else if (HandlerOf(control.Name) is { } handler)
        {
            sound.ButtonClick();
            handler();
        }
    }

    /// <summary>
    /// Fixed names are tried first, then the names of the page buttons. A name found in neither
    /// gives null, and OnClick then ignores the click without a sound.
    /// </summary>
    private Action? HandlerOf(string name) => name switch
    {
        "Button Next" => NextCar,
        "Button Prev" => PrevCar,
        "Button Next Items" => NextItems,
        "Button Prev Items" => PreviousItems,
        "Button Buy Car" => OpenBuyTab,
        "Button Color" => OpenPaintTab,
        "Button Upgrade" => OpenUpgradeTab,
        "Button Items" => OpenItemsTab,
        "Button Race" => () => AutoFade.LoadLevel("PowerUpMenu"),
        "Button Special" => OpenOffers,
        _ => Array.FindIndex(pageButtons, button => button.Name == name) is >= 0 and var page ? () => OpenItemPage(page) : null,
    };

    private static void OpenOffers()
    {
        // Stored before the load begins, while the current scene is still this one.
        OfferMenu.previousLevel = Scenes.CurrentName;
        AutoFade.LoadLevel("OfferMenu");
    }

    private void OpenBuyTab()
    {
        Select(Tab.Buy);
        btnNext.Visible = btnPrev.Visible = panelLabelCarIndicator.Visible = true;
    }

    private void OpenPaintTab()
    {
        Select(Tab.Paint);
        panelLabelCarIndicator.Hide();
    }

    private void OpenUpgradeTab()
    {
        Select(Tab.Upgrade);
        btnNext.Visible = btnPrev.Visible = false;
        panelLabelCarIndicator.Show();
        // The car or its levels may have changed while another tab was open, so the figures are
        // read afresh at each opening.
        LoadUpdateCarIndicator();
    }

    private void OpenItemsTab()
    {
        Select(Tab.Items);
        btnNext.Visible = btnPrev.Visible = false;
        // The tab starts at the first page each time, whichever one was open before.
        OpenItemPage(0);
    }

    private void Select(Tab tab)
    {
        new[] { btnBuy, btnColor, btnUpgrade, btnItems }.Choose((int)tab);
        new[] { labelBuycar, labelColor, labelUpgrade, labelItems }.Choose((int)tab);
        // The three arrays list buy, paint, upgrade and items in the order of Tab; a panel out of
        // place would open under the wrong button.
        new[] { panelBuyCar, panelColor, panelUpgrade, panelItems }.ShowOnly((int)tab);
        panelNamOfCar.Visible = tab != Tab.Items;
        viewCarButton.Visible = tab is Tab.Buy or Tab.Paint;
    }

    private void NextItems() => OpenItemPage((index + 1) % panel.Length);

    /// <summary>
    /// Adding Length - 1 steps back without going negative, where the remainder would be negative
    /// too: with 6 pages, 0 gives 5 % 6 = 5, and 3 gives 8 % 6 = 2.
    /// </summary>
    private void PreviousItems() => OpenItemPage((index + panel.Length - 1) % panel.Length);

    private void OpenItemPage(int page)
    {
        index = page;
        panel.ShowOnly(page);
        pageButtons.Choose(page);
        (_, labelInfo.Text, labelItemsInfo.Text) = ItemPages[page];
        labelFly.Play();
        pageTweens[page].Play();
    }
}
