using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Particles;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Decoration;

/// <summary>The aquarium's animations and bursts: the fish's swim and hold, the bin, the full tank, the lesson's hand.</summary>
public static class DecorationClips
{
    public const string SwimState = "Swim";
    public const string HeldState = "Held";

    /// <summary>A fish's child 0: a gentle wiggle while it swims, a happy bigger wriggle while held.</summary>
    public static void AddFishStates(AnimationController anim)
    {
        anim.AddBool(FishDragScript.HoldingParameter);
        anim.AddState(SwimState, AnimationClip.Create(1.2f, loop: true)
            .Rotate("", -3f, 3f, 0f, 0.6f, Ease.EaseInOut)
            .Rotate("", 3f, -3f, 0.6f, 1.2f, Ease.EaseInOut));
        anim.AddState(HeldState, AnimationClip.Create(0.4f, loop: true)
            .Scale("", 1.15f, 1.15f, 0f, 0.4f)
            .Rotate("", -8f, 8f, 0f, 0.2f, Ease.EaseInOut)
            .Rotate("", 8f, -8f, 0.2f, 0.4f, Ease.EaseInOut));
        anim.DefaultState = SwimState;
        anim.AddTransition(SwimState, HeldState).WhenBool(FishDragScript.HoldingParameter, true);
        anim.AddTransition(HeldState, SwimState).WhenBool(FishDragScript.HoldingParameter, false);
    }

    /// <summary>The bin opens its arms (grows) while a fish is over it.</summary>
    public static void AddBinStates(AnimationController anim)
    {
        anim.AddState(FishDragScript.BinShrinkState, AnimationClip.Create(0.2f).Scale("", 1.2f, 1f, Ease.EaseOut));
        anim.AddState(FishDragScript.BinGrowState, AnimationClip.Create(0.2f).Scale("", 1f, 1.2f, Ease.EaseOut));
        anim.DefaultState = FishDragScript.BinShrinkState;
    }

    /// <summary>The clear button while it offers the tank back: the arrow rocks and the button breathes; at rest, still.</summary>
    public static void AddUndoStates(AnimationController anim, string iconPath)
    {
        anim.AddState(ClearButtonUndo.RestState, AnimationClip.Create(0f).Rotate(iconPath, 0f, 0f, 0f, 0f).Scale("", 1f, 1f, 0f, 0f));
        anim.DefaultState = ClearButtonUndo.RestState;
        anim.AddState(ClearButtonUndo.OfferState, AnimationClip.Create(1f, loop: true)
            .Rotate(iconPath, 0f, 14f, 0f, 0.25f, Ease.EaseOut)
            .Rotate(iconPath, 14f, -6f, 0.25f, 0.6f, Ease.EaseInOut)
            .Rotate(iconPath, -6f, 0f, 0.6f, 1f, Ease.EaseInOut)
            .Scale("", 1f, 1.08f, 0f, 0.5f, Ease.EaseInOut)
            .Scale("", 1.08f, 1f, 0.5f, 1f, Ease.EaseInOut));
    }

    /// <summary>A full tank wobbles and shows its "no more room" sign for a moment.</summary>
    public static void AddFullState(AnimationController anim, string signPath)
    {
        anim.AddState("Idle", AnimationClip.Create(0.1f));
        anim.DefaultState = "Idle";
        var clip = AnimationClip.Create(1.6f)
            .Activate(signPath, 0f, true)
            .Scale(signPath, 0f, 1.15f, 0f, 0.25f, Ease.EaseOut)
            .Scale(signPath, 1.15f, 1f, 0.25f, 0.4f, Ease.EaseInOut)
            .Scale(signPath, 1f, 0f, 1.35f, 1.6f, Ease.EaseIn)
            .Activate(signPath, 1.6f, false);
        for (int i = 0; i < 4; i++)
            clip.Rotate("", i % 2 == 0 ? 0f : 1.2f, i % 2 == 0 ? 1.2f : -1.2f, i * 0.1f, i * 0.1f + 0.1f);
        clip.Rotate("", -1.2f, 0f, 0.4f, 0.5f);
        anim.AddState(DecorationManager.FullState, clip);
    }

    /// <summary>The lesson's hand: taps on the spot, or presses, carries the fish to the bin and lets go.</summary>
    public static void AddHandStates(AnimationController anim, string handPath)
    {
        anim.AddState(DecorationTutorial.TappingState, AnimationClip.Create(1.2f, loop: true)
            .Scale(handPath, 1f, 0.85f, 0f, 0.25f, Ease.EaseOut)
            .Scale(handPath, 0.85f, 1f, 0.25f, 0.5f, Ease.EaseInOut));
        anim.AddState(DecorationTutorial.DragState, AnimationClip.Create(3.4f, loop: true)
            .Scale(handPath, 1f, 0.85f, 0f, 0.3f, Ease.EaseOut)
            .Event(0.4f, nameof(DecorationTutorial.StartAnimateHand))
            .Scale(handPath, 0.85f, 1f, 2.6f, 2.9f, Ease.EaseInOut)
            .Event(3.3f, nameof(DecorationTutorial.StopAnimateHand)));
    }

    /// <summary>The twinkle where a new fish appears.</summary>
    public static void ConfigureSparkle(ParticleSystem ps)
    {
        ParticlePresets.SparkleBurst(ps);
        ps.MaxParticles = DecorationManager.SparkleParticles;
        ps.BurstCount = 0;
        ps.SimulationSpace = SimulationSpace.World;
        ps.ShapeRadius = 50f;
    }

    /// <summary>The two bursts over a spot as a piece arrives: gold twinkles (0) and bubbles (1).</summary>
    public static void ConfigureBurst(ParticleSystem ps, int which, Vector2 area, int max)
    {
        ps.PlayOnEnable = false;
        ps.Looping = false;
        ps.EmissionRateOverTime = 0f;
        ps.BurstCount = 0;
        ps.MaxParticles = max;
        ps.SimulationSpace = SimulationSpace.World;
        ps.Shape = EmitShape.Box;
        ps.ShapeSize = area * 0.9f;
        ps.SpreadAngle = 360f;
        ps.ColorOverLifetime = ColorRamp.FadeOut;
        if (which == 0)
        {
            ps.Sprite = ParticlePresets.SparkleSprite;
            ps.StartLifetime = new FloatRange(0.4f, 0.9f);
            ps.StartSpeed = new FloatRange(60f, 300f);
            ps.StartSize = new FloatRange(16f, 40f);
            ps.RotationSpeed = new FloatRange(-200f, 200f);
            ps.StartColor = new ColorRange(new Vector4(1f, 1f, 1f, 1f), new Vector4(1f, 0.9f, 0.45f, 1f));
            ps.SizeOverLifetime = new Ramp(1f, 0.2f);
        }
        else
        {
            ps.Sprite = ParticlePresets.BubbleSprite;
            ps.StartLifetime = new FloatRange(0.6f, 1.2f);
            ps.StartSpeed = new FloatRange(40f, 160f);
            ps.StartSize = new FloatRange(14f, 34f);
            ps.Gravity = new Vector2(0f, 220f);
            ps.SpreadAngle = 60f;
        }
    }
}
