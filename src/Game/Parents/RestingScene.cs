using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Children;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Extras.Gate;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Parents;

/// <summary>
/// "Resting": the calm screen after the play time is up. The sea at dusk, the moon, a few slow
/// bubbles and the mermaid saying goodbye; nothing to play with, and no way out but the
/// grown-ups' button in the corner, which asks the parental gate first, and, when more than
/// one child plays here, the resting child's badge, which lets another child choose.
/// </summary>
public static class RestingScene
{
    public const string Name = "Resting";
    public const string CanvasName = "RestingCanvas";
    public const string GrownUpButtonName = "GrownUpButton";
    public const string GateAddress = "grown-ups:end-rest";

    public static void Build(Scene scene)
    {
        var canvas = Ui.CreateCanvas(scene, CanvasName);
        // The menu's reef with the evening wash already painted in. The mermaid stands on its
        // sand, so it keeps its size and place and goes on in mirror image into any wider or
        // squarer window.
        var background = Ui.Image(canvas, "Background", "resting/background", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight);
        background.RaycastTarget = false;
        Ui.MirrorAtEdges(background);
        Ui.Image(canvas, "Moon", "ui/icon-moon", 520f, 290f, 300f, 300f).RaycastTarget = false;
        CalmBubbles(SeaBubbles.Build(canvas, [-300f, 700f]));

        var figure = MermaidFigure.Build(Ui.Holder(canvas, "Swimmer", -480f, -110f, 400f, 660f), "Figure", 0.6f);
        var bubble = Ui.Image(canvas, "Bubble", "ui/speech-bubble", 120f, 40f, 700f, 360f);
        bubble.Sliced = true;
        bubble.RaycastTarget = false;
        var text = Ui.Text(bubble.Owner, "Text", HostLines.Goodbye, 20f, 28f, 600f, 250f, 50f);
        text.Color = ShellColors.Ink;
        SaysLineWhenShown.Attach(bubble.Owner, HostLines.Goodbye);
        figure.AddComponent<RestingSway>();

        var button = ShellButtons.Round(canvas, GrownUpButtonName, "blue", "parents", Ui.CanvasWidth * 0.5f - 120f, Ui.CanvasHeight * 0.5f - 110f);
        button.OnClick.Add(SoundManager.Click);
        button.OnClick.Add(AskToEndRest);
        // A brother or sister whose time is not up can still take the game.
        ChildBadge.Build(canvas);
    }

    /// <summary>
    /// The bubbles rise more slowly here than in the menu and move on with the mermaid's
    /// poses: most frames of the calm screen have nothing to draw.
    /// </summary>
    private static void CalmBubbles(SceneObject bubbles)
    {
        var systems = new List<ParticleSystem>();
        bubbles.GetComponentsInChildren(systems);
        foreach (var ps in systems)
        {
            ps.PosesPerSecond = RestingSway.PosesPerSecond;
            ps.StartSpeed = new FloatRange(ps.StartSpeed.Min * CalmBubblePace, ps.StartSpeed.Max * CalmBubblePace);
            ps.StartLifetime = new FloatRange(ps.StartLifetime.Min / CalmBubblePace, ps.StartLifetime.Max / CalmBubblePace);
            ps.EmissionRateOverTime *= CalmBubblePace;
        }
    }

    /// <summary>The bubbles' pace here, against the menu's.</summary>
    public const float CalmBubblePace = 0.6f;

    /// <summary>The grown-ups' button: the gate first; a pass ends the rest.</summary>
    public static void AskToEndRest()
    {
        var gate = GatedLinkOpener.FindOrBuildGate();
        if (gate == null) return;
        gate.Ask(GateAddress, _ => PlayTimer.Instance?.EndRest());
    }
}
