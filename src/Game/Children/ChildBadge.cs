using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Children;

/// <summary>
/// The playing child's bubble in the top left corner of the main menu (and of the resting
/// screen), shown while more than one child plays here: a tap goes back to the choice of child.
/// It follows the grown-ups' changes at once (a child added, changed or removed in their corner).
/// </summary>
public sealed class ChildBadge : Component
{
    public const string BadgeName = "ChildBadge";
    public const string HolderName = "ChildBadgeHolder";

    public Button? badge;
    private int _shownVersion = -1;

    /// <summary>The badge with the menu's curtain.</summary>
    public static ChildBadge Build(SceneObject canvas, MenuManager menus)
    {
        var view = Picture(canvas);
        view.badge!.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        view.badge.OnClick.Add(menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(SceneNames.WhoIsPlaying));
        return view;
    }

    /// <summary>The badge on a screen without a curtain: the choice opens at once.</summary>
    public static ChildBadge Build(SceneObject canvas)
    {
        var view = Picture(canvas);
        view.badge!.OnClick.Add(SoundManager.Click);
        view.badge.OnClick.Add(() => Runtime.Current.Scenes.Load(SceneNames.WhoIsPlaying));
        return view;
    }

    private static ChildBadge Picture(SceneObject canvas)
    {
        var (x, y) = ChildrenData.BadgeAt;
        var holder = Ui.PinTo(Ui.Holder(canvas, HolderName, x, y, ChildrenData.BadgeSize, ChildrenData.BadgeSize), new Vector2(0f, 1f));
        var view = holder.AddComponent<ChildBadge>();
        view.badge = ChildPicture.Build(holder, BadgeName, Family.Current, 0f, 0f, ChildrenData.BadgeSize);
        view.Refresh();
        return view;
    }

    protected override void OnFrame()
    {
        if (_shownVersion != Family.Version) Refresh();
    }

    private void Refresh()
    {
        _shownVersion = Family.Version;
        if (badge == null) return;
        bool shown = Family.Count > 1;
        if (badge.Owner.ActiveSelf != shown) badge.Owner.SetActive(shown);
        if (shown) ChildPicture.Show(badge, Family.Current);
    }
}
