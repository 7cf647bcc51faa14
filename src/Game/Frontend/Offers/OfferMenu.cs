/*
 * Lays the current offers side by side in a scroll panel and steps between them with an animated
 * scroll. OnFrame refreshes the offer data and then calls LayOutPages, which fills the pages and
 * counts them in itemCount. That count decides where prev and next wrap round, and a count of zero
 * makes the screen leave.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Frontend;

/// <summary>Pages through the cars on offer, and leaves by itself when there is none.</summary>
public sealed class OfferMenu : Component
{
    private const float PageWidth = 800;

    /// <summary>The scene that back returns to.</summary>
    public static string previousLevel = "MainMenu";

    public required AudioSource audioSource;
    public required AudioSource click;

    /// <summary>By offer slot.</summary>
    public required OfferMenuItem[] offerPanelList;
    public required ScrollPanel scrollPanel;
    public required VectorTween scrollAnimation;

    private int itemCount;

    /// <summary>
    /// The nearest page, so a press during a slide counts from the page closest to view: X = 1300
    /// gives 1.625, which rounds to page 2.
    /// </summary>
    private int Page => (int)MathF.Round(scrollPanel.ScrollPosition.X / PageWidth);

    public void back()
    {
        click.Play();
        ShopScripts.ReturnTo(previousLevel);
    }

    /// <summary>
    /// Wraps at the first page: with three offers, page 0 goes to page 2.
    /// </summary>
    public void prev() => ScrollTo(Page > 0 ? Page - 1 : itemCount - 1);

    public void next() => ScrollTo(Page + 1 < itemCount ? Page + 1 : 0);

    protected override void OnStart()
    {
        ProfileManager.init();
        BaseHeaderMenu.startSounds(audioSource, click);
        ProfileManager.offerProfile.generateOfferData();
        LevelLoader.isLoading = true;
        MainMenu.isLoadingShop = true;
    }

    protected override void OnFrame()
    {
        ProfileManager.offerProfile.updateOfferProfileData();
        LayOutPages();

        // Asked for every frame: the fader drops requests until the fade into this screen is over.
        if (Input.BackReleased || itemCount == 0)
        {
            ShopScripts.ReturnTo(previousLevel);
        }
    }

    private void LayOutPages()
    {
        itemCount = 0;
        foreach (var (slot, page) in offerPanelList.Index())
        {
            var offer = ProfileManager.offerProfile.getOfferData(slot);
            page.background.Visible = offer is not null;
            if (offer is not null)
            {
                // An empty slot takes up no page: with offers only in slots 0 and 2, those land at
                // X = 0 and X = 800.
                page.background.Position = new Vector2(itemCount++ * PageWidth, 0);
                page.Show(offer);
            }
        }
    }

    private void ScrollTo(int page)
    {
        click.Play();
        scrollAnimation.From = scrollPanel.ScrollPosition;
        scrollAnimation.To = scrollPanel.ScrollPosition with { X = page * PageWidth };
        scrollAnimation.Play();
    }
}
