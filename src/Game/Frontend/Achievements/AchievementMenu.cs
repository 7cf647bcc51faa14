using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>Four pages of achievements to claim, and a page of the player titles.</summary>
public sealed class AchievementMenu : MainMenuPage
{
    private const int CarTab = 0;
    private const int TitleTab = 4;

    /// <summary>Cars, challenges, skills, stars, titles.</summary>
    public required Button[] achievementTab;
    public required TabContainer tabContainer;

    /// <summary>By <see cref="GameData.ACHIEVEMENT_TYPE"/>.</summary>
    public required AchievementPage[] pages;
    public required TitleColumn[] titleList;
    public required Control upSprite;
    public required Control downSprite;
    public required Control titleTip;

    /// <summary>How many achievements can be claimed now.</summary>
    public static int getNumberAchivement() => AchievementLists.All.Sum(list => list.Count(achievement => achievement.CanClaim));

    public void changeToTab(int tab)
    {
        click.Play();
        tabContainer.SelectedIndex = tab;
        achievementTab.Choose(tab);
        titleTip.Visible = tab == TitleTab;
        upSprite.Visible = downSprite.Visible = tab != TitleTab;
        pages.ElementAtOrDefault(tab)?.FlyIn();
    }

    public void receiveAchievementReward(Achievement achievement)
    {
        click.Play();
        achievement.Claim();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var row in pages.SelectMany(page => page.rows))
        {
            row.Fill();
        }

        int title = RewardData.getTitleID(ProfileManager.userProfile.Score);
        foreach (var (id, column) in titleList.Index())
        {
            column.Show(isEarned: id <= title, isCurrent: id == title);
        }

        changeToTab(UserInfoScripts.isLoadingTitle ? TitleTab : CarTab);
        UserInfoScripts.isLoadingTitle = false;
    }

    protected override void Refresh() => Array.ForEach(pages, page => page.updateNumberAchievement());
}
