/*
 * Walks through the menu scenes and takes a picture at each stop. Apart from the launch, the
 * scripts begin with OpenAsVeteran, which resets the profile and fills it with fixed progress, so
 * that the pictures do not depend on an earlier script. Later steps rely on the screen the earlier
 * ones left open, so the order of clicks matters.
 */
using Dromoria.Core;

namespace Dromoria.Workbench.Shots;

/// <summary>The launch, the main menu with its panels and dialogs, the mode choices and the player's page.</summary>
public sealed class FrontendShots : IShotList
{
    /// <summary>As long a name as the name boxes take.</summary>
    public const string LongName = "Wilhelmina Von Hohenzollern-Sigmaringen, Queen of Night Drifting";

    public IEnumerable<ShotScript> Scripts =>
        [new("launch", Launch), new("menu", Menu), new("modes", Modes), new("driver", Driver), new("rankings", Rankings)];

    private static void Launch(Session session, Shooter shooter)
    {
        session.Open("Splash");
        shooter.Take("splash");
        session.WaitForScene("MainMenu");
        shooter.Take("name");
        Take(session, shooter, "Start", "name-refused");
        session.Open("Load");
        shooter.Take("load");
    }

    private static void Menu(Session session, Shooter shooter)
    {
        OpenAsVeteran(session, "MainMenu");
        session.Run(1);
        shooter.Take("events-waiting");
        session.Run(3);
        shooter.Take("career");
        Take(session, shooter, "Next level", "level-locked");
        Take(session, shooter, "Previous season", "season-locked");
        Scenes.Find<BaseHeaderMenu>()!.showInvite(LongName);
        session.Run(1);
        shooter.Take("invitation");
        // The invitation gets fifteen seconds to pass before the menu's own buttons are pressed.
        session.Run(15);
        Take(session, shooter, "Settings", "settings");
        Take(session, shooter, "Quit", "quit");
    }

    private static void Modes(Session session, Shooter shooter)
    {
        OpenAsVeteran(session, "QuickRace");
        shooter.Take("quick-race");
        OpenAsVeteran(session, "ChooseOnlineMode");
        shooter.Take("online");
    }

    private static void Driver(Session session, Shooter shooter)
    {
        OpenAsVeteran(session, "UserInfo");
        shooter.Take("plain");
        Take(session, shooter, "Rename", "notice");
        // Rename was pressed above at the starting VIP level for the notice; with level 3 the same
        // button is pressed again for the rename picture.
        ProfileManager.userProfile.VipLevel = 3;
        ProfileManager.userProfile.PlayerName = "東京ドリフト Пилот";
        // The scene is opened again so that the page is built from the changed profile.
        session.Open("UserInfo");
        shooter.Take("vip");
        Take(session, shooter, "VIP", "vip-levels");
        session.Click("Close");
        Take(session, shooter, "Rename", "rename");
        ProfileManager.userProfile.PlayerName = LongName;
        session.Open("UserInfo");
        shooter.Take("long-name");
    }

    private static void Rankings(Session session, Shooter shooter)
    {
        OpenAsVeteran(session, "RankingMenu");
        shooter.Take("waiting");
        string[] names = ["Night Rider", "Mara V", "Kenji", "Alex Storm", LongName, "Bruno", "Lin"];
        // Seven made-up rows, ranked 11 to 17. Each score is half the one before, 690000, 345000,
        // 172500 and so on, and levels fall from 200 to 38.
        var lines = names.Select((name, i) => new HighScoreUserInfo
        {
            username = name,
            rank = $"{i + 11}",
            score = $"{690_000 >> i}",
            level = $"{200 - 27 * i}",
            nation = $"{11 * i}",
        }).ToList();
        // The answer is put in place directly, with no request. Row 3, rank 14, stands for the
        // player, with three rows above and three below; the long name is the first one below.
        ServerHighscore.topAllTime =
            new() { success = true, user_score = new() { prev_user = lines[..3], user = lines[3], next_user = lines[4..] } };
        // One frame lets the menu take up the new answer before the picture.
        session.Frame();
        shooter.Take("position");
        Take(session, shooter, "All time", "empty");
    }

    /// <summary>
    /// Presses a button and gives its panel a second to settle before the picture.
    /// </summary>
    private static void Take(Session session, Shooter shooter, string button, string suffix)
    {
        session.Click(button);
        session.Run(1);
        shooter.Take(suffix);
    }

    private static void OpenAsVeteran(Session session, string scene)
    {
        ProfileManager.init();
        var user = ProfileManager.userProfile;
        (user.PlayerName, user.IsHasName, user.Money, user.Diamond, user.Score) = ("Alex Storm", true, 128_450, 64, 86_200);
        user.SelectedLevel = 6;
        // Levels 0 to 5 are finished in full and level 6 has only its first mission, so the
        // selected level is the furthest one reached.
        foreach (var level in user.MapProfile[..6])
        {
            (level.MainMission, level.FirstMission) = (3, true);
        }

        user.MapProfile[6].FirstMission = true;
        session.Open(scene);
        session.Run(1);
    }
}
