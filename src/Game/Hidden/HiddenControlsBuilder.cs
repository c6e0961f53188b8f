using System.Numerics;
using BubbleReef.Content.Art.Hidden;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The level's controls over the picture: the home button, the hint button with the picture of
/// the hints left and the no-hints badge, and the miss cross. The buttons carry colliders, so a
/// tap on them is neither a find nor a miss.
/// </summary>
public static class HiddenControlsBuilder
{
    public const string HintButtonName = "HintButton";
    public const string HintsLeftName = "HintsLeft";
    public const string NoHintsName = "NoHints";

    public static SceneObject CreateHolder(SceneObject canvas)
    {
        var controls = Ui.Fill(canvas, "Controls");
        Ui.DrawingOrder(controls, HiddenScreen.ControlsOrder);
        return controls;
    }

    /// <summary>The shell's home button, moved into the controls and given a collider.</summary>
    public static Button HomeButton(SceneObject controls, MenuManager menus)
    {
        // The shell puts it where the picture keeps room for it (HomeButtonCentre), pinned to the top-left corner.
        var button = Shell.Scenes.HomeButton.Create(controls, menus);
        button.Owner.AddComponent<BoxCollider2D>().Size = new Vector2(HiddenScreen.HomeButtonSize);
        return button;
    }

    /// <summary>The hint button; <paramref name="hintsLeft"/> is its child 0, the no-hints badge its child 1.</summary>
    public static Button HintButton(SceneObject controls, HiddenLevelManager manager, out Image hintsLeft)
    {
        var at = HiddenScreen.HintButtonCentre - HiddenData.PictureCentre;
        float size = HiddenScreen.HintButtonSize;
        var button = Ui.Button(controls, HintButtonName, null, at.X, at.Y, size, size, manager, nameof(HiddenLevelManager.Hint));
        // The button itself is only a touch area; the hints picture is what the child sees.
        ((Image)button.TargetGraphic!).Color = ShellColors.Clear;
        hintsLeft = Ui.Image(button.Owner, HintsLeftName, HiddenArt.HintsId(HiddenData.StartingHints), 0f, 0f, size * 0.94f, size * 0.94f);
        hintsLeft.RaycastTarget = false;
        var noHints = Ui.Image(button.Owner, NoHintsName, HiddenArt.NoHintsBadge, size * 0.36f, size * 0.36f, size * 0.5f, size * 0.5f);
        noHints.RaycastTarget = false;
        noHints.Owner.SetActive(false);
        button.TargetGraphic = hintsLeft;
        HiddenClips.AddRefillStates(button.Owner.AddComponent<AnimationController>(), HintsLeftName, NoHintsName);
        button.Owner.AddComponent<BoxCollider2D>().Size = new Vector2(size);
        Choosable.Mark(button.Owner, HiddenData.HintGroup);
        button.Owner.AddComponent<HintChoice>().round = manager;
        // A hint works at once, also while the host is still talking.
        Ui.DrawingOrder(button.Owner, MermaidHostBuilder.AboveHostOrder);
        return Ui.PinTo(button, Vector2.Zero);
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

    /// <summary>The shell's host, saying one of this scene's own lines.</summary>
    public static MermaidHolder Host(SceneObject canvas, string[] lines)
    {
        var host = MermaidHostBuilder.Create(canvas, SceneNames.Hidden);
        host.textPool = (string[])lines.Clone();
        return host;
    }
}
