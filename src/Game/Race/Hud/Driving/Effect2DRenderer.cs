/*
 * Draws the broken glass first and the two flares over it, the flares only while the player's car
 * uses nitro. The flares stay where setNitroFlareEffect last put them, so its caller must renew
 * them as the car moves. The glass keeps only its starting moment, from which each frame works out
 * the opacity.
 */
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>What lies over the whole picture: the glare of nitro, and the broken glass of a crash.</summary>
public sealed class Effect2DRenderer(MenuRenderer menuRenderer, Game game) : BaseMenu(menuRenderer, game)
{
    private const float BrokenSeconds = 3;

    private readonly Vector2 flareSize = new(menuRenderer.flareEffect.Width, menuRenderer.flareEffect.Height);
    private Rect leftNitroFlareEffect, rightNitroFlareEffect;
    /// <summary>
    /// Infinitely long ago, so no glass shows before the first crash.
    /// </summary>
    private float lastBroken = float.NegativeInfinity;

    /// <summary>
    /// Falls from 1 to 0: 0.75 seconds after the crash it is 0.75, and later it goes below 0.
    /// </summary>
    private float Brokenness => 1 - (GameTime.SceneTime - lastBroken) / BrokenSeconds;

    /// <summary>The points count from the bottom left of the screen.</summary>
    public void setNitroFlareEffect(float leftX, float leftY, float rightX, float rightY) =>
        (leftNitroFlareEffect, rightNitroFlareEffect) = (FlareAt(leftX, leftY), FlareAt(rightX, rightY));

    public void activateBrokenGlassEffect()
    {
        // A crash while the glass still shows does not restart the fade.
        if (Brokenness <= 0)
        {
            lastBroken = GameTime.SceneTime;
        }
    }

    public override void render()
    {
        if (Brokenness > 0)
        {
            Canvas.Picture(Canvas.Screen, menuRenderer.brokenGlass, Theme.White(Brokenness));
        }

        if (!Car.CarController.isNitroUsing())
        {
            return;
        }

        using var scope = Canvas.Save();
        Canvas.Additive = true;
        Canvas.Picture(leftNitroFlareEffect, menuRenderer.flareEffect);
        Canvas.Picture(rightNitroFlareEffect, menuRenderer.flareEffect);
    }

    private Rect FlareAt(float x, float y) =>
        new(x - flareSize.X / 2, Device.ScreenHeight - y - flareSize.Y / 2, flareSize.X, flareSize.Y);
}
