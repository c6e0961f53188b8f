namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// A pop-up that lays out its own body as its scene starts (a component on the pop-up's root);
/// the menus then leave its layout alone.
/// </summary>
public interface IPopUpLayout
{
    void PlaceBody();
}
