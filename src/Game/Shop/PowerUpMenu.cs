/*
 * Sells boosts for coins and starts the race. A boost is on when its GameData flag is set; the
 * save holds a bit for each one bought, from which checkPowerUp sets the flags again. Buying pays,
 * marks the boost as owned on screen, sets the flag and then writes the bit, so the flag and the
 * save agree. The boosts are spread over panels that the two arrows scroll between.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;
using Dromoria.Online;
using Dromoria.Race;

namespace Dromoria.Shop;

/// <summary>The last screen before a race: it sells eight boosts that last for that one race.</summary>
public sealed class PowerUpMenu : BaseHeaderMenu
{
    public const float PageWidth = 760;

    /// <summary>
    /// How far the scroll may be from a page's resting position, 0 or 760, and still count as being
    /// on that page.
    /// </summary>
    private const float PageSlack = 100;

    /// <summary>In the order of their bits in the save.</summary>
    private static readonly (int Price, Func<bool> IsOn, Action TurnOn)[] Boosts =
    [
        (6000, () => GameData.IsDoubleNitro, () => GameData.IsDoubleNitro = true),
        (3000, () => GameData.IsDoubleReward, () => GameData.IsDoubleReward = true),
        (5000, () => GameData.IsNitroFull, () => GameData.IsNitroFull = true),
        (10000, () => GameData.IsTuningKit, () => GameData.IsTuningKit = true),
        (5000, () => GameData.IsStartFirst, () => GameData.IsStartFirst = true),
        (30000, () => GameData.IsAutoSteer, () => GameData.IsAutoSteer = true),
        (10000, () => GameData.IsProtectedFromCrash, () => GameData.IsProtectedFromCrash = true),
        (10000, () => GameData.IsDoubleScore, () => GameData.IsDoubleScore = true),
    ];

    public required Control[] powerUp;
    public required Button[] powerUpButton;
    public required Label[] powerUpMoneyLabel;
    public required Button leftButton;
    public required Button rightButton;
    public required Panel[] powerUpPanel;
    public required ScrollPanel scrollPanel;
    public required VectorTween scrollTween;
    public required AudioSource audioSource;
    public required AudioSource click;

    /// <summary>
    /// A boost's number is at once its row in Boosts, its bit in the save and its index in the
    /// three control arrays, so the rows cannot be reordered alone.
    /// </summary>
    public static int PriceOf(int boost) => Boosts[boost].Price;

    /// <summary>Turns on the boosts that the save says are bought.</summary>
    public static void checkPowerUp()
    {
        // This only turns boosts on: one that is missing from the save keeps whatever value its
        // flag already has.
        foreach (var (_, boost) in Boosts.Index().Where(boost => ProfileManager.userProfile.isPowerUpBought(boost.Index)))
        {
            boost.TurnOn();
        }
    }

    public void selectDoubleNitro() => Buy(0);

    public void selectDoubleReward() => Buy(1);

    public void selectNitroFull() => Buy(2);

    public void selectTuningKit() => Buy(3);

    public void selectStartFirst() => Buy(4);

    public void selectAutoSteer() => Buy(5);

    public void selectProtectFromCrash() => Buy(6);

    public void selectDoubleScore() => Buy(7);

    public void leftButtonClick() => TurnPage(firstPageBeyond: PageSlack);

    public void rightButtonClick() => TurnPage(firstPageBeyond: PageWidth - PageSlack);

    public void play()
    {
        click.Play();
        AdsSettings.showInterstitialCombination();
        // The map's scene is named before the Loading scene is opened, as the load below does not
        // carry it.
        SceneLoader.scene = GameData.getMapPath(GameData.selectedMap);
        Scenes.Load("Loading");
    }

    public void back()
    {
        click.Play();
        ReturnToShop();
    }

    protected override void OnStart()
    {
        // Has to come before the loop, which reads the flags that this sets from the save.
        checkPowerUp();
        foreach (var (boost, _) in Boosts.Index().Where(boost => boost.Item.IsOn()))
        {
            ShowOwned(boost);
        }

        startSounds(audioSource, click);
        // Outside single player the second panel is hidden, and the arrows with it, as there is no
        // other page to turn to.
        leftButton.Visible = rightButton.Visible = powerUpPanel[1].Visible = GameData.isSinglePlayer;
        InternetGameMenu.fakePlayerName.Clear();
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
        {
            ReturnToShop();
        }
        else
        {
            updateInfo();
        }
    }

    private static void ReturnToShop()
    {
        LevelLoader.isLoading = true;
        AutoFade.LoadLevel("Load");
    }

    private void Buy(int boost)
    {
        click.Play();
        // A failed payment changes nothing: the boost stays off and unsaved, and addMoney takes
        // over.
        if (!new Price(PriceOf(boost)).TryPay())
        {
            addMoney();
            return;
        }

        ShowOwned(boost);
        Boosts[boost].TurnOn();
        ProfileManager.userProfile.saveBoughtPowerUp(boost);
        Store.Flush();
    }

    private void ShowOwned(int boost)
    {
        // Buy does not ask whether a boost is already owned, so it relies on these controls being
        // switched off.
        powerUp[boost].Enabled = powerUpButton[boost].Enabled = false;
        powerUpMoneyLabel[boost].Hide();
    }

    /// <summary>
    /// Both arrows wrap round. From 0, left tests 0 &gt; 100 and right 0 &gt; 660; both fail and go
    /// to 760, and from 760 both go to 0. Between pages they differ: at 300, left goes to 0 and
    /// right to 760.
    /// </summary>
    private void TurnPage(float firstPageBeyond)
    {
        scrollTween.From = scrollPanel.ScrollPosition;
        scrollTween.To = new Vector2(scrollPanel.ScrollPosition.X > firstPageBeyond ? 0 : PageWidth, 0);
        scrollTween.Play();
    }
}
