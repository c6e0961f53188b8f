using System.Numerics;
using BubbleReef.Content.Art.Decoration;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;
using static BubbleReef.Game.Decoration.DecorationData;

namespace BubbleReef.Game.Decoration;

/// <summary>The bin beside the lists and the clear button top right (which offers the tank back for a moment after a clear).</summary>
public static class FooterBuilder
{
    /// <summary>The bin: a collider the fish feel, and its grow and shrink.</summary>
    public static SceneObject TrashBin(SceneObject footer)
    {
        var bin = Ui.Image(footer, FishDragScript.BinName, DecorationArt.TrashBin, BinAt.X, BinAt.Y, BinSize.X, BinSize.Y);
        bin.RaycastTarget = false;
        bin.Owner.AddComponent<BoxCollider2D>().Size = BinSize * 0.9f;
        DecorationClips.AddBinStates(bin.Owner.AddComponent<AnimationController>());
        return bin.Owner;
    }

    public static Button ClearButton(SceneObject footer, DecorationManager manager, MenuManager menus)
    {
        var button = Ui.Button(footer, ClearButtonName, "ui/button-round-yellow", ClearAt.X, ClearAt.Y, RoundButtonSize, RoundButtonSize);
        var icon = Ui.Image(button.Owner, ClearIconName, DecorationArt.ClearIcon, 0f, RoundButtonSize * 0.03f, RoundButtonSize * 0.62f, RoundButtonSize * 0.62f);
        icon.RaycastTarget = false;
        DecorationClips.AddUndoStates(button.Owner.AddComponent<AnimationController>(), ClearIconName);
        LockedTouch.AddTo(button);
        var undo = button.Owner.AddComponent<ClearButtonUndo>();
        undo.manager = manager;
        undo.icon = icon;
        button.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        // The tap clears the tank, or, for a few seconds after a clear, brings it back.
        button.OnClick.Add(undo, nameof(ClearButtonUndo.Pressed));
        // Top right, mirroring the home button in every window shape.
        return Ui.PinTo(button, Vector2.One);
    }
}
