using BubbleReef.Game.Common;
using System.Numerics;
using BubbleReef.Engine.Particles;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// The two bursts that go off over an item as it changes: golden twinkles (the first system)
/// and little pink hearts that float up (the second). They only fly when an item is tapped.
/// </summary>
public static class ItemSparkles
{
    public const string TwinklesName = "Twinkles";
    public const string HeartsName = "Hearts";
    public const int MaxParticlesEach = 320;

    /// <summary>Sets up system <paramref name="which"/> (0 or 1) to burst over an area of this size (canvas units).</summary>
    public static void Configure(ParticleSystem ps, int which, Vector2 area)
    {
        ps.PlayOnEnable = false;
        ps.Looping = false;
        ps.EmissionRateOverTime = 0f;
        ps.BurstCount = 0;
        ps.MaxParticles = MaxParticlesEach;
        // In the world, so a popping item does not squash its own sparkle; drawn over the figure.
        ps.SimulationSpace = SimulationSpace.World;
        ps.SortingOffset = 1;
        ps.Shape = EmitShape.Box;
        ps.ShapeSize = area * 0.9f;
        ps.SpreadAngle = 360f;
        ps.RotationSpeed = new FloatRange(-200f, 200f);
        ps.StartRotation = new FloatRange(0f, 360f);
        ps.ColorOverLifetime = ColorRamp.FadeOut;
        if (which == 0)
        {
            ps.Sprite = ParticlePresets.SparkleSprite;
            ps.StartLifetime = new FloatRange(0.45f, 1f);
            ps.StartSpeed = new FloatRange(80f, 340f);
            ps.StartSize = new FloatRange(22f, 54f);
            ps.StartColor = new ColorRange(new Vector4(1f, 1f, 1f, 1f), new Vector4(1f, 0.9f, 0.45f, 1f));
            ps.SizeOverLifetime = new Ramp(1f, 0.2f);
        }
        else
        {
            ps.Sprite = "fx/heart";
            ps.StartLifetime = new FloatRange(0.6f, 1.2f);
            ps.StartSpeed = new FloatRange(40f, 200f);
            ps.StartSize = new FloatRange(32f, 58f);
            ps.StartColor = new ColorRange(new Vector4(1f, 1f, 1f, 1f), new Vector4(0.9f, 0.85f, 1f, 1f));
            ps.Gravity = new Vector2(0f, 160f);
            ps.SizeOverLifetime = new Ramp(0.6f, 1.1f);
        }
    }
}
