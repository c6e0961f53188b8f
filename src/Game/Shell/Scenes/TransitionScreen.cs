using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Parents;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// The curtain between scenes, "TransitionScreenHolder/AnimationHolder": "TransitionShow" lets a
/// wall of water rise over the screen and ends by loading the loading scene; "TransitionHide"
/// lets it rise on and away, opening the new scene.
/// </summary>
public static class TransitionScreen
{
    public const float Seconds = 0.6f;
    public const int DrawingOrder = 100;
    private const float FoamHeight = 150f;
    private const float FoamOverlap = 8f;
    private const string Curtain = "Curtain";
    // Far enough to be off screen in the squarest window (4:3 shows 1440 units of height).
    private const float Below = -1700f;
    private const float Above = 1700f;

    private static readonly AnimationClip s_show = AnimationClip.Create(Seconds)
        .Activate(Curtain, 0f, true)
        .MoveY(Curtain, Below, 0f, 0f, Seconds, Ease.EaseOut)
        .Event(Seconds, nameof(AnimEvents.LoadScene));

    private static readonly AnimationClip s_hide = AnimationClip.Create(Seconds)
        .Activate(Curtain, 0f, true)
        .MoveY(Curtain, 0f, Above, 0f, Seconds, Ease.EaseIn)
        .Activate(Curtain, Seconds, false);

    // With calm motion the curtain fades in and out where it stands instead of sweeping past.
    private static readonly AnimationClip s_calmShow = AnimationClip.Create(Seconds)
        .Activate(Curtain, 0f, true)
        .MoveY(Curtain, 0f, 0f, 0f, Seconds)
        .Fade(Curtain, 0f, 1f, 0f, Seconds, Ease.EaseInOut)
        .Event(Seconds, nameof(AnimEvents.LoadScene));

    private static readonly AnimationClip s_calmHide = AnimationClip.Create(Seconds)
        .Activate(Curtain, 0f, true)
        .MoveY(Curtain, 0f, 0f, 0f, Seconds)
        .Fade(Curtain, 1f, 0f, 0f, Seconds, Ease.EaseInOut)
        .Activate(Curtain, Seconds, false);

    public static SceneObject Create(SceneObject canvas)
    {
        var holder = Ui.Fill(canvas, "TransitionScreenHolder");
        Ui.DrawingOrder(holder, DrawingOrder);
        var anim = Ui.Fill(holder, "AnimationHolder");
        var curtain = Ui.Cover(Ui.Image(anim, Curtain, "ui/transition", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight)).Owner;
        // Soft foamy waves on the edges that rise across the screen, never a straight cut.
        float foam = Ui.CanvasHeight * 0.5f + FoamHeight * 0.5f - FoamOverlap;
        Ui.Image(curtain, "FoamTop", "ui/transition-foam-top", 0f, foam, Ui.CanvasWidth, FoamHeight).RaycastTarget = false;
        var bottom = Ui.Image(curtain, "FoamBottom", "ui/transition-foam-bottom", 0f, -foam, Ui.CanvasWidth, FoamHeight);
        bottom.RaycastTarget = false;
        bottom.Owner.LocalScale = new System.Numerics.Vector3(1f, -1f, 1f);
        anim.AddComponent<AnimEvents>();
        var controller = anim.AddComponent<AnimationController>();
        // Hiding first: a scene always opens with the curtain going away.
        bool calm = GrownUpSettings.CalmMotion;
        controller.AddState(MenuManager.TransitionHide, calm ? s_calmHide : s_hide);
        controller.AddState(MenuManager.TransitionShow, calm ? s_calmShow : s_show);
        return anim;
    }
}
