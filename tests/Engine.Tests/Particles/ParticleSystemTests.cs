/*
 * Drives particle systems through a headless host and checks live counts, playback flags and the
 * draw commands they append. Effect builds the usual scene: it stores the component and its object
 * in _ps and _obj and lets each test override a motionless, one-second default. Frame, Frames and
 * Run move simulated time on, so a count read straight after Emit, Stop or Clear shows the
 * immediate effect. Two tests also measure the bytes allocated on the calling thread, after a
 * warm-up.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.Tests.Core;

namespace BubbleReef.Engine.Tests.Particles;

/// <summary>
/// xUnit runs the classes of one collection one after another, and NoAllocationTests shares this
/// one, so the two never measure allocations at the same time.
/// </summary>
[Collection(BubbleReef.Engine.Tests.AllocationMeasurements.Name)]
public sealed class ParticleSystemTests
{
    /// <summary>
    /// Null until Effect has loaded its scene. xUnit builds a new instance of the class for each
    /// case, so nothing carries over between tests.
    /// </summary>
    private ParticleSystem _ps = null!;
    private SceneObject _obj = null!;

    /// <summary>A rising world-space stream, six a second, growing and fading as it goes.</summary>
    private static ParticleSystem Stream(ParticleSystem ps)
    {
        ps.Looping = true;
        ps.Duration = 4f;
        ps.MaxParticles = 64;
        ps.EmissionRateOverTime = 6f;
        ps.SimulationSpace = SimulationSpace.World;
        ps.Shape = EmitShape.Box;
        ps.ShapeSize = new Vector2(200f, 10f);
        ps.StartLifetime = new FloatRange(2f, 3.5f);
        ps.StartSpeed = new FloatRange(60f, 120f);
        ps.Gravity = new Vector2(0f, 20f);
        ps.SizeOverLifetime = new Ramp(0.8f, 1.2f);
        ps.ColorOverLifetime = ColorRamp.FadeOut;
        return ps;
    }

    /// <summary>A one-shot burst of spinning, colour-ranged particles thrown out by the shape.</summary>
    private static ParticleSystem Burst(ParticleSystem ps, EmitShape shape, float gravity)
    {
        ps.Looping = false;
        ps.Duration = 2f;
        ps.PlayOnEnable = false;
        ps.MaxParticles = 300;
        ps.BurstCount = 60;
        ps.Shape = shape;
        ps.SpreadAngle = 70f;
        ps.ShapeRadius = 40f;
        ps.StartLifetime = new FloatRange(0.5f, 2f);
        ps.StartSpeed = new FloatRange(200f, 800f);
        ps.StartRotation = new FloatRange(0f, 360f);
        ps.RotationSpeed = new FloatRange(-360f, 360f);
        ps.Gravity = new Vector2(0f, gravity);
        ps.StartColor = new ColorRange(new Vector4(1f, 0.45f, 0.7f, 1f), new Vector4(0.3f, 0.85f, 1f, 1f));
        ps.ColorOverLifetime = ColorRamp.FadeOut;
        return ps;
    }

    /// <summary>
    /// The defaults are set before configure runs, so a test can replace them. Speed 0 keeps a
    /// particle where it was emitted, and parentScale lets a test make local and world distances
    /// differ.
    /// </summary>
    private HeadlessHost Effect(Action<ParticleSystem> configure, float parentScale = 1f)
    {
        return TestScene.Load(scene =>
        {
            var parent = scene.CreateObject("Parent");
            parent.LocalScale = new Vector3(parentScale, parentScale, 1f);
            _obj = parent.AddChild("Effect");
            _ps = _obj.AddComponent<ParticleSystem>();
            _ps.StartSpeed = 0f;
            _ps.StartLifetime = 1f;
            configure(_ps);
        });
    }

    private static void Quiet(ParticleSystem ps)
    {
        ps.PlayOnEnable = false;
        ps.EmissionRateOverTime = 0f;
    }

    [Theory]
    [InlineData(1000, new[] { 30 }, 30)]
    [InlineData(1000, new[] { 700, 100 }, 800)]
    [InlineData(1000, new[] { 700, 700 }, 1000)]
    [InlineData(20, new[] { 5, 0, -3, 30 }, 20)]
    [InlineData(0, new[] { 10 }, 0)]
    public void Emit_adds_particles_at_once_up_to_the_pool_size(int max, int[] emits, int expected)
    {
        using var host = Effect(ps => { Quiet(ps); ps.MaxParticles = max; });
        foreach (var n in emits) _ps.Emit(n);

        Assert.Equal(expected, _ps.ParticleCount);
        // Emit does not start playback, yet its particles still age: all live after 0.5 s, none
        // after 1.05 s, just past their lifetime of 1.
        Assert.False(_ps.IsPlaying);
        host.Run(0.5f);
        Assert.Equal(expected, _ps.ParticleCount);
        host.Run(0.55f);
        Assert.Equal(0, _ps.ParticleCount);
    }

    [Fact]
    public void Stop_ends_emission_and_lets_the_live_particles_finish()
    {
        using var host = Effect(ps => ps.EmissionRateOverTime = 60f);
        host.Run(0.5f);
        Assert.True(_ps.IsPlaying);
        Assert.InRange(_ps.ParticleCount, 28, 31);

        _ps.Stop();
        Assert.False(_ps.IsPlaying);
        int last = _ps.ParticleCount;
        // The youngest particles are nearly new when Stop is called, so some must outlive these 30
        // frames; the further 0.6 s takes even them past their lifetime.
        for (int i = 0; i < 30; i++)
        {
            host.Frame();
            Assert.True(_ps.ParticleCount <= last);
            last = _ps.ParticleCount;
        }
        Assert.True(last > 0);
        host.Run(0.6f);
        Assert.Equal(0, _ps.ParticleCount);
    }

    [Fact]
    public void A_cycle_bursts_at_its_start_and_a_finished_cycle_stops_playing_when_its_particles_are_gone()
    {
        using var host = Effect(ps =>
        {
            Quiet(ps);
            ps.Duration = 0.5f;
            ps.Looping = false;
            ps.BurstCount = 10;
        });
        _ps.Play();
        host.Frame();
        Assert.Equal(10, _ps.ParticleCount);
        // The 0.5 s cycle is over but the burst lives for 1 s, so emission has ended while
        // playback goes on. The next 0.5 s outlasts the particles and ends playback too.
        host.Run(0.6f);
        Assert.False(_ps.IsEmitting);
        Assert.True(_ps.IsPlaying);
        host.Run(0.5f);
        Assert.Equal(0, _ps.ParticleCount);
        Assert.False(_ps.IsPlaying);

        _ps.Looping = true;
        // Bursts fall at 0, 0.5 and 1 s within the 1.25 s, and the long lifetime keeps them all: 3
        // × 10 = 30.
        _ps.StartLifetime = 10f;
        _ps.Play();
        host.Run(1.25f);
        Assert.Equal(30, _ps.ParticleCount);
    }

    /// <summary>
    /// Ten steps of 0.5 at scale 1, or of 50 at scale 0.01, both cover 5 world units, and 10
    /// particles a unit make 50.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 50)]
    [InlineData(0.01f, 50f, 50)]
    [InlineData(1f, 0f, 0)]
    public void Emission_over_distance_counts_world_units_moved_and_spreads_along_the_path(float parentScale, float stepLocal, int expected)
    {
        using var host = Effect(ps =>
        {
            ps.EmissionRateOverTime = 0f;
            ps.EmissionRateOverDistance = 10f;
            ps.SimulationSpace = SimulationSpace.World;
            ps.StartLifetime = 10f;
        }, parentScale);
        host.Frame();
        for (int i = 1; i <= 10; i++)
        {
            _obj.LocalPosition = new Vector3(stepLocal * i, 0f, 0f);
            host.Frame();
        }
        host.Frames(10);

        Assert.Equal(expected, _ps.ParticleCount);
        var list = new DrawList();
        _ps.AppendDraw(list, new DrawContext(Matrix3x2.Identity, 1f, 0));
        var xs = new HashSet<float>();
        foreach (var cmd in list.Items)
        {
            Assert.InRange(cmd.World.Translation.X, 0f, 5.0001f);
            xs.Add(MathF.Round(cmd.World.Translation.X, 3));
        }
        // With 50 expected, at least 45 positions must differ. Dropping each step's five particles
        // at one point would give only about 10, so this catches emission that is not spread
        // between frames.
        Assert.True(xs.Count >= expected * 9 / 10);
    }

    [Fact]
    public void A_full_pool_drops_new_particles_until_room_is_made()
    {
        using var host = Effect(ps =>
        {
            ps.EmissionRateOverTime = 1000f;
            ps.MaxParticles = 20;
            ps.StartLifetime = 10f;
        });
        host.Run(1f);
        Assert.Equal(20, _ps.ParticleCount);

        _ps.Clear();
        Assert.Equal(0, _ps.ParticleCount);
        host.Frame();
        Assert.InRange(_ps.ParticleCount, 1, 20);
    }

    [Fact]
    public void Each_particle_draws_one_picture_that_follows_the_object_fades_and_shrinks()
    {
        using var host = Effect(ps =>
        {
            Quiet(ps);
            ps.Sprite = "ParticleStar";
            ps.SortingOffset = 2;
            ps.StartSize = 2f;
            ps.StartColor = new Vector4(1f, 0.5f, 0f, 1f);
            ps.SizeOverLifetime = new Ramp(1f, 0f);
            ps.ColorOverLifetime = ColorRamp.FadeOut;
        });
        _ps.Emit(3);
        host.Run(0.5f);

        var list = new DrawList();
        // Halfway through life the size is 2 × 0.5 = 1, and the alpha is 1 × 0.5 from the fade ×
        // 0.5 from the context = 0.25, while green keeps its 0.5. The layer is the context's 3
        // plus the sorting offset 2.
        _ps.AppendDraw(list, new DrawContext(Matrix3x2.CreateTranslation(10f, 4f), 0.5f, 3));

        Assert.Equal(3, list.Count);
        foreach (var cmd in list.Items)
        {
            Assert.Equal(DrawKind.Sprite, cmd.Kind);
            Assert.Equal("ParticleStar", cmd.SpriteId);
            Assert.Equal(5, cmd.Layer);
            Assert.Equal(new Vector2(10f, 4f), cmd.World.Translation);
            Assert.Equal(1f, cmd.Rect.Z, 0.05f);
            Assert.Equal(0.5f, cmd.Color.Y, 0.01f);
            Assert.Equal(0.25f, cmd.Color.W, 0.02f);
        }
    }

    [Fact]
    public void Hiding_the_object_clears_the_effect_and_showing_it_plays_again()
    {
        using var host = Effect(ps => ps.EmissionRateOverTime = 60f);
        host.Run(0.5f);
        Assert.True(_ps.ParticleCount > 0);

        _obj.SetActive(false);
        Assert.Equal(0, _ps.ParticleCount);
        Assert.False(_ps.IsPlaying);
        host.Run(0.2f);
        Assert.Equal(0, _ps.ParticleCount);

        _obj.SetActive(true);
        Assert.True(_ps.IsPlaying);
        host.Run(0.2f);
        Assert.True(_ps.ParticleCount > 0);
    }

    [Fact]
    public void A_copy_of_a_template_has_its_own_pool()
    {
        using var host = Effect(Quiet);
        _ps.Emit(5);
        var copy = Templates.Instantiate(_obj).GetComponent<ParticleSystem>()!;

        Assert.Equal(0, copy.ParticleCount);
        copy.Emit(2);
        Assert.Equal(5, _ps.ParticleCount);
        Assert.Equal(2, copy.ParticleCount);
    }

    /// <summary>
    /// Storage for the whole peak has to be ready by the end of the first frame; growing it later,
    /// while the number alive climbs, would count as allocation.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stream_allocates_nothing_after_its_first_frame_while_it_fills_up(bool bursts)
    {
        using var host = Effect(ps =>
        {
            Stream(ps);
            ps.PlayOnEnable = false;
            // Six a second for 3.5 s: 21 alive at once.
            ps.StartLifetime = 3.5f;
            if (!bursts) return;
            // Each cycle's burst outlives two more cycles: 120 alive at once.
            ps.MaxParticles = 1000;
            ps.EmissionRateOverTime = 0f;
            ps.BurstCount = 40;
            ps.Duration = 1f;
            ps.StartLifetime = 2.5f;
        });
        host.Frames(10);
        _ps.Play();
        host.Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        int peak = 0;
        for (int f = 0; f < 480; f++)
        {
            host.Frame();
            peak = Math.Max(peak, _ps.ParticleCount);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this check a stream that never filled up would pass. The peak is three
        // overlapping bursts of 40, or the steady 21 with one to spare.
        Assert.True(peak >= (bursts ? 120 : 20), $"the stream filled up ({peak} particles at most)");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Running_effects_allocate_nothing_per_frame_once_warm()
    {
        var list = new DrawList();
        using var host = TestScene.Load(scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.LocalScale = new Vector3(0.01f, 0.01f, 1f);
            Stream(canvas.AddChild("Bubbles").AddComponent<ParticleSystem>());
            // Burst turns Looping off and returns the system, so Confetti is switched back here to
            // keep emitting during the measurement; Sparkle stays a one-shot.
            Burst(canvas.AddChild("Confetti").AddComponent<ParticleSystem>(), EmitShape.Cone, gravity: -900f).Looping = true;
            Burst(canvas.AddChild("Sparkle").AddComponent<ParticleSystem>(), EmitShape.Circle, gravity: 0f);
            var trail = canvas.AddChild("Trail").AddComponent<ParticleSystem>();
            trail.SimulationSpace = SimulationSpace.World;
            trail.EmissionRateOverDistance = 30f;
        });
        var systems = new List<ParticleSystem>();
        host.Runtime.Lifecycle.FindAll(systems);
        // Drawing inside the frame puts AppendDraw under measurement too, and clearing one shared
        // list lets its storage be reused.
        host.Runtime.Render = () =>
        {
            list.Clear();
            foreach (var s in systems) s.AppendDraw(list, new DrawContext(Matrix3x2.Identity, 1f, 0));
        };
        var trailObj = host.Get("Trail");
        void Run(int frames)
        {
            for (int f = 0; f < frames; f++)
            {
                // The canvas scale of 0.01 turns this swing of 500 into 5 world units each way,
                // which feeds the trail's emission over distance.
                trailObj.LocalPosition = new Vector3(MathF.Sin(f * 0.1f) * 500f, 0f, 0f);
                if (f % 20 == 0) systems[2].Emit(50);
                host.Frame();
            }
        }
        // Burst turned PlayOnEnable off, so playback is started by hand. The 400 frames after it
        // let pools and lists reach their working size before measuring.
        foreach (var s in systems) s.Play();
        Run(400);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(list.Count > 100);
        Assert.Equal(0, allocated);
    }
}

public sealed class GentleParticlesTests
{
    /// <summary>
    /// Twenty calls of 5 are made: at a share of 0.4 each adds 2, so 40 in all. No frame runs in
    /// between, so no particle can die before the count.
    /// </summary>
    [Theory]
    [InlineData(1f, 100, 100)]
    [InlineData(0.4f, 100, 40)]
    [InlineData(0f, 100, 0)]
    public void A_smaller_share_makes_every_effect_sparser_without_losing_count_over_small_emissions(float share, int emitted, int expected)
    {
        ParticleSystem ps = null!;
        using var host = TestScene.Load(scene =>
        {
            ps = scene.CreateObject("Effect").AddComponent<ParticleSystem>();
            ps.PlayOnEnable = false;
            ps.StartLifetime = 5f;
        });
        // The share belongs to the runtime's particle world, not to one effect, and is set before
        // the emissions it thins out.
        host.Runtime.GetSystem<ParticleSystemWorld>().AmountScale = share;
        for (int i = 0; i < emitted / 5; i++) ps.Emit(5);
        Assert.Equal(expected, ps.ParticleCount);
    }
}
