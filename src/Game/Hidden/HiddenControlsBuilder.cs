using System.Numerics;
using BubbleReef.Content.Art.Hidden;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.DressUp;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The level's controls over the picture: the home button, the hint button with the picture of
/// the hints left and the no-hints badge, and the miss cross. The buttons carry colliders, so a
/// tap on them is neither a find nor a miss.
/// </summary>
public static class HiddenControlsBuilder
{
    public const string HomeButtonName = "HomeButton";
    public const string HintButtonName = "HintButton";
    public const string HintsLeftName = "HintsLeft";
    public const string NoHintsName = "NoHints";

    /// <summary>The host's mermaid at this share of her full height fits the corner.</summary>
    public const float HostFigureScale = 0.32f;

    public static SceneObject CreateHolder(SceneObject canvas)
    {
        var controls = Ui.Fill(canvas, "Controls");
        Ui.DrawingOrder(controls, HiddenScreen.ControlsOrder);
        return controls;
    }

    public static Button HomeButton(SceneObject controls)
    {
        var at = HiddenScreen.HomeButtonCentre - HiddenData.PictureCentre;
        float size = HiddenScreen.HomeButtonSize;
        var button = Ui.Button(controls, HomeButtonName, "ui/button-round-blue", at.X, at.Y, size, size, HiddenShellLinks.GoHome);
        Ui.Image(button.Owner, "Icon", "ui/icon-home", 0f, 0f, size * 0.62f, size * 0.62f).RaycastTarget = false;
        button.Owner.AddComponent<BoxCollider2D>().Size = new Vector2(size);
        return button;
    }

    /// <summary>The hint button; <paramref name="hintsLeft"/> is its child 0, the no-hints badge its child 1.</summary>
    public static Button HintButton(SceneObject controls, HiddenLevelManager manager, out Image hintsLeft)
    {
        var at = HiddenScreen.HintButtonCentre - HiddenData.PictureCentre;
        float size = HiddenScreen.HintButtonSize;
        var button = Ui.Button(controls, HintButtonName, null, at.X, at.Y, size, size, manager, nameof(HiddenLevelManager.Hint));
        // The button itself is only a touch area; the hints picture is what the child sees.
        ((Image)button.TargetGraphic!).Color = new Vector4(1f, 1f, 1f, 0f);
        hintsLeft = Ui.Image(button.Owner, HintsLeftName, HiddenArt.HintsId(HiddenData.StartingHints), 0f, 0f, size * 0.94f, size * 0.94f);
        hintsLeft.RaycastTarget = false;
        var noHints = Ui.Image(button.Owner, NoHintsName, HiddenArt.NoHintsBadge, size * 0.36f, size * 0.36f, size * 0.5f, size * 0.5f);
        noHints.RaycastTarget = false;
        noHints.Owner.SetActive(false);
        button.TargetGraphic = hintsLeft;
        button.Owner.AddComponent<BoxCollider2D>().Size = new Vector2(size);
        return button;
    }

    /// <summary>The cross shown where a tap missed, over the whole picture; off until the first miss.</summary>
    public static SceneObject MissCross(SceneObject canvas)
    {
        var cross = Ui.Image(canvas, "MissX", HiddenArt.MissCross, 0f, 0f, 100f, 100f);
        cross.RaycastTarget = false;
        Ui.DrawingOrder(cross.Owner, HiddenData.MissOrder);
        HiddenClips.AddMissStates(cross.Owner.AddComponent<AnimationController>());
        cross.Owner.SetActive(false);
        return cross.Owner;
    }

    /// <summary>
    /// The host in the bottom-right corner: a touch area with a collider (taps on it are neither
    /// finds nor misses) and its figure with the speech bubble as child 0.
    /// </summary>
    public static MermaidHostStandIn Host(SceneObject canvas, IReadOnlyList<string> lines)
    {
        var at = HiddenScreen.HostCentre - HiddenData.PictureCentre;
        var size = HiddenScreen.HostSize;
        var area = Ui.Image(canvas, "MermaidHost", null, at.X, at.Y, size.X, size.Y);
        area.Color = new Vector4(1f, 1f, 1f, 0f);
        Ui.DrawingOrder(area.Owner, HiddenScreen.ControlsOrder);
        area.Owner.AddComponent<BoxCollider2D>().Size = size;
        var host = area.Owner.AddComponent<MermaidHostStandIn>();
        var button = area.Owner.AddComponent<Button>();
        button.TargetGraphic = area;
        button.OnClick.Add(host, nameof(MermaidHostStandIn.HideMermaid));

        var figure = Ui.Fill(area.Owner, "AnimationHolder");
        MermaidFigure.Build(figure, "Mermaid", HostFigureScale).LocalPosition = new Vector3(90f, -95f, 0f);
        var bubble = Ui.Image(figure, "Bubble", "ui/speech-bubble", -15f, 150f, 400f, 222f);
        bubble.Sliced = true;
        bubble.RaycastTarget = false;
        var text = Ui.Text(bubble.Owner, "Text", "", 8f, 18f, 350f, 150f, 30f);
        text.Color = new Vector4(0.17f, 0.2f, 0.36f, 1f);
        HiddenClips.AddHostStates(figure.AddComponent<AnimationController>(), "Bubble");
        host.text = text;
        host.textPool = lines.ToArray();
        return host;
    }
}
