using BubbleReef.Engine.Animation;

namespace BubbleReef.Game.Common;

/// <summary>The game's common little animations, so scenes don't spell them out again and again.</summary>
public static class AnimationPresets
{
    public const float ShowSeconds = 0.4f;
    public const float HideSeconds = 0.25f;

    /// <summary>
    /// A pop-up's two states: <paramref name="showState"/> bounces the body in from nothing
    /// (slightly past full size, then back) and <paramref name="hideState"/> shrinks it away.
    /// With a <paramref name="groupPath"/> the group opacity there fades in and out as well.
    /// <para>Without <paramref name="openParameter"/>, the show state becomes the default, so the
    /// pop-up opens whenever it is switched on. With it (e.g. "IsOpen"), a third state "Hidden"
    /// is the default and the bool drives the rest: true shows, false hides.</para>
    /// </summary>
    public static void PopUp(AnimationController controller, string bodyPath, string? groupPath = null,
        string? openParameter = null, string showState = "Show", string hideState = "Hide")
    {
        const float overshoot = 1.1f;
        float bounceAt = ShowSeconds * 0.6f;
        var show = AnimationClip.Create(ShowSeconds)
            .Scale(bodyPath, 0f, overshoot, 0f, bounceAt, Ease.EaseOut)
            .Scale(bodyPath, overshoot, 1f, bounceAt, ShowSeconds, Ease.EaseInOut);
        var hide = AnimationClip.Create(HideSeconds)
            .Scale(bodyPath, 1f, 0f, Ease.EaseIn);
        if (groupPath != null)
        {
            show.GroupFade(groupPath, 0f, 1f, 0f, bounceAt);
            hide.GroupFade(groupPath, 1f, 0f);
        }

        if (openParameter != null)
        {
            var hidden = AnimationClip.Create(0f).Scale(bodyPath, 0f, 0f, 0f, 0f);
            if (groupPath != null) hidden.GroupFade(groupPath, 0f, 0f, 0f, 0f);
            controller.AddState("Hidden", hidden);
            controller.DefaultState = "Hidden";
        }
        controller.AddState(showState, show);
        controller.AddState(hideState, hide);
        if (openParameter == null)
        {
            controller.DefaultState = showState;
            return;
        }

        controller.AddBool(openParameter);
        controller.AddTransition("Hidden", showState).WhenBool(openParameter, true);
        controller.AddTransition(hideState, showState).WhenBool(openParameter, true);
        controller.AddTransition(showState, hideState).WhenBool(openParameter, false);
    }

    /// <summary>
    /// A looping blink of the colour alpha at <paramref name="path"/> (full, down to
    /// <paramref name="lowAlpha"/>, full again), and a resting state at full opacity to end it
    /// with, unless the controller has that state already (it must then restore the alpha itself).
    /// </summary>
    public static AnimationState Blinking(AnimationController controller, string blinkState, string restState, string path,
        float periodSeconds = 0.6f, float lowAlpha = 0.35f)
    {
        float half = periodSeconds * 0.5f;
        var blink = AnimationClip.Create(periodSeconds, loop: true)
            .Fade(path, 1f, lowAlpha, 0f, half, Ease.EaseInOut)
            .Fade(path, lowAlpha, 1f, half, periodSeconds, Ease.EaseInOut);
        if (!controller.HasState(restState))
            controller.AddState(restState, AnimationClip.Create(0f).Fade(path, 1f, 1f, 0f, 0f));
        return controller.AddState(blinkState, blink);
    }
}
