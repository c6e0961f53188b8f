using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Children;

/// <summary>
/// The playing child's bubble in the top left corner of the main menu (and of the resting
/// screen), when more than one child plays here: a tap goes back to the choice of child.
/// </summary>
public static class ChildBadge
{
    public const string Name = "ChildBadge";

    /// <summary>The badge with the menu's curtain; nothing with one child.</summary>
    public static Button? Build(SceneObject canvas, MenuManager menus)
    {
        var badge = Picture(canvas);
        if (badge == null) return null;
        badge.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        badge.OnClick.Add(menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(SceneNames.WhoIsPlaying));
        return badge;
    }

    /// <summary>The badge on a screen without a curtain: the choice opens at once.</summary>
    public static Button? Build(SceneObject canvas)
    {
        var badge = Picture(canvas);
        if (badge == null) return null;
        badge.OnClick.Add(SoundManager.Click);
        badge.OnClick.Add(() => Runtime.Current.Scenes.Load(SceneNames.WhoIsPlaying));
        return badge;
    }

    private static Button? Picture(SceneObject canvas)
    {
        if (Family.Count < 2) return null;
        var (x, y) = ChildrenData.BadgeAt;
        var badge = ChildPicture.Build(canvas, Name, Family.Current, x, y, ChildrenData.BadgeSize);
        return Ui.PinTo(badge, new Vector2(0f, 1f));
    }
}
