/*
 * Hangs a left and a right trail, both switched off, below one object, then adds the controller to
 * that parent and returns it.
 */
using Dromoria.Engine.Graphics;
using Dromoria.Race;

namespace Dromoria.Content.Cars;

/// <summary>Builds the race's pair of skid marks.</summary>
public static class SkidTrail
{
    public static TrailController Build()
    {
        var trails = new SceneObject("Skid Trail");
        new SceneObject("Left", trails).Add(new TrailRenderer { Enabled = false });
        new SceneObject("Right", trails).Add(new TrailRenderer { Enabled = false });
        return trails.Add(new TrailController());
    }
}
