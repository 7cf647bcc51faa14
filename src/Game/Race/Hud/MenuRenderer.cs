/*
 * Builds the in-race panels and decides which of them draws in each game state. OnStart creates
 * them, handing each this object for its pictures and the scene's Game. From then on OnFrame
 * passes input to the driving controls while racing, and OnDraw scales the canvas and draws by
 * state. Other code reaches the panels through the small forwarding methods here, which work only
 * after OnStart. IsNextGUI is the one switch between the two result panels.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>The root of the in-race screens: holds their pictures and draws the panels that fit the race state.</summary>
public sealed class MenuRenderer : Component
{
    public required Texture miniMap, playerIndicator, enemyIndicator, policeIndicator;
    public required Texture brakeUp, brakeDown, nitroUp, nitroDown, pauseUp, pauseDown, touchPosImage;
    public required Texture tiltOn, touchOn, settingNext, settingDown, resumeUp, retryUp, quitRaceUp;
    public required Texture starImage, emptyStarImage, coinImage, brokenGlass, flareEffect;
    public required Texture topMenu, nitroBar, trackOutline;
    public required Texture driftIcon, flyIcon, obstacleIcon, nitroIcon, burnIcon, itemIcon, scoreIcon;
    public required Texture wrongWayIcon, eliminateIcon, caughtIcon, musicIcon, soundIcon;

    /// <summary>For the places on the podium.</summary>
    public required Texture[] medals;
    public required Func<GameData.CAR_NAME, Texture> carPicture;

    /// <summary>The player's own car, in the paint it races in.</summary>
    public required Func<GameData.CAR_NAME, Texture> ownCarPicture;

    /// <summary>Five levels of each type in turn.</summary>
    public required IReadOnlyList<Texture> powerUpItem;
    /// <summary>
    /// Scene time at which the race entered PRE_GAME_OVER. OnDraw measures ResultDelay from it, so
    /// it has to be on the same clock as GameTime.SceneTime.
    /// </summary>
    public float lastChangeToPreGameOver;

    /// <summary>
    /// Seconds for which PRE_GAME_OVER draws nothing before the results come up.
    /// </summary>
    private const float ResultDelay = 0.5f;
    private const int ItemLevels = 5;

    private MinimapRenderer minimapRenderer = null!;
    private PlayMenuRenderer playMenuRenderer = null!;
    private Effect2DRenderer effect2DRenderer = null!;
    private GameOverMenu gameOverMenu = null!;
    private PauseMenu pauseMenu = null!;
    private MultiplayerListMenu multiplayerListMenu = null!;
    private PreGameOverMenu preGameOverMenu = null!;

    public InfoRenderer infoRenderer { get; private set; } = null!;

    /// <summary>The player has gone on from the standings to the totals.</summary>
    public bool IsNextGUI { get; set; }

    public void setNitroFlareEffect(float leftX, float leftY, float rightX, float rightY) =>
        effect2DRenderer.setNitroFlareEffect(leftX, leftY, rightX, rightY);

    public void activateBrokenGlassEffect()
    {
        effect2DRenderer.activateBrokenGlassEffect();
        if (ProfileManager.setttings.IsVibrate)
        {
            Device.Vibrate();
        }
    }

    /// <summary>
    /// Passes a new steering setting on to the driving controls, which store their pedal positions.
    /// </summary>
    public void changeControl() => playMenuRenderer.changeControl();

    public void setLastDrift() => infoRenderer.setLastDrift();

    public void setLastFly() => infoRenderer.setLastFly();

    /// <summary>
    /// The list holds the levels of type 0, then those of type 1, and so on: type 2 at level 3 is
    /// picture 5 * 2 + 3 = 13. With no item, or a level outside 0 to 4, it falls back to picture 0.
    /// </summary>
    public Texture getPowerUpImage(BasePowerUp? powerUp) =>
        powerUpItem[powerUp is { PowerUpItemLevel: >= 0 and < ItemLevels and var level }
            ? ItemLevels * (int)powerUp.getPowerUpType() + level
            : 0];

    protected override void OnStart()
    {
        // A Game must already be in the scene, as every panel is given it.
        var game = Scenes.Find<Game>()!;
        minimapRenderer = new MinimapRenderer(this, game);
        // Its constructor reads the pause pictures and adds key components to Owner, so both must
        // be there by now.
        playMenuRenderer = new PlayMenuRenderer(this, game);
        infoRenderer = new InfoRenderer(this, game);
        effect2DRenderer = new Effect2DRenderer(this, game);
        gameOverMenu = new GameOverMenu(this, game);
        pauseMenu = new PauseMenu(this, game);
        multiplayerListMenu = new MultiplayerListMenu(this, game);
        preGameOverMenu = new PreGameOverMenu(this, game);
    }

    protected override void OnFrame()
    {
        // Polling stops whenever the race does. PlayMenuRenderer relies on that gap to let go of
        // the controls.
        if (Game.IsRacing)
        {
            playMenuRenderer.getInput();
        }
    }

    protected override void OnDraw()
    {
        using var scope = Canvas.Save();
        // Panels draw in fixed layout units and this scale fits them to the screen. The saved
        // scope undoes it at the end of the method.
        Canvas.Scale(new Vector2(GameData.MATRIX_SCALING.M11, GameData.MATRIX_SCALING.M22), Vector2.Zero);
        switch (Game.gameState)
        {
            case Game.GAME_STATE.INIT:
                multiplayerListMenu.render();
                break;
            case Game.GAME_STATE.START:
                DrawInstruments();
                InfoRenderer.drawCountDown();
                break;
            case Game.GAME_STATE.RUNNING:
                // Drawn before the instruments, so that they stay on top of the effects.
                effect2DRenderer.render();
                DrawInstruments();
                break;
            case Game.GAME_STATE.PAUSE:
                pauseMenu.render();
                break;
            // The delay guards this state alone; WIN and LOSE share the body below and show the
            // results at once. Until the delay is over no case matches.
            case Game.GAME_STATE.PRE_GAME_OVER when GameTime.SceneTime - lastChangeToPreGameOver > ResultDelay:
            case Game.GAME_STATE.WIN or Game.GAME_STATE.LOSE:
                (IsNextGUI ? gameOverMenu : (BaseMenu)preGameOverMenu).render();
                break;
        }
    }

    private void DrawInstruments()
    {
        infoRenderer.render();
        minimapRenderer.render();
        playMenuRenderer.render();
    }
}
