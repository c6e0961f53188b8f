using BubbleReef.Engine.Animation;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// A pop-up's opening and closing, driven by the bool "IsOpen": the sea behind dims, the body
/// bounces in and its group fades up; closing shrinks it away and ends by switching the pop-up off.
/// </summary>
public static class PopUpAnimation
{
    public const string HiddenState = "Hidden";
    public const string OpenState = "Open";
    public const string CloseState = "Close";
    public const float OpenSeconds = 0.45f;
    public const float CloseSeconds = 0.3f;
    public const float ShadeAlpha = 0.55f;

    private const string Shade = "Shade";
    private const string Group = "AnimationHolder";
    private const string Body = "AnimationHolder/Body";

    // Clips are shared by every pop-up of the game: they name parts by path only.
    private static readonly AnimationClip s_hidden = AnimationClip.Create(0f)
        .Scale(Body, 0f, 0f, 0f, 0f)
        .GroupFade(Group, 0f, 0f, 0f, 0f)
        .Fade(Shade, 0f, 0f, 0f, 0f);

    private static readonly AnimationClip s_open = AnimationClip.Create(OpenSeconds)
        .Fade(Shade, 0f, ShadeAlpha, 0f, 0.2f)
        .GroupFade(Group, 0f, 1f, 0f, 0.2f)
        .Scale(Body, 0.2f, 1.08f, 0f, 0.27f, Ease.EaseOut)
        .Scale(Body, 1.08f, 1f, 0.27f, OpenSeconds, Ease.EaseInOut);

    private static readonly AnimationClip s_close = AnimationClip.Create(CloseSeconds)
        .Scale(Body, 1f, 1.05f, 0f, 0.08f, Ease.EaseOut)
        .Scale(Body, 1.05f, 0.2f, 0.08f, CloseSeconds, Ease.EaseIn)
        .GroupFade(Group, 1f, 0f, 0.1f, CloseSeconds)
        .Fade(Shade, ShadeAlpha, 0f, 0f, CloseSeconds)
        .Event(CloseSeconds, nameof(Menu.ResetObject));

    public static void Add(AnimationController controller)
    {
        controller.AddState(HiddenState, s_hidden);
        controller.AddState(OpenState, s_open);
        controller.AddState(CloseState, s_close);
        controller.DefaultState = HiddenState;
        controller.AddBool(Menu.IsOpenParameter);
        controller.AddTransition(HiddenState, OpenState).WhenBool(Menu.IsOpenParameter, true);
        controller.AddTransition(CloseState, OpenState).WhenBool(Menu.IsOpenParameter, true);
        controller.AddTransition(OpenState, CloseState).WhenBool(Menu.IsOpenParameter, false);
    }
}
