/*
 * Starts loading the scene named in a static field, then fills the loading screen while that load
 * runs. The request travels in static fields, which must be set before OnStart reads them. OnStart
 * hands it to the network loader or the plain one, and calls updateInfo only when the scene is a
 * race track. The picture, the tip and the stars are set for every load, the stars from the
 * player's profile.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>The loading screen: it opens the scene it is handed, and meanwhile says what the race is about.</summary>
public sealed partial class SceneLoader : Component
{
    public const string SceneName = "Loading";

    /// <summary>The scene to open.</summary>
    public static string scene = "MainMenu";
    public static int prefix = 1;
    /// <summary>
    /// Good for one load only: OnStart clears it, so it must be set again before each network load.
    /// </summary>
    public static bool isLoadMultiplayerScene;

    public required Sprite[] loading;

    /// <summary>Classic, Elimination, Check point, Time trial.</summary>
    public required Panel[] gameModePanel;
    public required Label gameModeName, gameModeDesc, mapName, mission_1, mission_2, tip;
    public required Label classicLaps, classicOpponents, checkPointsOpponents, checkPointsLaps, checkPoints, eliminationOpponents;
    public required Label timeTrial_1, timeTrial_2, timeTrial_3;
    public required Sprite starMain_1, starMain_2, starMain_3, starMission_1, starMission_2;

    private static readonly Color Unwon = Color.Grey(0.3f);

    /// <summary>
    /// In the number order of GameData.MAP_NAME, because updateInfo casts the selected map to an
    /// index.
    /// </summary>
    private static readonly string[] MapNames =
        ["Egypt", "India", "Brazil", "China", "Viet  Nam", "Philippines", "Thai  land", "United  States  of  America"];

    /// <summary>In the order of <see cref="GameData.GAME_MODE"/>.</summary>
    private static readonly (int Panel, string Name, string Goal)[] Modes =
    [
        (0, "Classic", "Finish  in  3  lead  positions"),
        (3, "Time  trial", "Finish  in  allowed  time  to  win"),
        (2, "Check  point", "Earn  enough  check  points  and  finish  in  3  lead  positions"),
        (1, "Elimination", "Don't  get  eliminated  and  finish  in  3  lead  positions"),
    ];

    public void updateInfo()
    {
        (int panel, gameModeName.Text, gameModeDesc.Text) = Modes[(int)GameData.selectedMode];
        // Panels are ordered differently from modes, hence the lookup: mode 1, Time trial, opens
        // panel 3. No other panel is hidden here.
        gameModePanel[panel].Show();
        classicLaps.Text = checkPointsLaps.Text = $"{GameData.numberRaces}  laps";
        classicOpponents.Text = checkPointsOpponents.Text = eliminationOpponents.Text = $"{GameData.numberPlayers}  opponents";
        checkPoints.Text = $"{GameData.numberCheckpoints}  check  points";
        timeTrial_1.Text = $"1st:  {GameData.durationFirst}  seconds";
        timeTrial_2.Text = $"2nd:  {GameData.durationSecond}  seconds";
        timeTrial_3.Text = $"3rd:  {GameData.durationThird}  seconds";
        mapName.Text = MapNames.At((int)GameData.selectedMap, mapName.Text);
        mission_1.Text = MissionDescription.getFirstMission(GameData.level).ToUpperInvariant();
        mission_2.Text = MissionDescription.getSecondMission(GameData.level).ToUpperInvariant();
    }

    protected override void OnStart()
    {
        if (isLoadMultiplayerScene && GameData.isWifiMode)
        {
            // The routine runs on an object kept across loads, so it can switch messages back on
            // after this scene has gone.
            NetworkLevelLoader.Instance.LoadLevel(scene, prefix);
        }
        else
        {
            Scenes.LoadAsync(scene);
        }

        // Cleared whichever branch ran. LoadLevel already has its arguments, so the running load
        // is unaffected.
        isLoadMultiplayerScene = false;

        loading[Rng.Range(0, loading.Length)].Show();
        // A scene counts as a track when its name equals some map's path; otherwise the race
        // labels keep their text.
        if (Enum.GetValues<GameData.MAP_NAME>().Any(map => GameData.getMapPath(map) == scene))
        {
            updateInfo();
        }

        tip.Text = getTip();
        ShowStars();
    }

    private void ShowStars()
    {
        // A negative level means there is no mission record: the mission stars are hidden, and
        // returning early keeps the index below from throwing.
        starMission_1.Visible = starMission_2.Visible = GameData.level >= 0;
        if (GameData.level < 0)
        {
            return;
        }

        var record = ProfileManager.userProfile.MapProfile[GameData.level];
        // MainMission works as a count: at 2, the first two stars turn white and the third stays
        // grey.
        Light(starMain_1, record.MainMission >= 1);
        Light(starMain_2, record.MainMission >= 2);
        Light(starMain_3, record.MainMission >= 3);
        Light(starMission_1, record.FirstMission);
        Light(starMission_2, record.SecondMission);

        static void Light(Sprite star, bool isWon) => star.Tint = isWon ? Color.White : Unwon;
    }
}
