using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Shop;

/// <summary>The car shop: one car at a time on the turntable, to browse, buy, paint, upgrade and take to the race.</summary>
public sealed partial class ShopScripts : BaseHeaderMenu
{
    /// <summary>A bit for each shop position whose car costs diamonds.</summary>
    private const int DiamondCars = 0x7104;

    /// <summary>Whether the last visit was for browsing only.</summary>
    private static bool wasBrowsing;

    /// <summary>The models and their name plates, in shop order.</summary>
    public required SceneObject[] cars;
    public required Control[] NameOfCar;

    /// <summary>The bars beside the car, in the order of <see cref="CarStat.All"/>.</summary>
    public required FloatTween[] statTweens;

    /// <summary>The four stats, then the four after their next upgrade.</summary>
    public required Label[] LabelIndicatorOfCar;

    public required Button btnNext, btnPrev, btnRace, btnSpecial, btnBuyCar;

    /// <summary>The player's stars as the visit began, and the coins as they are now, beside the buy button.</summary>
    public required Label starText, moneyText;

    /// <summary>The coin and the diamond, for the buy button.</summary>
    public required Texture[] iconPrice;

    public required ShortfallNotice shortfall;
    public required MainMenuSound sound;

    private int carIndex;

    /// <summary>The car to open the next visit on in place of the player's own, such as one on offer.</summary>
    public static GameData.CAR_NAME? OpensOn { get; set; }

    private GameData.CAR_NAME ShownCar => GameData.getCarNameShop(carIndex);

    private CarProfile ShownRecord => ProfileManager.userProfile.CarProfile[(int)ShownCar];

    public static int toGamePlayCarID(int shopIndex) => (int)GameData.getCarNameShop(shopIndex);

    public static int toShopCarID(int carID) =>
        Enumerable.Range(0, UserProfile.NUMBER_CAR).FirstOrDefault(shopIndex => toGamePlayCarID(shopIndex) == carID);

    public static Price PriceOf(GameData.CAR_NAME car) =>
        new((int)AllCarDescription.getCarPrice(car), (DiamondCars >> toShopCarID((int)car) & 1) != 0);

    /// <summary>Goes back from the wallet, the free coins or the offers. A detour neither ends a race nor starts one.</summary>
    public static void ReturnTo(string scene)
    {
        MainMenu.isLoadingShop = scene == LevelLoader.levelName ? wasBrowsing : scene != "PowerUpMenu";
        AutoFade.LoadLevel(scene);
    }

    public void BuyCar()
    {
        sound.ButtonClick();
        if (ShownRecord.IsBought || !TryPay(PriceOf(ShownCar)))
        {
            return;
        }

        ProfileManager.userProfile.SelectedCar = (int)ShownCar;
        ShownRecord.IsBought = true;
        Store.Flush();
    }

    public void CloseError()
    {
        sound.ButtonClick();
        viewCarButton.Visible = !btnColor.Enabled || !btnBuy.Enabled;
        shortfall.panelError.Hide();
    }

    protected override void OnStart()
    {
        startSounds(sound.mainMusic, sound.buttonClick);
        btnBuy.Enabled = labelBuycar.Enabled = false;
        ShowCar(toShopCarID((int?)OpensOn ?? ProfileManager.userProfile.SelectedCar));
        OpensOn = null;
        starText.Text = $"{ProfileManager.userProfile.getNumberStar()}";
        GameData.resetData();
        LevelLoader.isLoading = false;
        wasBrowsing = MainMenu.isLoadingShop;
        btnSpecial.Visible = ProfileManager.offerProfile.offerProfileList.Count > 0;
    }

    protected override void OnFrame()
    {
        var isOwned = ShownRecord.IsBought;
        btnUpgrade.Enabled = isOwned;
        btnRace.Enabled = isOwned && !MainMenu.isLoadingShop;
        btnSpecial.Visible &= !btnRace.Enabled;
        if (isOwned)
        {
            ProfileManager.userProfile.SelectedCar = (int)ShownCar;
        }

        if (Input.BackReleased)
        {
            GoBack();
        }
        else
        {
            updateInfo();
        }

        moneyText.Text = $"{ProfileManager.userProfile.Money:n0}";
        ColorSelected();
        LoadCarIndicator();
        LoadColor();
        LoadCarPrice();
    }

    protected override void OnDestroy()
    {
        Store.Flush();
        MainMenu.isLoadingShop = false;
    }

    private void GoBack()
    {
        sound.BackSound();
        if (freeLookCam.IsAutoRotation)
        {
            AutoFade.LoadLevel("Load");
            Store.Flush();
        }
        else
        {
            changeView(false);
        }
    }

    private void NextCar() => ShowCar((carIndex + 1) % cars.Length);

    private void PrevCar() => ShowCar((carIndex + cars.Length - 1) % cars.Length);

    private void ShowCar(int shopIndex)
    {
        Transform.LocalRotation = Quaternion.Identity;
        cars[carIndex].Active = false;
        carIndex = shopIndex;
        cars[carIndex].Active = true;
        NameOfCar.ShowOnly(carIndex);
        Repaint();
        MoveStatBars();
        LoadCarIndicator();
        LoadUpdateLevel();
        LoadCarPrice();
    }

    private void MoveStatBars()
    {
        foreach (var (stat, tween) in CarStat.All.Zip(statTweens))
        {
            tween.To = stat.Value(ShownCar, stat.Level(ShownRecord)) / stat.BarScale;
            tween.Play();
        }
    }

    private void LoadCarIndicator()
    {
        foreach (var (stat, label) in CarStat.All.Zip(LabelIndicatorOfCar))
        {
            label.Text = stat.Text(ShownCar, stat.Level(ShownRecord));
        }
    }

    private void LoadCarPrice()
    {
        var price = PriceOf(ShownCar);
        btnBuyCar.Visible = freeLookCam.IsAutoRotation && !ShownRecord.IsBought;
        btnBuyCar.Icon = iconPrice[price.IsInDiamonds ? 1 : 0];
        btnBuyCar.Text = $"{price.Amount:n0}";
    }

    private bool TryPay(Price price, string coinWord = "coin")
    {
        var isPaid = price.TryPay();
        if (!isPaid)
        {
            shortfall.ShowError(price, coinWord);
            viewCarButton.Hide();
        }

        return isPaid;
    }
}
