/*
 * Assembles the parts shared by the race scenes under one "Game" object. Build makes the cameras
 * and the drifting air, prepares the menu renderer, and passes these references with the map, skid
 * trail and sounds to the Game component. The renderer and the engine note are attached after it.
 * The selected map in GameData must be set beforehand, since the air effect and the track outline
 * depend on it.
 */
using Dromoria.Content.Cars;
using Dromoria.Content.Tracks;
using Dromoria.Core;
using Dromoria.Race;

namespace Dromoria.Content.Race;

/// <summary>Adds what every track scene has round its track: the race controller, screens, sounds and cameras.</summary>
public static class RaceScene
{
    /// <summary>Returns the controller's object, under which scenery effects follow the graphics quality.</summary>
    /// <param name="map">The track's lines and places.</param>
    /// <param name="miniMap">Covers the world from its origin to <see cref="Map.worldEnd"/>, with z upwards.</param>
    public static SceneObject Build(Map map, Texture miniMap)
    {
        var root = new SceneObject("Game");
        CarPaints.PaintForRace();
        // The cameras come before the air, because the particles are hung on the chase camera's
        // object and move with it.
        var (chase, spectator) = RaceCameras.Build();
        AirEffects.Build(chase.Owner, GameData.selectedMap);

        // The controller comes first, so that its cars exist by the time the screens start.
        var screens = Screens(miniMap);
        // The initialiser is evaluated before Add is called, so the skid trail and all the sound
        // sources already exist when the Game is attached. The renderer is only referred to here
        // and joins the scene further down.
        root.Add(new Game
        {
            map = map,
            autoCam = chase,
            handHeldCam = spectator,
            menuRenderer = screens,
            trailController = SkidTrail.Build(),
            soundManager = Sounds(new SceneObject("Sounds", root)),
        });
        root.Add(screens);
        // Get finds the Game only because it was added above. The engine note uses it to reach the
        // player's car and the sound manager.
        root.Add(new EngineNote(root.Get<Game>()));
        return root;
    }

    /// <summary>
    /// Only creates the renderer and fills in its pictures; Build attaches it, which keeps the
    /// order of components in one place.
    /// </summary>
    private static MenuRenderer Screens(Texture miniMap) => new()
    {
        miniMap = miniMap,
        trackOutline = Minimap.Outline(TrackLayouts.All[(int)GameData.selectedMap]),
        playerIndicator = Art.Get("hud/player"),
        enemyIndicator = Art.Get("hud/rival"),
        policeIndicator = Art.Get("hud/police"),
        brakeUp = Art.Get("hud/brake"),
        brakeDown = Art.Get("hud/brake-down"),
        nitroUp = Art.Get("hud/nitro"),
        nitroDown = Art.Get("hud/nitro-down"),
        pauseUp = Art.Get("hud/pause"),
        pauseDown = Art.Get("hud/pause-down"),
        touchPosImage = Art.Get("hud/touch"),
        brokenGlass = Art.Get("hud/broken-glass"),
        flareEffect = Art.Get("hud/flare"),
        tiltOn = Art.Get("icons/steering"),
        touchOn = Art.Get("icons/touch"),
        settingNext = Art.Get("icons/right"),
        settingDown = Art.Get("icons/left"),
        resumeUp = Art.Get("icons/play"),
        retryUp = Art.Get("icons/restart"),
        quitRaceUp = Art.Get("icons/quit"),
        starImage = Art.Get("icons/star"),
        emptyStarImage = Art.Get("icons/star-empty"),
        coinImage = Art.Get("icons/coin"),
        topMenu = Art.Get("hud/top-menu"),
        nitroBar = Art.Get("hud/nitro-bar"),
        driftIcon = Art.Get("icons/drift"),
        flyIcon = Art.Get("icons/jump"),
        obstacleIcon = Art.Get("icons/cone"),
        nitroIcon = Art.Get("icons/nitro"),
        burnIcon = Art.Get("icons/nitro-boost"),
        itemIcon = Art.Get("icons/items"),
        scoreIcon = Art.Get("icons/trophy"),
        wrongWayIcon = Art.Get("icons/wrong-way"),
        eliminateIcon = Art.Get("icons/mode-elimination"),
        caughtIcon = Art.Get("icons/handcuffs"),
        musicIcon = Art.Get("icons/music"),
        soundIcon = Art.Get("icons/sound"),
        medals = [Art.Get("icons/medal-1"), Art.Get("icons/medal-2"), Art.Get("icons/medal-3")],
        carPicture = CarPictures.AsRaced,
        ownCarPicture = CarPictures.InPlayersPaint,
        powerUpItem = ItemIcons.All,
    };

    /// <summary>
    /// Puts the sources and their manager on the one speaker object. The music source gets no clip
    /// here, unlike the others, whose clips are loaded by name. Continuous sounds loop, while
    /// brake, crash and the like play through once.
    /// </summary>
    private static SoundManager Sounds(SceneObject speaker)
    {
        return speaker.Add(new SoundManager
        {
            music = speaker.Add(new AudioSource { Loop = true }),
            engine = Source("Engine", loop: true),
            engineNitro = Source("EngineNitro", loop: true),
            police = Source("Police", loop: true),
            preGameOver = Source("PreGameOver", loop: true),
            brake = Source("Brake"),
            click = Source("Click"),
            item = Source("Item"),
            countDown = Source("CountDown"),
            crash = Source("Crash"),
            obstacleCrash = Source("ObstacleCrash"),
            startEngine = Source("StartEngine"),
            carFly = Source("CarFly"),
            landed = Source("Landed"),
            lose = Source("Lose"),
            win = Source("Win"),
        });

        // Makes a separate source for each sound, which matters for the engine: EngineNote changes
        // the pitch of "Engine" and "EngineNitro" and must not bend the others. The name has to
        // match a clip under Sound/Race.
        AudioSource Source(string name, bool loop = false) =>
            speaker.Add(new AudioSource { Clip = Resources.Load<AudioClip>($"Sound/Race/{name}"), Loop = loop });
    }
}
