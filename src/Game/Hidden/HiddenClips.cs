using BubbleReef.Engine.Animation;

namespace BubbleReef.Game.Hidden;

/// <summary>The little animations of the hidden-objects level.</summary>
public static class HiddenClips
{
    public const string ItemImagePath = HiddenLevelManager.ItemImageName;
    public const string HintRingPath = "HintRing";
    public const float HitSeconds = 0.7f;
    public const float HintPulseSeconds = 1f;
    public const int FoundSparkles = 24;

    /// <summary>A hidden object's states: resting, glowing under a hint, and popping away when found.</summary>
    public static void AddItemStates(AnimationController anim)
    {
        anim.AddState("Idle", AnimationClip.Create(0f)
            .Scale("", 1f, 1f, 0f, 0f)
            .Activate(HintRingPath, 0f, false));
        anim.AddState("Hint", AnimationClip.Create(HintPulseSeconds, loop: true)
            .Activate(HintRingPath, 0f, true)
            .Scale("", 1f, 1.18f, 0f, HintPulseSeconds * 0.5f, Ease.EaseInOut)
            .Scale("", 1.18f, 1f, HintPulseSeconds * 0.5f, HintPulseSeconds, Ease.EaseInOut)
            // The ring's six sparkles repeat every sixty degrees, so a sixth of a turn loops seamlessly.
            .Rotate(HintRingPath, 0f, 60f));
        anim.AddState("Hit", AnimationClip.Create(HitSeconds)
            .Activate(HintRingPath, 0f, false)
            .Event(0f, "Emit", FoundSparkles)
            .Scale("", 1f, 1.45f, 0f, 0.18f, Ease.EaseOut)
            .Scale("", 1.45f, 0f, 0.18f, 0.6f, Ease.EaseIn)
            .Rotate("", 0f, 25f, 0f, 0.6f)
            .Activate(ItemImagePath, HitSeconds, false));
        anim.DefaultState = "Idle";
    }

    /// <summary>The cross pops up where the tap missed and fades away; switching it on again starts it over.</summary>
    public static void AddMissStates(AnimationController anim)
    {
        anim.AddState("Show", AnimationClip.Create(1f)
            .Scale("", 0.2f, 1.25f, 0f, 0.15f, Ease.EaseOut)
            .Scale("", 1.25f, 1f, 0.15f, 0.3f, Ease.EaseInOut)
            .Rotate("", -12f, 0f, 0f, 0.3f, Ease.EaseOut)
            .Fade("", 1f, 1f, 0f, 0.6f)
            .Fade("", 1f, 0f, 0.6f, 1f, Ease.EaseIn));
        anim.DefaultState = "Show";
    }

    /// <summary>The list's arrows: the one pointing at entries out of sight blinks; at the top that is the lower one.</summary>
    public static void AddArrowStates(AnimationController anim, string upPath, string downPath)
    {
        const float period = 0.8f, half = period * 0.5f, dim = 0.35f;
        anim.AddState("BotBlinking", AnimationClip.Create(period, loop: true)
            .Fade(upPath, dim, dim, 0f, period)
            .Fade(downPath, 1f, dim, 0f, half, Ease.EaseInOut)
            .Fade(downPath, dim, 1f, half, period, Ease.EaseInOut));
        anim.AddState("TopBlinking", AnimationClip.Create(period, loop: true)
            .Fade(downPath, dim, dim, 0f, period)
            .Fade(upPath, 1f, dim, 0f, half, Ease.EaseInOut)
            .Fade(upPath, dim, 1f, half, period, Ease.EaseInOut));
        anim.AddState("BothBlinking", AnimationClip.Create(period, loop: true)
            .Fade(upPath, 1f, dim, 0f, half, Ease.EaseInOut)
            .Fade(upPath, dim, 1f, half, period, Ease.EaseInOut)
            .Fade(downPath, 1f, dim, 0f, half, Ease.EaseInOut)
            .Fade(downPath, dim, 1f, half, period, Ease.EaseInOut));
        anim.DefaultState = "BotBlinking";
    }

    /// <summary>The host's line comes up with a little bounce.</summary>
    public static void AddHostStates(AnimationController anim, string bubblePath)
    {
        anim.AddState("Arrive", AnimationClip.Create(0.6f)
            .MoveY("", -420f, 20f, 0f, 0.45f, Ease.EaseOut)
            .MoveY("", 20f, 0f, 0.45f, 0.6f, Ease.EaseInOut)
            .Scale(bubblePath, 0f, 1f, 0.3f, 0.6f, Ease.EaseOut));
        anim.DefaultState = "Arrive";
    }
}
