namespace Dromoria.Shop;

/// <summary>Told whenever the showroom's camera path takes over the view.</summary>
public sealed class ChangeCamShop : Component
{
    /// <summary>The showroom cuts from one view to the other, so there is no fade to start.</summary>
    public void LoadFade()
    {
    }
}
