using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>The pieces that the shop's screens share.</summary>
internal static class ShopWidgets
{
    /// <summary>A dark tag with a price in it.</summary>
    public static Panel PriceTag(this Control parent, Rect bounds, Price price)
    {
        var tag = parent.Panel(bounds, Theme.Pill);
        tag.BackgroundColor = Theme.Ink.WithAlpha(0.85f);
        tag.Amount(tag.Area.Inset(5, 2), price.IsInDiamonds ? "diamond" : "coin", $"{price.Amount:n0}");
        return tag;
    }

    /// <summary>The dialog for a purchase that the player cannot pay; "Yes" leads to the currency screen.</summary>
    public static ShortfallNotice Shortfall<T>(this MenuScreen<T> screen, Action<T> close) where T : BaseHeaderMenu
    {
        ShortfallNotice notice = null!;
        var getMore = screen.On(menu => (notice.IsAboutDiamonds ? menu.addDiamond : (Action)menu.addMoney)());
        var (dialog, message) = screen.Root.Question("Not enough", getMore, screen.On(close));
        return notice = new ShortfallNotice
        {
            panelError = dialog,
            LabelError = message,
            panelErrorFly = dialog.Window.FlyIn(0, 20),
        };
    }

    /// <summary>Binds a handler that is told which control was clicked.</summary>
    public static Button Routed<T>(this Button button, MenuScreen<T> screen, Action<T, Control> handler) where T : Component
    {
        button.Click = screen.On(script => handler(script, button));
        return button;
    }
}
