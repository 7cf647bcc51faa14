/*
 * Runs the achievements screen. OnStart fills the rows and title columns once and opens the first
 * tab, while Refresh recounts what can be claimed and updates the buttons and badges. The tab
 * methods lead to Open, which switches the page, the tab buttons and the tween animations
 * together. Claiming itself happens in the rows, so this class only shows the outcome at the next
 * Refresh.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>Four pages of achievements to claim, and a page of the player titles.</summary>
public sealed class AchievementMenu : MainMenuPage
{
    /// <summary>By <see cref="Tab"/>.</summary>
    public required Button[] achievementTab;
    public required TabContainer tabContainer;
    public required CarAchivement carAchivement;
    public required ChallengeAchivement challengeAchivement;
    public required SkillAchivement skillAchivement;
    public required StarAchivement starAchivement;

    /// <summary>For each of the four pages: what brings its rows in, and the badge that counts its claimable ones.</summary>
    public required Tween[][] pageTweens;
    public required Label[] newAchievement;
    public required TitleColumn[] titleList;
    public required Control upSprite, downSprite, titleTip;

    /// <summary>
    /// The values are used as indexes into achievementTab, pageTweens, newAchievement and the tab
    /// container, so their order must match those arrays. Titles comes last because it has no badge
    /// and no tweens.
    /// </summary>
    private enum Tab { Cars, Challenges, Skills, Stars, Titles }

    /// <summary>How many achievements can be claimed now.</summary>
    public static int getNumberAchivement() => AchievementList.ByKind.Sum(list => list.Count(each => each.CanClaim));

    public void changeToCarTab() => Open(Tab.Cars);

    public void changeToChallengesTab() => Open(Tab.Challenges);

    public void changeToSkillsTab() => Open(Tab.Skills);

    public void changeToStarsTab() => Open(Tab.Stars);

    public void changeToTitleTab() => Open(Tab.Titles);

    protected override void OnStart()
    {
        base.OnStart();
        carAchivement.updateCarsAchievement();
        challengeAchivement.updateChallengesAchievement();
        skillAchivement.updateSkillsAchievement();
        starAchivement.updateStarsAchievement();
        int title = RewardData.getTitleID(ProfileManager.userProfile.Score);
        foreach (var (id, column) in titleList.Index())
        {
            // Title ids rise with the score, so those up to the player's own are earned. A score
            // of 60,000 gives id 2: columns 0 to 2 are earned and column 2 is current.
            column.Show(isEarned: id <= title, isCurrent: id == title);
        }

        // The flag asks for the titles page for one visit only, so it is cleared as soon as it has
        // been used.
        Open(UserInfoScripts.isLoadingTitle ? Tab.Titles : Tab.Cars);
        UserInfoScripts.isLoadingTitle = false;
    }

    protected override void Refresh()
    {
        carAchivement.updateNumberAchievement();
        challengeAchivement.updateNumberAchievement();
        skillAchivement.updateNumberAchievement();
        starAchivement.updateNumberAchievement();
        // The counts are stored by the updateNumberAchievement calls above and would be out of
        // date if read before them.
        newAchievement[(int)Tab.Cars].ShowCount(carAchivement.numberNewCarAchivement);
        newAchievement[(int)Tab.Challenges].ShowCount(challengeAchivement.numberNewChallengeAchivement);
        newAchievement[(int)Tab.Skills].ShowCount(skillAchivement.numberNewSkillAchivement);
        newAchievement[(int)Tab.Stars].ShowCount(starAchivement.numberNewStarAchivement);
    }

    private void unfocusAll() => Array.ForEach(achievementTab, button => button.Enabled = true);

    private void Open(Tab tab)
    {
        click.Play();
        unfocusAll();
        tabContainer.SelectedIndex = (int)tab;
        // The open tab's button is disabled, so it can't be pressed again. unfocusAll must run
        // first to release the previous one.
        achievementTab[(int)tab].Enabled = false;
        titleTip.Visible = tab == Tab.Titles;
        upSprite.Visible = downSprite.Visible = tab != Tab.Titles;
        // The titles tab lies past the end of pageTweens and gets the empty fallback, so nothing
        // plays. Tweens already running are not restarted.
        foreach (var tween in pageTweens.At((int)tab, []).Where(tween => !tween.IsPlaying))
        {
            tween.Play();
        }
    }
}
