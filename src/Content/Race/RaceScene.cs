using Dromoria.Content.Cars;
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
        var (chase, spectator) = RaceCameras.Build();

        // The controller comes first, so that its cars exist by the time the screens start.
        var screens = new MenuRenderer { miniMap = miniMap };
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
        return root;
    }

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

        AudioSource Source(string name, bool loop = false) =>
            speaker.Add(new AudioSource { Clip = Resources.Load<AudioClip>($"Sound/Race/{name}"), Loop = loop });
    }
}
