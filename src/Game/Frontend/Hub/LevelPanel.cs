/*
 * Steps through the career's levels and seasons, and turns the level on show into the race held in
 * GameData. The stepping methods change level or selectedSeason and then go through updateMap,
 * which configures the race before showPlace and showRace read the map, mode and lengths back.
 * Levels count from 0 and seasons from 1, so level + 1 is what the player sees and what getSeason
 * takes. A locked level can be looked at, but isCanPlay keeps play from starting it and it is not
 * stored in the profile.
 */
using System.Globalization;
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Race;
using static Dromoria.Core.GameData;

namespace Dromoria.Frontend;

/// <summary>The career map. It shows one level at a time, and the level it shows is the race that is set up.</summary>
public sealed class LevelPanel : Component
{
    private const float OpeningDelay = 0.1f;
    private const int MainStars = 3;

    private static readonly Color OpenShade = Color.White.WithAlpha(0);
    private static readonly Color LockedShade = Color.Black.WithAlpha(0.5f);

    /// <summary>By map. Pins count upwards from the map's anchor.</summary>
    private static readonly (Vector2 Pin, Vector2 Scroll, bool IsRainy)[] Places =
    [
        (new(675, -136), new(517, 75), true),
        (new(932, -209), new(733, 141), false),
        (new(270, -361), new(60, 286), false),
        (new(1049, -88), new(800, 0), true),
        (new(1070, -190), new(800, 107), false),
        (new(1150, -216), new(800, 100), false),
        (new(1055, -214), new(800, 109), false),
        (new(40, -74), new(0, 0), false),
    ];

    public required MainMenuSound mainMenuSound;
    public required Texture sunny, rainy;
    public required IReadOnlyList<Texture> mapPreviewImage, modeImage;
    public required Sprite weatherSprite, mapSprite, raceMode;
    public required IReadOnlyList<Control> seasonImage;

    /// <summary>The three stars, then the marks of the two side missions.</summary>
    public required IReadOnlyList<Control> star;

    public required Control levelPanel;
    public required ScrollPanel worldMap;
    public required VectorTween levelTweenAnimation;
    public required Button playButton;
    public required Label raceInfo, mapName, levelName, levelModeLabel, mission_1, mission_2, unlockText;

    private int level = 1;
    private int selectedSeason = 1;
    /// <summary>
    /// False until the first updateMap, so play does nothing but click before a race is configured.
    /// </summary>
    private bool isCanPlay;
    /// <summary>
    /// Set by play and not cleared here. It stops the stepping methods from reconfiguring GameData
    /// while the race is being loaded.
    /// </summary>
    private bool isLoadingLevel;

    private static UserProfile User => ProfileManager.userProfile;

    /// <summary>
    /// Reads both fields, so it has to be asked after level and selectedSeason have changed.
    /// </summary>
    private bool IsSelectable => User.isLevelUnlocked(level) && User.isSeasonUnlocked(selectedSeason);

    /// <summary>
    /// A map without an entry gives the zero vector, because ElementAtOrDefault falls back to a
    /// default tuple instead of throwing.
    /// </summary>
    public static Vector2 getLocationPosition(MAP_NAME map) => Places.ElementAtOrDefault((int)map).Pin;

    public static Vector2 getScrollPosition(MAP_NAME map) => Places.ElementAtOrDefault((int)map).Scroll;

    public void next() => stepLevel(1);

    public void prev() => stepLevel(-1);

    public void nextSeason() => stepSeason(1);

    public void prevSeason() => stepSeason(-1);

    public void play()
    {
        mainMenuSound.ButtonClick();
        if (isCanPlay)
        {
            isSinglePlayer = true;
            isLoadingLevel = true;
            LevelLoader.leaveForRace();
            AdsSettings.showInterstitialCombination();
        }
    }

    protected override void OnStart() => StartRoutine(updatePos());

    private static string describeLength() => selectedMode switch
    {
        GAME_MODE.TIME_TRIAL => durationFirst.ToString(CultureInfo.InvariantCulture) + " sec",
        GAME_MODE.CHECK_POINT => $"{numberCheckpoints} points",
        GAME_MODE.ELIMINATION => $"{numberPlayers} NPCs",
        _ => $"{numberRaces} lap(s)",
    };

