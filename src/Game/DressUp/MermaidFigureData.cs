using System.Numerics;
using BubbleReef.Content.Art.DressUp;
using BubbleReef.Engine.Animation;
using static BubbleReef.Content.Art.DressUp.MermaidLayout;

namespace BubbleReef.Game.DressUp;

/// <summary>The mermaid figure's settings: its parts back to front, the sway, the blink, the float and the item pop.</summary>
public static class MermaidFigureData
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    // Declared before the parts table: static fields are set in the order they are written.
    /// <summary>The hook is 12 units below the top of the 120-unit earring picture.</summary>
    public static readonly Vector2 EarringHook = new(0.5f, 0.9f);

    /// <summary>Every part, from the back to the front (the order they draw in).</summary>
    public static readonly FigurePart[] Parts =
    [
        new(HairBack, Centre, SwayAmplitude: 18f, SwayPhase: 0f, PopsOnChange: false, Sparkles: true),
        new(Tail, Centre, SwayAmplitude: 28f, SwayPhase: 1.1f, PopsOnChange: false, Sparkles: true),
        new(Body, Centre, 0f, 0f, false, false),
        new(Swimsuit, Centre, 0f, 0f, false, true),
        // The necklace hangs from the neck and the earrings from the lobes: they pop from there.
        new(Necklace, new Vector2(0.5f, 0.85f), 0f, 0f, true, true),
        new(Face, Centre, 0f, 0f, false, false),
        new(Eyes, Centre, 0f, 0f, false, false),
        new(EarringLeft, EarringHook, 0f, 0f, true, true),
        new(EarringRight, EarringHook, 0f, 0f, true, true),
        // The fringe swings in step with the long hair behind, just less. A new hair style
        // sparkles over the whole head of hair, not just the fringe.
        new(HairFront, Centre, SwayAmplitude: 4f, SwayPhase: 0f, PopsOnChange: false, Sparkles: true)
        {
            SparkleAt = new Vector2(0f, -110f),
            SparkleArea = new Vector2(520f, 480f),
        },
        // The tiara sits on the head and pops up from it.
        new(Tiara, new Vector2(0.5f, 0.2f), 0f, 0f, true, true),
    ];

    /// <summary>Radians of sway per second: hair drifts, the tail beats a little quicker.</summary>
    public const float HairSwaySpeed = 1.4f;
    public const float TailSwaySpeed = 1.9f;

    /// <summary>Seconds between blinks (a random pick in the range), how long the eyes stay shut, and how often a blink comes double.</summary>
    public const float BlinkMinSeconds = 2.2f;
    public const float BlinkMaxSeconds = 5f;
    public const float BlinkClosedSeconds = 0.12f;
    public const float DoubleBlinkChance = 0.25f;

    /// <summary>The whole figure bobs gently up and down in the water.</summary>
    public const float FloatHeight = 14f;
    public const float FloatSeconds = 3.2f;

    public const string IdleState = "Idle";
    public const string ChangeItemState = "ChangeItem";
    public const string FloatState = "Float";

    /// <summary>An item that changes pops: a quick grow, a little squash, and settle.</summary>
    public static readonly AnimationClip ChangeItemClip = AnimationClip.Create(0.45f)
        .Scale("", 1f, 1.3f, 0f, 0.15f, Ease.EaseOut)
        .Scale("", 1.3f, 0.92f, 0.15f, 0.3f, Ease.EaseInOut)
        .Scale("", 0.92f, 1f, 0.3f, 0.45f, Ease.EaseOut);

    /// <summary>A resting state, so a new figure does not pop when it first appears.</summary>
    public static readonly AnimationClip IdleClip = AnimationClip.Create(0f);

    public static readonly AnimationClip FloatClip = AnimationClip.Create(FloatSeconds, loop: true)
        .MoveY("", 0f, FloatHeight, 0f, FloatSeconds * 0.5f, Ease.EaseInOut)
        .MoveY("", FloatHeight, 0f, FloatSeconds * 0.5f, FloatSeconds, Ease.EaseInOut);

    /// <summary>How fast a part sways, by its slot.</summary>
    public static float SwaySpeedOf(string slot) => slot == Tail ? TailSwaySpeed : HairSwaySpeed;

    /// <summary>Whether the slot shows a mesh (swaying) rather than a still picture.</summary>
    public static bool IsMesh(string slot) => MermaidLayout.Sways(slot);
}
