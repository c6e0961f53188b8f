using BubbleReef.Engine.Animation;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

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

    public const string RefillState = "CalmRefill";
    public const float RefillSeconds = 2.4f;

    /// <summary>
    /// The hint button's calm wait, when no video may give hints: the hints picture breathes in
    /// and out twice, slowly, while the no-hints badge fades away; then it rests as it was.
    /// </summary>
    public static void AddRefillStates(AnimationController anim, string picturePath, string badgePath)
    {
        anim.AddState("Rest", AnimationClip.Create(0f).Scale(picturePath, 1f, 1f, 0f, 0f));
        float breath = RefillSeconds / 4f;
        anim.AddState(RefillState, AnimationClip.Create(RefillSeconds)
            .Scale(picturePath, 1f, 1.12f, 0f, breath, Ease.EaseInOut)
            .Scale(picturePath, 1.12f, 1f, breath, breath * 2f, Ease.EaseInOut)
            .Scale(picturePath, 1f, 1.12f, breath * 2f, breath * 3f, Ease.EaseInOut)
            .Scale(picturePath, 1.12f, 1f, breath * 3f, RefillSeconds, Ease.EaseInOut)
            .Fade(badgePath, 1f, 0f, 0f, breath * 2f, Ease.EaseInOut)
            .Fade(badgePath, 1f, 1f, RefillSeconds, RefillSeconds));
        anim.DefaultState = "Rest";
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

    /// <summary>
    /// The continue pop-up closes like every pop-up, and at the end of its closing the level runs
    /// again (the "Unpause" hook), before the pop-up switches itself off.
    /// </summary>
    public static AnimationClip ContinueClose()
    {
        const float end = PopUpAnimation.CloseSeconds;
        return AnimationClip.Create(end)
            .Scale("AnimationHolder/Body", 1f, 1.05f, 0f, 0.08f, Ease.EaseOut)
            .Scale("AnimationHolder/Body", 1.05f, 0.2f, 0.08f, end, Ease.EaseIn)
            .GroupFade("AnimationHolder", 1f, 0f, 0.1f, end)
            .Fade("Shade", PopUpAnimation.ShadeAlpha, 0f, 0f, end)
            .Event(end, nameof(AnimEvents.Unpause))
            .Event(end, nameof(Menu.ResetObject));
    }

    /// <summary>The win banner bounces in with the win sound, then sways gently.</summary>
    public static void AddCheerStates(AnimationController anim, string bannerPath)
    {
        anim.AddState("Cheer", AnimationClip.Create(0.7f)
            .Event(0f, nameof(AnimEvents.PlayWinSound))
            .Scale(bannerPath, 0.3f, 1.15f, 0f, 0.35f, Ease.EaseOut)
            .Scale(bannerPath, 1.15f, 1f, 0.35f, 0.7f, Ease.EaseInOut));
        anim.AddState("Sway", AnimationClip.Create(2.4f, loop: true)
            .Rotate(bannerPath, -3f, 3f, 0f, 1.2f, Ease.EaseInOut)
            .Rotate(bannerPath, 3f, -3f, 1.2f, 2.4f, Ease.EaseInOut));
        anim.AddTransition("Cheer", "Sway").AfterEnd();
        anim.DefaultState = "Cheer";
    }
}
