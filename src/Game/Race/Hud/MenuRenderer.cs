using Dromoria.Core;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>The root of the in-race screens.</summary>
public sealed class MenuRenderer : Component
{
    public required Texture miniMap;
    public float lastChangeToPreGameOver;

    public void setLastFly() { }

    public void setLastDrift() { }

    public void activateBrokenGlassEffect() { }

    public void setNitroFlareEffect(float leftX, float leftY, float rightX, float rightY) { }

    protected override void OnFrame()
    {
        if (GameTime.SceneTime > 2)
            PhysicsWorld.Gravity = default;
        if (!Game.IsRacing || GameData.IsAutoSteer)
            return;

        var driver = Owner.Get<Game>().carManager.MainPlayer;
        if (Input.IsHeld(Key.Down) || driver.isBrakeUsing())
            driver.useBrake(Input.IsHeld(Key.Down));
        else if (Input.IsHeld(Key.Up))
            driver.useNitro(true);
    }
}
