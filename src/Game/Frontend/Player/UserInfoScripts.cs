/*
 * Fills the profile screen once, in OnStart, from the user and achievement profiles, and guards
 * the three edits by VIP level. The avatar, nation and name buttons go through forVip, which
 * either runs the allowed action or shows the refusal in a notice. Only the name is edited on this
 * screen: EditNameOnClick opens the box and ChangeYourName stores the result, while avatar and
 * nation have scenes of their own.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>
/// The player's profile and statistics, and the way to a new avatar, nation or name for those with the VIP level.
/// </summary>
public sealed class UserInfoScripts : BaseHeaderMenu
{
    /// <summary>
    /// Turns the stored top speed into the unit on the label: 50 is shown as 180 Km/h.
    /// </summary>
    private const float KmhPerMetreSecond = 3.6f;
    private const string NoSocialId = "0";
    /// <summary>
    /// Lowest level for each edit. A higher level includes the lower ones: VIP 2 may change avatar
    /// and nation, but not the name.
    /// </summary>
    private const int AvatarVip = 1, NationVip = 2, NameVip = 3;

    /// <summary>The achievement screen is to open on its title tab.</summary>
    public static bool isLoadingTitle;

    public required MainMenuSound sound;
    public required ServerHighscore serverHighScore;

    /// <summary>Eight lifetime figures, the stars of the eight seasons, then the score.</summary>
    public required IReadOnlyList<Label> LabelStart;

    public required Label LabelName, LabelMoney, LabelDiamond, LabelCarsOwned, LabelTitle, LabelVip, titleScore, noticeMessage;
    public required IReadOnlyList<Texture> titleImage;
    public required Sprite title, avatarIcon;
    public required ProgressBar titleValue;
    public required Label btnNumberAchievement;
    public required Control VIP, VIPINFO, Notice, EditName, useFacebookAvatar;
    public required Tween VIPTween;
    public required TextBox changename;

    /// <summary>By car id.</summary>
    public required IReadOnlyList<Control> NameOfCar;

    private static UserProfile User => ProfileManager.userProfile;

    public void BackOnClick()
    {
        sound.BackSound();
        AutoFade.LoadLevel("MainMenu");
    }

    public void AchievementOnClick() => open("Achievement");

    public void RankingOnClick() => open("RankingMenu");

    /// <summary>
    /// The flag is static, so it outlives this screen and can be read by the scene that opens.
    /// </summary>
    public void TitleOnClick()
    {
        open("Achievement");
        isLoadingTitle = true;
    }

    public void ChangeAvatarOnClick() => forVip(AvatarVip, "Buy VIP to change avatar", () => AutoFade.LoadLevel("Avatar"));

    public void ChangeNational() => forVip(NationVip, "Buy VIP to change country", () => AutoFade.LoadLevel("National"));

    public void EditNameOnClick() => forVip(NameVip, "Buy VIP to change name", () =>
    {
        EditName.Show();
        changename.Text = User.PlayerName;
        changename.Focus();
    });

    public void ChangeYourName()
    {
        // A blank name changes nothing and leaves the box open for another try.
        if (string.IsNullOrWhiteSpace(changename.Text))
        {
            return;
        }

        // The labels are otherwise filled only at start, so both are set here along with the
        // profile.
        LabelName.Text = playerNameLabel.Text = User.PlayerName = changename.Text;
        serverHighScore.changeName(Device.Id, changename.Text);
        Store.Flush();
        EditName.Hide();
    }

    public void UseSocialPicture() => User.UseFacebookAvatar = true;

    public void ShowVipInfo()
    {
        sound.ButtonClick();
        VIPINFO.Show();
        VIPTween.Play();
    }

    public void CloseVipInfo()
    {
        sound.ButtonClick();
        VIPINFO.Hide();
    }

    public void CloseNotice() => Notice.Hide();

    protected override void OnStart()
    {
        ProfileManager.init();
        sound.applyMusicVolume();
        sound.mainMusic.Play();
        LabelName.Text = User.PlayerName;
        LabelMoney.Text = $"{User.Money:n00}";
        LabelDiamond.Text = $"{User.Diamond:n00}";
        LabelCarsOwned.Text = $"{User.getNumberCar()}/{UserProfile.NUMBER_CAR}";
        showTitle(User.Score);
        btnNumberAchievement.ShowCount(AchievementMenu.getNumberAchivement());
        // Zip pairs by position and stops at the shorter side, so the labels must stand in the
        // same order as the strings of statistics().
        foreach (var (label, text) in LabelStart.Zip(statistics()))
        {
            label.Text = text;
        }

        NameOfCar.ShowOnly(User.SelectedCar);
        VIP.Visible = avatarIcon.Enabled = User.VipLevel > 0;
        LabelVip.Text = User.VipLevel > 0 ? $"VIP {User.VipLevel}" : "";
        // Either an empty id or "0" means that no social account is linked, and then the button is
        // hidden.
        useFacebookAvatar.Visible = User.FacebookID is not ("" or NoSocialId);
    }

    protected override void OnFrame()
    {
        if (!leaveOnBackKey("MainMenu"))
        {
            // UseSocialPicture only sets the flag; the button goes dead here, on the next frame.
            useFacebookAvatar.Enabled = !User.UseFacebookAvatar;
        }
    }

    private static string[] statistics()
    {
        var totals = ProfileManager.achievementProfile;
        // The order is fixed by LabelStart. With eight seasons there are 8 + 8 + 1 = 17 strings,
        // the score last; a figure put in the middle would shift all later ones to the wrong
        // label.
        return
        [
            $"{totals.MaxSpeedReach * KmhPerMetreSecond:n00} Km/h",
            $"{totals.DriftDuration:n00} Sec",
            $"{totals.FlyDuration:n00} Sec",
            $"{totals.NitroUsingDuration:n00}",
            $"{totals.CoinEarn:n00}",
            $"{totals.NumberDestroyedObstacles:n00}",
            $"{totals.MultiplayerWin:n00}",
            $"{totals.MultiplayerLose:n00}",
            .. Enumerable.Range(0, SeasonDescription.NUMBER_SEASON)
                .Select(season => $"{User.getNumberStarsBySeason(season):n00}"),
            $"{User.Score:n00}",
        ];
    }

    private void showTitle(int score)
    {
        // The id also indexes titleImage, so the images must follow the order of the title ids.
        var id = RewardData.getTitleID(score);
        LabelTitle.Text = RewardData.getTitleText(id);
        titleScore.Text = RewardData.getTitleScoreText(score);
        title.Texture = titleImage[id];
        titleValue.Value = RewardData.getTitleProgress(score);
    }

    private void open(string scene)
    {
        sound.ButtonClick();
        AutoFade.LoadLevel(scene);
    }

    /// <summary>
    /// The click sounds whether or not the player is let through. The action is passed in as a
    /// delegate so that nothing of it runs before the level has been checked.
    /// </summary>
    private void forVip(int level, string refusal, Action allowed)
    {
        sound.ButtonClick();
        if (User.VipLevel >= level)
        {
            allowed();
            return;
        }

        noticeMessage.Text = refusal;
        Notice.Show();
    }
}
