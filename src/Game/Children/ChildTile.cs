using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Children;

/// <summary>
/// A child's tile on the choice screen: a tap makes that child the one playing and opens the
/// main menu. The first tap decides; taps after it, on this tile or another, change nothing.
/// </summary>
public sealed class ChildTile : Component
{
    public int number;
    public MenuManager? menus;

    public void Choose()
    {
        if (menus == null || menus.IsChangingScene) return;
        Family.Choose(number);
        menus.LoadSceneAndShowTransitionScreen(SceneNames.MainScene);
    }
}
