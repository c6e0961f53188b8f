using System.Numerics;
using BubbleReef.Engine.Particles;

namespace BubbleReef.Game.Common;

/// <summary>
/// The game's common effects, as settings on a particle system:
/// <c>ParticlePresets.SparkleBurst(holder.AddComponent&lt;ParticleSystem&gt;());</c>.
/// They are sized for systems under the canvas (canvas units); <paramref name="scale"/> sizes
/// them for other units. The one-shot effects wait for <c>Play()</c> or <c>Emit(n)</c>; the
/// bubbles run while their object is active.
/// </summary>
public static class ParticlePresets
{
    public const string SparkleSprite = "fx/sparkle";
    public const string BubbleSprite = "fx/bubble";
    public const string ConfettiSprite = "fx/confetti";
    public const string StarSprite = "fx/star";

    /// <summary>A quick twinkling puff all round: a finished target, a new decoration, a caught fish.</summary>
    public static ParticleSystem SparkleBurst(ParticleSystem ps, float scale = 1f)
    {
        OneShot(ps, duration: 1f, burst: 24, max: 800);
        AllRound(ps, 20f * scale, new FloatRange(0.4f, 0.8f), new FloatRange(150f * scale, 350f * scale),
            new FloatRange(18f * scale, 36f * scale), spin: 180f);
        ps.StartColor = new ColorRange(new Vector4(1f, 1f, 1f, 1f), new Vector4(1f, 0.95f, 0.6f, 1f));
        ps.SizeOverLifetime = new Ramp(1f, 0.2f);
        ps.ColorOverLifetime = ColorRamp.FadeOut;
        ps.Sprite = SparkleSprite;
        return ps;
    }

    /// <summary>A gentle stream of bubbles wobbling up from a strip, left behind as the object moves.</summary>
    public static ParticleSystem BubblesRising(ParticleSystem ps, float scale = 1f)
    {
        ps.Looping = true;
        ps.Duration = 4f;
        ps.PlayOnEnable = true;
        ps.MaxParticles = 64;
        ps.EmissionRateOverTime = 6f;
        ps.BurstCount = 0;
        ps.SimulationSpace = SimulationSpace.World;
        ps.Shape = EmitShape.Box;
        ps.ShapeSize = new Vector2(200f * scale, 10f * scale);
        ps.SpreadAngle = 20f;
        ps.StartLifetime = new FloatRange(2f, 3.5f);
        ps.StartSpeed = new FloatRange(60f * scale, 120f * scale);
        ps.StartSize = new FloatRange(16f * scale, 40f * scale);
        ps.Gravity = new Vector2(0f, 20f * scale);
        ps.SizeOverLifetime = new Ramp(0.8f, 1.2f);
        ps.ColorOverLifetime = new ColorRamp(new Vector4(1f, 1f, 1f, 0.9f), new Vector4(1f, 1f, 1f, 0f));
        ps.Sprite = BubbleSprite;
        return ps;
    }

    /// <summary>A few bubbles bursting up from one point: a touch on plain water or a room's background.</summary>
    public static ParticleSystem TouchBubbles(ParticleSystem ps, int perTouch, float scale = 1f)
    {
        BubblesRising(ps, 0.7f * scale);
        ps.Looping = false;
        ps.PlayOnEnable = false;
        ps.EmissionRateOverTime = 0f;
        ps.MaxParticles = 3 * perTouch;
        ps.Shape = EmitShape.Circle;
        ps.ShapeRadius = 30f * scale;
        ps.StartLifetime = new FloatRange(0.8f, 1.4f);
        ps.StartSpeed = new FloatRange(90f * scale, 200f * scale);
        return ps;
    }

    /// <summary>A shower of tumbling paper bits thrown upwards that fall back down: a win.</summary>
    public static ParticleSystem Confetti(ParticleSystem ps, float scale = 1f)
    {
        OneShot(ps, duration: 2.5f, burst: 80, max: 300);
        ps.SimulationSpace = SimulationSpace.World;
        ps.Shape = EmitShape.Cone;
        ps.SpreadAngle = 70f;
        ps.ShapeRadius = 60f * scale;
        ps.StartLifetime = new FloatRange(1.5f, 2.5f);
        ps.StartSpeed = new FloatRange(500f * scale, 900f * scale);
        ps.StartSize = new FloatRange(16f * scale, 28f * scale);
        ps.StartRotation = new FloatRange(0f, 360f);
        ps.RotationSpeed = new FloatRange(-360f, 360f);
        ps.Gravity = new Vector2(0f, -900f * scale);
        ps.StartColor = new ColorRange(new Vector4(1f, 0.45f, 0.7f, 1f), new Vector4(0.3f, 0.85f, 1f, 1f));
        ps.ColorOverLifetime = new ColorRamp(Vector4.One, new Vector4(1f, 1f, 1f, 0f));
        ps.Sprite = ConfettiSprite;
        return ps;
    }

    /// <summary>Big golden stars popping out all round and drifting down: a patient or a level done.</summary>
    public static ParticleSystem SuccessStars(ParticleSystem ps, float scale = 1f)
    {
        OneShot(ps, duration: 1.5f, burst: 12, max: 100);
        AllRound(ps, 30f * scale, new FloatRange(0.8f, 1.2f), new FloatRange(200f * scale, 400f * scale),
            new FloatRange(40f * scale, 70f * scale), spin: 90f);
        ps.Gravity = new Vector2(0f, -200f * scale);
        ps.StartColor = new Vector4(1f, 0.85f, 0.2f, 1f);
        ps.SizeOverLifetime = new Ramp(0.6f, 1.1f);
        ps.ColorOverLifetime = ColorRamp.FadeOut;
        ps.Sprite = StarSprite;
        return ps;
    }

    // Thrown out all round from a small circle, each piece turning either way up to spin degrees a second.
    private static void AllRound(ParticleSystem ps, float radius, FloatRange lifetime, FloatRange speed, FloatRange size, float spin)
    {
        ps.Shape = EmitShape.Circle;
        ps.SpreadAngle = 360f;
        ps.ShapeRadius = radius;
        ps.StartLifetime = lifetime;
        ps.StartSpeed = speed;
        ps.StartSize = size;
        ps.RotationSpeed = new FloatRange(-spin, spin);
    }

    private static void OneShot(ParticleSystem ps, float duration, int burst, int max)
    {
        ps.Looping = false;
        ps.Duration = duration;
        ps.PlayOnEnable = false;
        ps.MaxParticles = max;
        ps.EmissionRateOverTime = 0f;
        ps.EmissionRateOverDistance = 0f;
        ps.BurstCount = burst;
    }
}
