using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Shop;

/// <summary>Base of the avatar and nation choosers: both show the player's title and lead back to the player's page.</summary>
public abstract class TitledMenu : BaseHeaderMenu
{
    public required TitleRow titleRow;
    public required MainMenuSound sound;

    public void Back()
    {
        sound.BackSound();
        AutoFade.LoadLevel("UserInfo");
    }

    public void titleOnClick()
    {
        AutoFade.LoadLevel("Achievement");
        UserInfoScripts.isLoadingTitle = true;
    }

    protected override void OnStart()
    {
        startSounds(sound.mainMusic, sound.buttonClick);
        titleRow.Show(ProfileManager.userProfile.Score);
        MarkChoice();
    }

    protected override void OnFrame()
    {
        leaveOnBackKey("UserInfo");
        MarkChoice();
    }

    protected abstract void MarkChoice();

    /// <summary>The number in a control's name such as "Avatar 7", counted from 0; null for any other name.</summary>
    protected static int? IdOf(Control control, string prefix, int count) =>
        control.Name.StartsWith(prefix) && int.TryParse(control.Name[prefix.Length..], out var number)
            && number >= 1 && number <= count
            ? number - 1
            : null;

    /// <summary>The player's title: badge, name, and the way to the next.</summary>
    public sealed record TitleRow(Texture[] titleImage, Sprite titleIcon, Label LabelTitle,
        Label titleScore, ProgressBar titleValue)
    {
        public void Show(int score)
        {
            var title = RewardData.getTitleID(score);
            titleIcon.Texture = titleImage[title];
            LabelTitle.Text = RewardData.getTitleText(title);
            titleScore.Text = RewardData.getTitleScoreText(score);
            titleValue.Value = RewardData.getTitleProgress(score);
        }
    }
}
