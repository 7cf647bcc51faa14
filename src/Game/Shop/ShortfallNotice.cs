using Dromoria.Engine.Ui;

namespace Dromoria.Shop;

/// <summary>The dialog that tells how much is missing for a purchase, and offers the way to more.</summary>
public sealed class ShortfallNotice
{
    public required Control panelError;
    public required Label LabelError;
    public required Tween panelErrorFly;

    public bool IsAboutDiamonds { get; private set; }

    public void ShowError(Price price, string coinWord = "coin")
    {
        var currency = price.IsInDiamonds ? "cash" : coinWord;
        IsAboutDiamonds = price.IsInDiamonds;
        LabelError.Text = $"You need {price.Missing:n0} {currency} more. Do you want to buy more {currency}?";
        panelErrorFly.Play();
        panelError.Show();
    }
}
