/*
 * The particle emitter is tested for its timing, its look and its cost, using a headless host
 * whose steps last a sixtieth of a second. Steady sets an emitter with no randomness, so counts
 * and positions can be worked out by hand, and World puts it in front of a camera. Tests then
 * either let it play or call Emit themselves, step the host, and read the particles or the quads
 * of the draw list. The canvas test builds its own scene, since there layout units and sibling
 * order apply instead of a camera.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Particles;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Tests.Frames;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Particles;

public class ParticleEmitterTests
{
    /// <summary>
    /// At 60 particles a second, one is born in each frame. Variation and Spread are 0, so each
    /// lives exactly one second and flies straight up. Pass play as false to emit by hand or to
    /// change settings before Play.
    /// </summary>
    private static ParticleEmitter Steady(GameObject o, bool play = true)
    {
        var e = o.AddComponent<ParticleEmitter>();
        e.PlayOnAwake = play;
        e.Rate = 60f;
        e.Lifetime = 1f;
        e.Variation = 0f;
        e.Speed = 2f;
        e.Direction = 90f;
        e.Spread = 0f;
        e.StartSize = 0.4f;
        e.EndSize = 0f;
        e.StartColor = new Color(1f, 1f, 1f, 1f);
        e.EndColor = new Color(1f, 0f, 0f, 0f);
        return e;
    }

    private static (HeadlessHost Host, ParticleEmitter Emitter) World(bool play = true)
    {
        ParticleEmitter? e = null;
        var host = Kit.Host(s =>
        {
            var cam = s.CreateObject("Main Camera").AddComponent<Camera>();
            cam.OrthographicSize = 5f;
            e = Steady(s.CreateObject("Sparkles"), play);
        });
        return (host, e!);
    }

    [Fact]
    public void It_emits_at_its_rate_particles_fly_and_die_at_their_lifetime_and_stop_lets_them_live_out()
    {
        var (host, e) = World();
        host.Step(30);
        Assert.Equal(30, e.ParticleCount);
        var oldest = e.Particles[0];
        // born in the first frame's update, it has flown 2 units a second since
        Assert.Equal(29f / 60f * 2f, oldest.Position.Y, 3);
        Assert.Equal(0f, oldest.Position.X, 3);

        e.Stop();
        Assert.False(e.IsPlaying);
        // The oldest was born in frame 1, so after frame 59 it is 58/60 of a second old and still
        // counts.
        host.Step(29);
        Assert.Equal(30, e.ParticleCount); // none emitted, none a second old yet
        host.Step(3);
        // After frame 62 the particle of frame 1 is 61/60 old and that of frame 2 is 60/60, right
        // on the limit. The range leaves room for rounding in the summed frame times.
        Assert.InRange(e.ParticleCount, 26, 29); // the oldest go first
        Assert.True(e.IsAlive);
        host.Step(30);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsAlive);
    }

    [Fact]
    public void Size_and_colour_follow_the_particles_life_and_reach_the_draw_list_as_squares()
    {
        var (host, e) = World(play: false);
        e.Emit(1);
        host.Step(30); // half its life
        var p = e.Particles[0];
        Assert.Equal(0.5f, p.Life01, 2);
        Assert.Equal(0.2f, e.SizeAt(p), 2);
        var c = e.ColorAt(p);
        Assert.Equal((1f, 0.5f, 0.5f, 0.5f), (c.R, MathF.Round(c.G, 2), MathF.Round(c.B, 2), MathF.Round(c.A, 2)));

        var quad = Assert.Single(host.Draw().Quads.ToArray());
        // 1920 pixels over a view 10 units high: 192 pixels a unit, so 0.2 units is 38.4 pixels across
        Assert.Equal(38.4f, quad.TopRight.X - quad.TopLeft.X, 1);
        Assert.Equal(quad.TopRight.X - quad.TopLeft.X, quad.BottomLeft.Y - quad.TopLeft.Y, 3);
        Assert.Equal(540f, (quad.TopLeft.X + quad.TopRight.X) / 2f, 1);
        // Half a second at 2 units a second is 1 unit, or 192 pixels, above the middle at 960. Y
        // grows downwards in the draw list, hence the minus.
        Assert.Equal(960f - 192f, (quad.TopLeft.Y + quad.BottomLeft.Y) / 2f, 0);
        Assert.Equal(0.5f, quad.Color.A, 2);
    }

    [Fact]
    public void Particles_stay_where_they_were_born_when_the_emitter_moves_and_the_cap_holds()
    {
        var (host, e) = World(play: false);
        e.Speed = 0f;
        e.MaxParticles = 5;
        e.Play();
        // Three frames give three particles at x = 0. After the move only two more fit under the
        // cap of 5, and no particle is old enough to die and make room.
        host.Step(3);
        e.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        host.Step(10);
        Assert.Equal(5, e.ParticleCount);
        Assert.Equal([0f, 0f, 0f, 3f, 3f], e.Particles.ToArray().Select(p => p.Position.X));
        // With clear the particles go at once, whereas a plain Stop lets them live out their time.
        e.Stop(clear: true);
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void On_a_canvas_the_particles_draw_in_layout_units_between_the_images_before_and_after_them()
    {
        ParticleEmitter? e = null;
        var host = Kit.Host(s =>
        {
            // Bar, particles and Label are created in this order under one canvas, and the quads
            // are expected in the same order.
            var canvas = Canvas.Create(s, "Canvas");
            Kit.Box(canvas.Transform, "Bar", 540, 400, 800, 60).Color = new Color(0f, 0f, 1f);
            var rt = Kit.Rect(canvas.Transform, "Progress Bar Particles", new Vector2(10, 10), new Vector2(200, 400), Vector2.Zero);
            e = Steady(rt.GameObject, play: false);
            e.Speed = 0f;
            // Equal start and end sizes keep the particle at 50 whatever its age, and differ from
            // the 10 by 10 rectangle it sits on.
            e.StartSize = e.EndSize = 50f;
            Kit.Box(canvas.Transform, "Label", 540, 1000, 100, 100).Color = new Color(0f, 1f, 0f);
        });
        e!.Emit(1);
        host.Step();
        var quads = host.Draw().Quads.ToArray();
        Assert.Equal(3, quads.Length);
        Assert.Equal(new Color(0f, 0f, 1f), quads[0].Color);
        Assert.Equal(new Color(0f, 1f, 0f), quads[2].Color);
        var q = quads[1];
        Assert.Equal(200f, (q.TopLeft.X + q.TopRight.X) / 2f, 1);
        Assert.Equal(1920f - 400f, (q.TopLeft.Y + q.BottomLeft.Y) / 2f, 1);
        Assert.Equal(50f, q.TopRight.X - q.TopLeft.X, 1);
    }

    [Fact]
    public void A_steady_effect_allocates_nothing_per_frame()
    {
        var (host, e) = World();
        var list = host.Draw();
        // Two seconds is twice the lifetime, so births and deaths are in balance and the buffers
        // have reached their size before measuring starts.
        host.Step(120);
        list.Build(1080, 1920);
        Assert.Equal(0, AllocationMeter.BytesOf(() =>
        {
            for (int i = 0; i < 60; i++)
            {
                e.Update();
                list.Build(1080, 1920);
            }
        }));
        // Guards against an empty success: an emitter that had stopped would allocate nothing
        // either.
        Assert.True(e.ParticleCount > 50);
    }
}
