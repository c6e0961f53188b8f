using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.Particles;

/// <summary>
/// A particle effect. While playing it emits over time, over the distance its object moves and
/// in a burst at the start of each cycle; <see cref="Emit"/> adds particles at once, playing or
/// not. Every live particle moves on each frame (after the animation controllers) and draws as
/// one picture. Sizes, speeds, shape dimensions and gravity are in the object's local units
/// (canvas units under the canvas); in world simulation space they are turned into world units
/// when a particle is born. The pool is a fixed array of at most <see cref="MaxParticles"/>
/// particles, so a running effect allocates nothing: at the start of each cycle it makes room
/// for as many particles as the stream keeps alive at once.
/// </summary>
public sealed class ParticleSystem : Component, IDrawable
{
    private const float Deg = MathF.PI / 180f;

    private Particle[] _pool = Array.Empty<Particle>();
    private int _count;
    private int _maxParticles = 1000;
    private bool _playing;
    private bool _emitting;
    private bool _burstDue;
    private float _cycleSeconds;
    private float _timeCarry;
    private float _amountCarry;
    private float _distanceCarry;
    private Vector2 _lastWorldPosition;
    private bool _hasLastPosition;

    // ---------- main ----------

    /// <summary>Length of one emission cycle in seconds.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>When on, a cycle that ends starts again (with its burst); when off, emission ends with the cycle.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Plays whenever the component becomes enabled on an active object.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            _maxParticles = Math.Max(0, value);
            if (_count > _maxParticles) _count = _maxParticles;
        }
    }

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>Local units per second.</summary>
    public FloatRange StartSpeed { get; set; } = 1f;

    /// <summary>Width and height of the picture in local units.</summary>
    public FloatRange StartSize { get; set; } = 1f;

    /// <summary>Degrees, counter-clockwise.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public FloatRange RotationSpeed { get; set; } = 0f;

    public ColorRange StartColor { get; set; } = Vector4.One;

    /// <summary>Acceleration in local units per second squared; in world space it keeps pointing down the screen.</summary>
    public Vector2 Gravity { get; set; }

    // ---------- emission ----------

    /// <summary>Switches the emission over time, over distance and the bursts; <see cref="Emit"/> still works.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRateOverTime { get; set; } = 10f;

    /// <summary>Particles per world unit the object moves while playing.</summary>
    public float EmissionRateOverDistance { get; set; }

    /// <summary>Particles emitted at the start of each cycle.</summary>
    public int BurstCount { get; set; }

    // ---------- shape ----------

    public EmitShape Shape { get; set; } = EmitShape.Cone;

    /// <summary>Full angle in degrees around +y within which particles fly (a circle's arc; 360 = all round).</summary>
    public float SpreadAngle { get; set; } = 25f;

    /// <summary>Half-width of the cone's base, or the circle's radius, in local units.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>The box's size in local units.</summary>
    public Vector2 ShapeSize { get; set; } = Vector2.One;

    // ---------- over the lifetime ----------

    public Ramp SizeOverLifetime { get; set; } = Ramp.Constant(1f);

    public ColorRamp ColorOverLifetime { get; set; } = ColorRamp.None;

    // ---------- drawing ----------

    /// <summary>The picture of each particle; without one a particle draws as a plain tinted square.</summary>
    public string? Sprite { get; set; }

    /// <summary>Added to the layer of the nearest nested canvas, to draw above or below it.</summary>
    public int SortingOffset { get; set; }

    // ---------- state ----------

    public int ParticleCount => _count;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until a finished cycle's last particle is gone.</summary>
    public bool IsPlaying => _playing;

    /// <summary>Inside an emission cycle.</summary>
    public bool IsEmitting => _emitting;

    /// <summary>Starts emitting from the beginning of a cycle; a system that is emitting goes on as it is.</summary>
    public void Play()
    {
        if (_emitting) return;
        _playing = _emitting = true;
        _burstDue = true;
        _cycleSeconds = 0f;
        _timeCarry = 0f;
        _distanceCarry = 0f;
        _hasLastPosition = false;
    }

    /// <summary>Stops emitting; the live particles live out their lives.</summary>
    public void Stop()
    {
        _playing = _emitting = _burstDue = false;
    }

    /// <summary>Removes every live particle (emission goes on if playing).</summary>
    public void Clear() => _count = 0;

    /// <summary>Stops, clears and plays again from the start.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Adds this many particles at once, as far as <see cref="MaxParticles"/> allows.</summary>
    public void Emit(int count)
    {
        if (count <= 0 || Owner == null) return;
        var world = PlaneMatrix(Owner);
        var at = world.Translation;
        Spawn(count, world, at, at);
    }

    // ---------- simulation ----------

    /// <summary>
    /// How often a second the particles move on; 0 (the default) every frame. Slow bubbles on a
    /// calm screen moved on less often, in the same steps as everything else posed at that pace
    /// (see <see cref="Clock.PoseDue"/>), leave the frames between with nothing to draw again.
    /// The time between is not lost: each step moves them on by all of it.
    /// </summary>
    public float PosesPerSecond { get; set; }

    private float _heldSeconds;

    /// <summary>The frame's share of the simulation: all of it, or held until the next pose.</summary>
    internal void Advance(float dt)
    {
        if (PosesPerSecond > 0f && !Clock.PoseDue(PosesPerSecond))
        {
            _heldSeconds = Math.Min(_heldSeconds + Math.Max(0f, dt), TimeState.MaxFrame);
            return;
        }
        Simulate(dt + _heldSeconds);
        _heldSeconds = 0f;
    }

    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var world = PlaneMatrix(Owner);
        var at = world.Translation;
        var gravity = SimulationSpace == SimulationSpace.World ? Gravity * UnitScale(world) : Gravity;

        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            var p = _pool[r];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            p.RotationDegrees += p.RotationSpeed * dt;
            _pool[w++] = p;
        }
        _count = w;

        if (_emitting)
        {
            if (_burstDue)
            {
                _burstDue = false;
                Reserve(StreamPeak());
                if (EmissionEnabled && BurstCount > 0) Spawn(BurstCount, world, at, at);
            }
            _cycleSeconds += dt;
            if (EmissionEnabled)
            {
                _timeCarry += Math.Max(0f, EmissionRateOverTime) * dt;
                int n = (int)_timeCarry;
                _timeCarry -= n;
                if (EmissionRateOverDistance > 0f && _hasLastPosition)
                {
                    _distanceCarry += Vector2.Distance(at, _lastWorldPosition) * EmissionRateOverDistance;
                    int m = (int)_distanceCarry;
                    _distanceCarry -= m;
                    Spawn(m, world, _lastWorldPosition, at);
                }
                Spawn(n, world, at, at);
            }
            if (_cycleSeconds >= Duration)
            {
                if (!Looping) _emitting = false;
                else if (Duration > 0f)
                {
                    _cycleSeconds %= Duration;
                    _burstDue = true;
                }
            }
        }
        _lastWorldPosition = at;
        _hasLastPosition = true;
        if (_playing && !_emitting && _count == 0) _playing = false;
    }

    // Particles emitted over a move are spread along the path from 'from' to 'to' (world space).
    private void Spawn(int count, in Matrix3x2 world, Vector2 from, Vector2 to)
    {
        if (count <= 0) return;
        var gentle = Runtime.Current.FindSystem<ParticleSystemWorld>();
        float speedScale = gentle?.SpeedScale ?? 1f;
        if (gentle != null && gentle.AmountScale < 1f)
        {
            // Sparser, but the carry keeps the share exact over many small emissions.
            _amountCarry += count * Math.Clamp(gentle.AmountScale, 0f, 1f);
            count = (int)_amountCarry;
            _amountCarry -= count;
            if (count <= 0) return;
        }
        if (_count + count > _pool.Length) Reserve(Math.Max(_count + count, _pool.Length * 2));
        var dice = Runtime.Current.Random;
        bool inWorld = SimulationSpace == SimulationSpace.World;
        float unit = inWorld ? UnitScale(world) : 1f;
        float worldAngle = inWorld ? MathF.Atan2(world.M12, world.M11) / Deg : 0f;
        for (int i = 0; i < count; i++)
        {
            if (!EnsureRoom()) return;
            float life = StartLifetime.Draw(dice);
            if (life <= 0f) continue;
            ShapePoint(dice, out var pos, out var dir);
            var p = new Particle
            {
                Lifetime = life,
                Size = StartSize.Draw(dice) * unit,
                RotationDegrees = StartRotation.Draw(dice) + worldAngle,
                RotationSpeed = RotationSpeed.Draw(dice),
                Color = StartColor.Draw(dice),
            };
            var velocity = dir * (StartSpeed.Draw(dice) * speedScale);
            if (inWorld)
            {
                var along = Vector2.Lerp(from, to, (i + 1) / (float)count) - to;
                p.Position = Vector2.Transform(pos, world) + along;
                p.Velocity = Vector2.TransformNormal(velocity, world);
            }
            else
            {
                p.Position = pos;
                p.Velocity = velocity;
            }
            _pool[_count++] = p;
        }
    }

    private bool EnsureRoom()
    {
        if (_count < _pool.Length) return true;
        if (_pool.Length >= _maxParticles) return false;
        Reserve(Math.Max(16, _pool.Length * 2));
        return true;
    }

    /// <summary>Grows the pool to hold this many particles, as far as <see cref="MaxParticles"/> allows.</summary>
    private void Reserve(int capacity)
    {
        capacity = Math.Min(capacity, _maxParticles);
        if (capacity > _pool.Length) Array.Resize(ref _pool, capacity);
    }

    /// <summary>
    /// The most particles the emission over time and the bursts keep alive at once: a lifetime's
    /// worth of the rate (with a frame's rounding either side) and the bursts of the cycles a
    /// particle can outlive. Emission over distance depends on the moves and grows the pool itself.
    /// </summary>
    private int StreamPeak()
    {
        float life = Math.Max(StartLifetime.Min, StartLifetime.Max);
        if (!EmissionEnabled || !(life > 0f)) return 0;
        double stream = Math.Ceiling(Math.Max(0f, EmissionRateOverTime) * (double)life) + 2;
        double cycles = Looping && Duration > 0f ? Math.Ceiling(life / (double)Duration) + 1 : 1;
        double peak = stream + Math.Max(0, BurstCount) * cycles;
        return peak >= _maxParticles ? _maxParticles : (int)peak;
    }

    private void ShapePoint(Dice dice, out Vector2 pos, out Vector2 dir)
    {
        float half = Math.Clamp(SpreadAngle, 0f, 360f) * 0.5f;
        float a = (half > 0f ? dice.Range(-half, half) : 0f) * Deg;
        dir = new Vector2(-MathF.Sin(a), MathF.Cos(a));
        switch (Shape)
        {
            case EmitShape.Circle:
                pos = dir * (ShapeRadius * MathF.Sqrt(dice.Value));
                break;
            case EmitShape.Box:
                pos = new Vector2(Across(dice, ShapeSize.X * 0.5f), Across(dice, ShapeSize.Y * 0.5f));
                break;
            default:
                pos = new Vector2(Across(dice, ShapeRadius), 0f);
                break;
        }
    }

    private static float Across(Dice dice, float half) => half > 0f ? dice.Range(-half, half) : 0f;

    private static float UnitScale(in Matrix3x2 world) =>
        0.5f * (new Vector2(world.M11, world.M12).Length() + new Vector2(world.M21, world.M22).Length());

    private static Matrix3x2 PlaneMatrix(SceneObject obj)
    {
        var m = obj.WorldMatrix;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    // ---------- drawing ----------

    public void AppendDraw(DrawList list, in DrawContext context)
    {
        if (_count == 0) return;
        int layer = context.Layer + SortingOffset;
        bool local = SimulationSpace == SimulationSpace.Local;
        var kind = Sprite != null ? DrawKind.Sprite : DrawKind.Rect;
        for (int i = 0; i < _count; i++)
        {
            ref readonly var p = ref _pool[i];
            float t = p.Lifetime > 0f ? Math.Clamp(p.Age / p.Lifetime, 0f, 1f) : 1f;
            var color = p.Color * ColorOverLifetime.At(t);
            color.W *= context.Alpha;
            float size = p.Size * SizeOverLifetime.At(t);
            if (color.W <= 0f || size <= 0f) continue;
            var m = Matrix3x2.CreateRotation(p.RotationDegrees * Deg) * Matrix3x2.CreateTranslation(p.Position);
            if (local) m *= context.World;
            ref var cmd = ref list.Add();
            cmd.Kind = kind;
            cmd.World = m;
            cmd.Rect = new Vector4(-size * 0.5f, -size * 0.5f, size, size);
            cmd.Color = color;
            cmd.SpriteId = Sprite;
            cmd.Layer = layer;
        }
    }

    // ---------- lifecycle ----------

    protected internal override void OnEnable()
    {
        Runtime.Current.GetSystem<ParticleSystemWorld>().Add(this);
        if (PlayOnEnable) Play();
    }

    // A hidden effect leaves nothing behind: showing it again starts afresh.
    protected internal override void OnDisable()
    {
        Stop();
        Clear();
        Runtime.Current.FindSystem<ParticleSystemWorld>()?.Remove(this);
    }

    protected internal override void OnCopied()
    {
        _pool = Array.Empty<Particle>();
        _count = 0;
        _playing = _emitting = _burstDue = _hasLastPosition = false;
        _cycleSeconds = _timeCarry = _distanceCarry = 0f;
    }
}
