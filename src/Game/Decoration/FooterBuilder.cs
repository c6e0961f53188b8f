using System.Numerics;
using BubbleReef.Content.Art.Decoration;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using static BubbleReef.Game.Decoration.DecorationData;

namespace BubbleReef.Game.Decoration;

/// <summary>The bin beside the lists and the clear button top right.</summary>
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
        Ui.Image(button.Owner, "Icon", DecorationArt.ClearIcon, 0f, RoundButtonSize * 0.03f, RoundButtonSize * 0.62f, RoundButtonSize * 0.62f)
            .RaycastTarget = false;
        button.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        button.OnClick.Add(manager, nameof(DecorationManager.ClearTank));
        // Top right, mirroring the home button in every window shape.
        return Ui.PinTo(button, Vector2.One);
    }
}