    private IEnumerable<Wait> updatePos()
    {
        yield return Wait.Seconds(OpeningDelay);
        level = User.SelectedLevel;
        selectedSeason = SeasonDescription.getSeason(level + 1);
        // The level comes from the profile, where updateMap stores selectable ones, so the unlock
        // check is skipped.
        updateMap(selectable: true);
    }

    private void stepLevel(int step)
    {
        if (!isLoadingLevel)
        {
            mainMenuSound.ButtonClick();
            var first = SeasonDescription.getFirstLevelInSeason(selectedSeason);
            // Wraps the offset within the season, not the level itself. In a season of 10 levels
            // that starts at 20, going back from 20 gives 20 + Wrap(-1, 10) = 29.
            level = first + Maths.Wrap(level - first + step, SeasonDescription.getNumberLevelBySeason(selectedSeason));
            updateMap(IsSelectable);
        }
    }

    private void stepSeason(int step)
    {
        if (!isLoadingLevel)
        {
            mainMenuSound.ButtonClick();
            // Wrap works from 0 and seasons from 1, hence the shift both ways: back from season 1
            // is 1 + Wrap(-1, n), the last season.
            selectedSeason = 1 + Maths.Wrap(selectedSeason - 1 + step, SeasonDescription.NUMBER_SEASON);
            level = User.getLastSelectedLevelInSeason(selectedSeason);
            updateMap(IsSelectable);
        }
    }

    private void updateMap(bool selectable)
    {
        GameData.level = level;
        LevelDescription.configLevel(level);
        if (selectable)
        {
            User.SelectedLevel = level;
            User.saveLastSelectedLevelInSeason(selectedSeason, level);
        }

        isCanPlay = selectable;
        // The shade changes the look alone. The refusal itself is the isCanPlay test in play.
        playButton.Shade = selectable ? OpenShade : LockedShade;
        unlockText.Text = selectable ? "" : describeLock();
        seasonImage.ShowOnly(selectedSeason - 1);
        showPlace();
        showRace();
    }

    /// <summary>
    /// Called for a level that can't be played. If its season is open, the level before it is what
    /// is missing; otherwise the season's stars are.
    /// </summary>
    private string describeLock()
    {
        var season = SeasonDescription.getSeason(level + 1);
        return User.isSeasonUnlocked(season)
            ? "Finish  previous  level  to  unlock"
            : $"{SeasonDescription.getNumberStarsToUnlock(season)}  stars  to  unlock";
    }

    private void showPlace()
    {
        var pin = getLocationPosition(selectedMap);
        // Turns the upward count of Places into a downward one: a pin at (675, -136) puts the
        // panel at (675, 136).
        levelPanel.Position = pin with { Y = -pin.Y };
        // Starts from where the map stands now, so a step taken in mid-scroll carries on without a
        // jump.
        levelTweenAnimation.From = worldMap.ScrollPosition;
        levelTweenAnimation.To = getScrollPosition(selectedMap);
        levelTweenAnimation.Play();
        mapName.Text = spell(selectedMap);
        weatherSprite.Texture = Places[(int)selectedMap].IsRainy ? rainy : sunny;
        mapSprite.Texture = mapPreviewImage[(int)selectedMap];
    }

    private void showRace()
    {
        levelName.Text = $"{level + 1}";
        levelModeLabel.Text = spell(selectedMode);
        raceMode.Texture = modeImage[(int)selectedMode];
        raceInfo.Text = describeLength();
        mission_1.Text = MissionDescription.getFirstMission(level);
        mission_2.Text = MissionDescription.getSecondMission(level);

        var record = User.MapProfile[level];
        // MainMission is a count: 2 shows star[0] and star[1] and hides star[2].
        for (var i = 0; i < MainStars; i++)
        {
            star[i].Visible = i < record.MainMission;
        }

        // The side missions follow the three stars, at indexes 3 and 4, so the list needs at least
        // five controls.
        star[MainStars].Visible = record.FirstMission;
        star[MainStars + 1].Visible = record.SecondMission;
    }
}
