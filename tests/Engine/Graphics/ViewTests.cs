/*
 * Checks what a viewer gets to see: where world points fall on the screen, which level of detail
 * is shown, and when particles exist. Each test builds its scene objects inside Session.Play, and
 * the particle test also moves time on with session.Run.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Tests.EngineTests;

public class ViewTests
{
    [Fact]
    public void A_camera_sees_x_to_the_right_and_y_upwards() => Session.Play(_ =>
    {
        var camera = new SceneObject("Camera").At(new Vector3(5, 1, 0), Rotations.Euler(0, 90, 0))
            .Add(new Camera { FieldOfView = 90 });

        Assert.Equal(new Vector3(400, 240, 10), Vector3.Round(camera.WorldToScreen(new Vector3(15, 1, 0))));
        // The camera looks along +x, so this point is 10 ahead, 10 up and 10 to the right. At 90
        // degrees, 10 ahead spans 10 to the edge, or 240 pixels: 400 + 240 = 640 and 240 + 240 =
        // 480.
        Assert.Equal(new Vector3(640, 480, 10), Vector3.Round(camera.WorldToScreen(new Vector3(15, 11, -10))));
        Assert.True(camera.WorldToScreen(Vector3.Zero).Z < 0);
    });

    [Fact]
    public void A_detail_group_shows_one_level_by_distance_unless_forced() => Session.Play(_ =>
    {
        var car = new SceneObject("Car");
        var fine = car.Add(new MeshRenderer(new Mesh([], []), new Material()));
        var coarse = car.Add(new MeshRenderer(fine.Mesh, fine.Material));
        var group = car.Add(new LodGroup()).AddLevel(30, [fine]).AddLevel(200, [coarse]);
        (bool, bool) Shown(float metres) => (fine.IsShownFrom(new(metres, 0, 0), 1), coarse.IsShownFrom(new(metres, 0, 0), 1));

        Assert.Equal([(true, false), (false, true), (false, false)], [Shown(29), Shown(31), Shown(201)]);
        group.ForceLevel(0);
        Assert.Equal((true, false), Shown(201));
    });

    [Fact]
    public void Particles_flow_only_for_a_host_that_draws_and_die_out_when_stopped() => Session.Play(session =>
    {
        var emitter = new SceneObject("Exhaust")
            .Add(new ParticleEmitter(new() { Rate = 100, Lifetime = 0.5f }) { Emitting = true });
        session.Run(1);
        Assert.Equal(0, emitter.Particles.Length);

        Rendering.IsActive = true;
        session.Run(1);
        // A rate of 100 a second for a life of 0.5 seconds keeps about 50 alive.
        Assert.InRange(emitter.Particles.Length, 40, 60);

        emitter.Stop();
        // Longer than the lifetime of 0.5, so the last particle has died.
        session.Run(0.7f);
        Assert.Equal(0, emitter.Particles.Length);
    });
}
