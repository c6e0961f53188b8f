using BubbleReef.Engine.Animation;
using static BubbleReef.Game.DressUp.DressUpData;

namespace BubbleReef.Game.DressUp;

/// <summary>The room's animations: a list sliding in and out, and the arrows of a list blinking.</summary>
public static class DressUpClips
{
    public const string AwayState = "Away";
    public const string ArrowUp = "ArrowUp";
    public const string ArrowDown = "ArrowDown";

    /// <summary>Waiting off screen: where every list starts.</summary>
    public static readonly AnimationClip Away = AnimationClip.Create(0f).MoveX("", ListAwayX, ListAwayX, 0f, 0f);

    public static readonly AnimationClip Arive = AnimationClip.Create(AriveSeconds)
        .MoveX("", ListAwayX, ListAt.X - AriveOvershoot, 0f, AriveSeconds * 0.7f, Ease.EaseOut)
        .MoveX("", ListAt.X - AriveOvershoot, ListAt.X, AriveSeconds * 0.7f, AriveSeconds, Ease.EaseInOut);

    public static readonly AnimationClip Depart = AnimationClip.Create(DepartSeconds)
        .MoveX("", ListAt.X, ListAwayX, Ease.EaseIn);

    /// <summary>Only the upper arrow blinks: the list is at its bottom.</summary>
    public static readonly AnimationClip TopBlinking = Arrows(up: true, down: false);

    /// <summary>Only the lower arrow blinks: the list is at its top.</summary>
    public static readonly AnimationClip BotBlinking = Arrows(up: false, down: true);

    public static readonly AnimationClip BothBlinking = Arrows(up: true, down: true);

    private static AnimationClip Arrows(bool up, bool down)
    {
        var clip = AnimationClip.Create(ArrowBlinkSeconds, loop: true);
        Arrow(clip, ArrowUp, ArrowY, +1f, up);
        Arrow(clip, ArrowDown, -ArrowY, -1f, down);
        return clip;
    }

    /// <summary>A blinking arrow fades and nudges the way it points; a quiet one rests faint.</summary>
    private static void Arrow(AnimationClip clip, string path, float y, float direction, bool blinks)
    {
        float half = ArrowBlinkSeconds * 0.5f;
        if (!blinks)
        {
            clip.Fade(path, ArrowQuietAlpha, ArrowQuietAlpha).MoveY(path, y, y);
            return;
        }
        float nudged = y + direction * ArrowNudge;
        clip.Fade(path, 1f, ArrowLowAlpha, 0f, half, Ease.EaseInOut)
            .Fade(path, ArrowLowAlpha, 1f, half, ArrowBlinkSeconds, Ease.EaseInOut)
            .MoveY(path, y, nudged, 0f, half, Ease.EaseInOut)
            .MoveY(path, nudged, y, half, ArrowBlinkSeconds, Ease.EaseInOut);
    }
}
