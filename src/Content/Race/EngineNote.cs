using Dromoria.Race;

namespace Dromoria.Content.Race;

/// <summary>
/// Makes the engine's pitch climb through the gears with the player's speed, and race while the wheels are in the
/// air.
/// </summary>
internal sealed class EngineNote(Game game) : Component
{
    private const float LowestPitch = 0.6f, PitchAcrossAGear = 0.5f, PitchPerGear = 0.07f, InFlight = 1.2f, Response = 9;

    protected override void OnLateFrame()
    {
        if (!Game.IsRacing)
        {
            return;
        }

        var car = game.carManager.getPlayer().Get<CarData>();
        var gears = car.VelocityMagnitude * CarData.KmhPerMetreSecond / car.InitialTopSpeed * car.numberOfGears;
        var gear = MathF.Min(MathF.Floor(gears), car.numberOfGears - 1);
        var wanted = (LowestPitch + gear * PitchPerGear + (gears - gear) * PitchAcrossAGear) * (car.IsFly ? InFlight : 1);
        var sounds = game.soundManager;
        sounds.engine.Pitch = Maths.Lerp(sounds.engine.Pitch, wanted, Response * GameTime.Delta);
        sounds.engineNitro.Pitch = MathF.Sqrt(sounds.engine.Pitch);
    }
}
