/*
 * Runs the hub's buttons and keeps its header, counts and banners current. OnStart sets up the
 * profiles first, as the steps after it read them, then chooses between the name dialog and the
 * career panel. Handlers that lead to another scene go through open, and some first set a static
 * field which that scene reads. OnFrame handles the back key or refreshes the header, then updates
 * the settings button, music volume and count-downs in either case.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Online;
using Dromoria.Shop;

namespace Dromoria.Frontend;

/// <summary>
/// The hub that every screen returns to. It holds the career map and the settings, and asks a new player's name.
/// </summary>
public sealed partial class MainMenu : BaseHeaderMenu
{
    /// <summary>
    /// Must stay in lower case, because RegisterOnClick compares it with the typed name after
    /// lowering that.
    /// </summary>
    public const string NamePlaceholder = "player name";

    public required MainMenuSound sound;
    public required Control RegisterModeDialog, ConfirmDialog, SettingDialog, checkNameDialog, careerPanel;
    public required TextBox txtName;
    public required Button btnSetting, btnCarrer;
    public required Label giftNumber, questNumber, achivementNumber;
    public required IReadOnlyList<Texture> titleImage;
    public required Sprite titleIcon;
    public required ProgressBar titleProgress;
    public required Label titleLabel, titleScore;
    public required Control vashtornEventIcon;

    public static string StorePage => Config.Get("Links:PublisherPage");

    public void singleplayerOnClick()
    {
        sound.ButtonClick();
        closeAll();
        showCareer();
    }

    public void closeAll()
    {
        careerPanel.Hide();
        SettingDialog.Hide();
    }

    public void quickRaceOnClick()
    {
        open("QuickRace");
        AdsSettings.showInterstitialCombination();
    }

    public void multiplayerOnClick()
    {
        open("ChooseOnlineMode");
        AdsSettings.showInterstitialCombination();
    }

    public void optionOnClick()
    {
        // Has to come before Show, since closeAll hides the settings dialog too.
        closeAll();
        sound.ButtonClick();
        SettingDialog.Show();
        btnSetting.Enabled = false;
        btnCarrer.Enabled = true;
        AdsSettings.showInterstitialCombination();
    }

    public void ShopOnClick()
    {
        // During a fade the request would be dropped, and the race that is starting would find the shop set for browsing.
        if (!AutoFade.Fading)
        {
            closeAll();
            open("Load");
            // Read by the car shop, which the Load scene goes on to because OnStart set
            // LevelLoader.isLoading. The flag stays set until leaveForRace clears it.
            isLoadingShop = true;
        }
    }

    public void achievementOnClick() => openAchievements(onTitles: false);

    public void titleOnClick() => openAchievements(onTitles: true);

    public void rankingOnClick() => open("RankingMenu");

    public void questOnClick() => open("QuestMenu");

    public void giftOnClick() => open("GiftMenu");

    public void eventOnClick() => open("EventMenu");

    public void offerOnClick()
    {
        OfferMenu.previousLevel = Scenes.CurrentName;
        open("OfferMenu");
    }

    public void moreGamesOnClick()
    {
        sound.ButtonClick();
        Device.OpenLink(StorePage);
    }

    public void moreGames_1() => Device.OpenLink(StorePage);

    public void moreGames_2() => Device.OpenLink(StorePage);

    public void RegisterOnClick()
    {
        sound.ButtonClick();
        // Spaces alone, or the placeholder in any mix of cases, count as no name: the player is
        // told so and nothing is saved.
        if (txtName.Text.Trim().ToLowerInvariant() is "" or NamePlaceholder)
        {
            checkNameDialog.Show();
            return;
        }

        RegisterModeDialog.Hide();
        ProfileManager.userProfile.PlayerName = txtName.Text;
        ProfileManager.userProfile.IsHasName = true;
        Store.Flush();
        // Splash connects the chat at launch just for players who have a name, so a new player is
        // connected here, once the name is stored.
        DMRChat.connect();
        playerNameLabel.Text = txtName.Text;
        showCareer();
    }

    public void confirmQuit() => Device.Quit();

    public void cancelQuit() => ConfirmDialog.Hide();

    public void closeCheckNameDialog()
    {
        checkNameDialog.Hide();
        txtName.Focus();
    }

    protected override void OnStart()
    {
        GameData.measureScreen();
        ProfileManager.init();
        var user = ProfileManager.userProfile;
        // One value for two controls: without a name the dialog shows and the career button is on.
        // With a name the career panel is already open, so its button is off.
        RegisterModeDialog.Visible = btnCarrer.Enabled = !user.IsHasName;
        careerPanel.Visible = user.IsHasName;
        playerNameLabel.Text = user.PlayerName.ToUpperInvariant();
        GameData.isSinglePlayer = true;

        achivementNumber.ShowCount(AchievementMenu.getNumberAchivement());
        questNumber.ShowCount(ProfileManager.questProfile.getNumberUnfinishedQuest());
        giftNumber.ShowCount(GiftMenu.getNumberGift());
        showTitle(user.Score);
        startBanners();
        user.checkVIP();
        // Once a server time has been accepted, later visits don't ask again. After a failed check
        // the flag is still false, so the next visit tries once more.
        if (!isCheckTime)
        {
            StartRoutine(checkTimeOnline());
        }

        LevelLoader.isLoading = true;

        // A way back left over from an earlier race would lead to the start of whatever level the map shows, locked or not.
        PaymentMenu.previousLevel = FreeCoin.previousLevel = Scenes.CurrentName;
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
        {
            goBack();
        }
        else
        {
            updateInfo();
            vashtornEventIcon.Visible = InternetGameMenu.isInVashtornEvent();
        }

        // Derived from the dialog on each frame, so the button comes back however the dialog was
        // closed.
        btnSetting.Enabled = !SettingDialog.Visible;
        sound.applyMusicVolume();
        eventTime.Text = timeUntil(eventEndTime);
        offerTime.Text = timeUntil(offerEndTime);
    }

    private void showTitle(int score)
    {
        // The title's number also serves as the index into titleImage, so the pictures must be in
        // the order of the titles.
        var title = RewardData.getTitleID(score);
        titleLabel.Text = RewardData.getTitleText(title);
        titleProgress.Value = RewardData.getTitleProgress(score);
        titleIcon.Texture = titleImage[title];
        titleScore.Text = RewardData.getTitleScoreText(score);
    }

    private void showCareer()
    {
        careerPanel.Show();
        btnCarrer.Enabled = false;
    }

    /// <summary>
    /// Back closes the settings first and returns to the career. Otherwise it opens the quit
    /// dialog, or closes it if it is open, even with the settings showing behind it. While a new
    /// player is being asked for a name, it does nothing.
    /// </summary>
    private void goBack()
    {
        if (SettingDialog.Visible && !ConfirmDialog.Visible)
        {
            SettingDialog.Hide();
            showCareer();
        }
        else if (!RegisterModeDialog.Visible)
        {
            ConfirmDialog.Visible = !ConfirmDialog.Visible;
        }
    }

    private void open(string scene)
    {
        sound.ButtonClick();
        AutoFade.LoadLevel(scene);
    }

    private void openAchievements(bool onTitles)
    {
        UserInfoScripts.isLoadingTitle = onTitles;
        open("Achievement");
    }
}
