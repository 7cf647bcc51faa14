using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Frontend;

/// <summary>The page of one offer car, with the time that its offer has left.</summary>
public sealed class OfferMenuItem
{
    public required GameData.CAR_NAME carName;
    public required AudioSource click;
    public required Control background;
    public required Control countDown;
    public required Label day;
    public required Label hour;
    public required Label minute;
    public required Label second;

    /// <summary>Opens the car shop on the car, for browsing.</summary>
    public void buyNow()
    {
        if (!AutoFade.Fading)
        {
            click.Play();
            ShopScripts.OpensOn = carName;
            MainMenu.isLoadingShop = true;
            AutoFade.LoadLevel("Load");
        }
    }

    /// <summary>The count-down appears only once the time server has answered.</summary>
    public void Show(OfferProfileData offer)
    {
        var left = MainMenu.IsClockSet && offer.EndTime is { } endTime ? endTime - Clock.Now : TimeSpan.Zero;
        countDown.Visible = left > TimeSpan.Zero;
        day.Text = $"{left.Days}";
        hour.Text = $"{left.Hours}";
        minute.Text = $"{left.Minutes}";
        second.Text = $"{left.Seconds}";
    }
}
