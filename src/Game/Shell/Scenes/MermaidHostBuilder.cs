using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.DressUp;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// Builds the mermaid host "MermaidHost" over a play mode's canvas:
/// <code>
/// MermaidHost          see-through overlay (image, collider, button) and the MermaidHolder
///   Mermaid            child 0: swims in when switched on, "MermaidDepart" swims her off
///     Swimmer/Figure   the mermaid figure
///     Bubble/Text      the speech bubble with her line
/// </code>
/// The level's manager keeps the holder and calls <c>ShowMermaid(1)</c> when the level starts.
/// She leaves by herself <see cref="StaySeconds"/> after she arrived, or earlier when tapped.
/// </summary>
public static class MermaidHostBuilder
{
    public const string HostName = "MermaidHost";
    public const string ArriveState = "MermaidArrive";
    public const int DrawingOrder = 30;
    /// <summary>The drawing order of the buttons that work while she talks (home, hint): above her, below the pop-ups.</summary>
    public const int AboveHostOrder = 40;
    public const float StaySeconds = 6.5f;
    public const float FigureScale = 0.62f;

    private const float SwimInSeconds = 0.9f;
    private const float RestX = -560f;
    private const float OffScreenX = -1400f;
    private const float RestY = -120f;

    private static readonly AnimationClip s_arrive = Arrive();

    private static readonly AnimationClip s_depart = AnimationClip.Create(MermaidHolder.DepartSeconds)
        .Scale("Bubble", 1f, 0f, 0f, 0.2f, Ease.EaseIn)
        .MoveX("Swimmer", RestX, OffScreenX, 0.1f, MermaidHolder.DepartSeconds, Ease.EaseIn)
        .Rotate("Swimmer", 0f, 10f, 0f, MermaidHolder.DepartSeconds);

    public static MermaidHolder Create(SceneObject canvas, string sceneName)
    {
        var host = Ui.Fill(canvas, HostName);
        Ui.DrawingOrder(host, DrawingOrder);
        host.AddComponent<Image>().Color = ShellColors.Clear;
        // Wide enough for any window shape, so a tap beside the 16:9 area is hers too.
        host.AddComponent<BoxCollider2D>().Size = new Vector2(Ui.CanvasWidth * 2f, Ui.CanvasHeight * 2f);
        var button = host.AddComponent<Button>();
        var holder = host.AddComponent<MermaidHolder>();
        button.OnClick.Add(SoundManager.Click);
        button.OnClick.Add(holder, nameof(MermaidHolder.HideMermaid));
        holder.textPool = HostLines.For(sceneName);

        var mermaid = Ui.Fill(host, "Mermaid");
        mermaid.AddComponent<MermaidEvents>();
        var anim = mermaid.AddComponent<AnimationController>();
        anim.AddState(ArriveState, s_arrive);
        anim.AddState(MermaidHolder.DepartState, s_depart);

        var swimmer = Ui.Holder(mermaid, "Swimmer", OffScreenX, RestY, 400f, 660f);
        MermaidFigure.Build(swimmer, "Figure", FigureScale).AddComponent<MermaidTalking>().holder = holder;
        HostChoice.Attach(swimmer, holder);

        var bubble = Ui.Image(mermaid, "Bubble", "ui/speech-bubble", RestX + 250f, RestY + 250f, 640f, 340f);
        bubble.Sliced = true;
        bubble.RaycastTarget = false;
        bubble.Owner.Rect().Pivot = new Vector2(0.15f, 0.1f);
        var text = Ui.Text(bubble.Owner, "Text", "", 20f, 28f, 540f, 230f, 48f);
        text.Color = ShellColors.Ink;
        holder.text = text;
        return holder;
    }

    private static AnimationClip Arrive()
    {
        var clip = AnimationClip.Create(StaySeconds)
            .MoveX("Swimmer", OffScreenX, RestX, 0f, SwimInSeconds, Ease.EaseOut)
            .Rotate("Swimmer", -12f, 0f, 0f, SwimInSeconds + 0.3f, Ease.EaseOut)
            .Scale("Bubble", 0f, 0f, 0f, SwimInSeconds - 0.1f)
            .Scale("Bubble", 0f, 1.08f, SwimInSeconds - 0.1f, SwimInSeconds + 0.2f, Ease.EaseOut)
            .Scale("Bubble", 1.08f, 1f, SwimInSeconds + 0.2f, SwimInSeconds + 0.35f, Ease.EaseInOut)
            .Event(StaySeconds, nameof(MermaidEvents.HideMermaid));
        // She bobs gently in the water while she talks.
        float t = 0f;
        for (int i = 0; t < StaySeconds; i++)
        {
            float next = MathF.Min(StaySeconds, t + 1.4f);
            float from = i % 2 == 0 ? RestY : RestY + 24f;
            float to = i % 2 == 0 ? RestY + 24f : RestY;
            clip.MoveY("Swimmer", from, to, t, next, Ease.EaseInOut);
            t = next;
        }
        return clip;
    }
}
