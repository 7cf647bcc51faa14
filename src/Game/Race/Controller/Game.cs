using Dromoria.Core;
using Dromoria.Engine.Net;

namespace Dromoria.Race;

/// <summary>The controller of a track scene: runs the race from the count-down to the end of the finish tour.</summary>
public sealed partial class Game : ServerHighscore
{
    public enum GAME_STATE { INIT, DISCONNECTED, START, RUNNING, PAUSE, PRE_GAME_OVER, WIN, LOSE }

    public const int CountDownSeconds = 3;
    public const float SecondsPerCameraPoint = 3;
    public const int LastPodiumPlace = 3;

    private const int FrameRate = 30;
    private const float SpectatorDelay = 0.5f;

    // The tour ends just before the camera would start its second round.
    private const float TourShortfall = 0.1f;

    public static GAME_STATE gameState;

    public required AutoCam autoCam;
    public required HandHeldCam handHeldCam;
    public required Map map;
    public required MenuRenderer menuRenderer;
    public required TrailController trailController;
    public required SoundManager soundManager;

    private EnvironmentEffectController[] environmentEffectController = [];
    private DateTime from;
    private int camMode = -1;

    public static bool IsRacing => gameState == GAME_STATE.RUNNING;

    /// <summary>Made when the scene starts.</summary>
    public BaseCarManager carManager { get; private set; } = null!;

    /// <summary>The race clock, in seconds.</summary>
    public float StateTime { get; private set; }

    public float LastChangeCam { get; private set; }

    /// <summary>Wall-clock seconds since the scene started or the race finished; the game clock may stand still.</summary>
    private double SecondsWaited => (Clock.Now - from).TotalSeconds;

    protected override void OnCreate()
    {
        ProfileManager.init();
        Device.FrameRateCap = FrameRate;
        gameState = GAME_STATE.INIT;
        Network.Rooms.IsDelivering = true;
    }

    protected override void OnStart()
    {
        environmentEffectController = [.. Owner.AllInChildren<EnvironmentEffectController>()];
        if (GameData.isSinglePlayer)
        {
            carManager = new SinglePlayerCarManger(this);
        }
        else
        {
            JoinSharedRace();
        }

        from = Clock.Now;
        GameData.resetData();
        GoogleAnalytics.LogScreen($"{Scenes.CurrentName},Car:{ProfileManager.userProfile.SelectedCar}");
    }

    protected override void OnFrame()
    {
        if (carManager is MultiplayerCarManager shared)
        {
            StepShared(shared);
        }
        else
        {
            StepSinglePlayer();
        }

        if (Input.BackReleased)
        {
            GoBack();
        }
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            pauseGame();
        }
        else
        {
            resumeGame();
        }
    }

    public void pauseGame()
    {
        if (!IsRacing)
        {
            return;
        }

        GameTime.Scale = 0;
        gameState = GAME_STATE.PAUSE;
        soundManager.stopAllLoopSound();
    }

    public void resumeGame()
    {
        if (gameState != GAME_STATE.PAUSE || isLeaving)
        {
            return;
        }

        GameTime.Scale = 1;
        gameState = GAME_STATE.RUNNING;
        soundManager.replayAll();
    }

    public void winGame() => EndTour(GAME_STATE.WIN, soundManager.playWin);

    public void loseGame() => EndTour(GAME_STATE.LOSE, soundManager.playLose);

    public void changeCam()
    {
        camMode = (camMode + 1) % map.cameraPoint.Length;
        LastChangeCam = GameTime.SceneTime;
        handHeldCam.Transform.Position = map.cameraPoint[camMode].Position;
    }

    public void changeQuality()
    {
        foreach (var effect in environmentEffectController)
        {
            effect.ChangeQualitySettings();
        }
    }

    private void StepSinglePlayer()
    {
        switch (gameState)
        {
            case GAME_STATE.START:
                carManager.Update();
                StartAfterCountDown();

                // The window may have been minimised while there was no race to pause yet.
                if (FrameLoop.IsInBackground)
                {
                    pauseGame();
                }

                break;
            case GAME_STATE.RUNNING:
                carManager.Update();
                StateTime += GameTime.Delta;
                break;
            case GAME_STATE.PRE_GAME_OVER:
                StepTour();
                break;
        }
    }

    private void GoBack()
    {
        switch (gameState)
        {
            case GAME_STATE.RUNNING when GameData.isSinglePlayer || !GameData.isWifiMode:
                pauseGame();
                break;
            case GAME_STATE.PAUSE:
                resumeGame();
                break;
            case GAME_STATE.WIN or GAME_STATE.LOSE:
                leaveTo("MainMenu");
                break;
        }
    }

    private void StartAfterCountDown()
    {
        if (GameTime.SceneTime <= CountDownSeconds)
        {
            return;
        }

        gameState = GAME_STATE.RUNNING;
        carManager.unfreeze();
        soundManager.playMusic();
        soundManager.playEngine();
        if (carManager is SinglePlayerCarManger solo)
        {
            solo.lastEliminate = GameTime.SceneTime;
        }
    }

    private void StepTour()
    {
        carManager.UpdatePreGameOver();

        // Stopping the game clock under a fade would leave the player on a half-dark screen for good.
        if (SecondsWaited <= map.cameraPoint.Length * SecondsPerCameraPoint - TourShortfall || isLeaving)
        {
            return;
        }

        if (GameData.rank <= LastPodiumPlace)
        {
            winGame();
        }
        else
        {
            loseGame();
        }

        AdsSettings.showInterstitialCombination();
    }

    private void EndTour(GAME_STATE outcome, Action playJingle)
    {
        if (gameState != GAME_STATE.PRE_GAME_OVER)
        {
            return;
        }

        gameState = outcome;
        playJingle();
        GameTime.Scale = 0;
        Spectate(false);
    }

    private IEnumerable<Wait> switchCameraView()
    {
        yield return Wait.Seconds(SpectatorDelay);
        Spectate(true);
        changeCam();
    }

    private void Spectate(bool isOn)
    {
        autoCam.Owner.Active = !isOn;
        handHeldCam.Owner.Active = isOn;
    }
}
