using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// Stands in on the room's "Canvas" for the menu manager's sounds and home action until the
/// room sits on the shell's shared canvas; the buttons are wired to the same operation names.
/// </summary>
public sealed class ShellStandIn : Component
{
    /// <summary>The item chime.</summary>
    public void PlayChangeCloath() => SoundManager.Instance?.Play_inAppBought();

    public void ButtonClickSound() => SoundManager.Instance?.Play_ButtonClick();

    /// <summary>Back to the main menu.</summary>
    public void GoHome() => Runtime.Current.Scenes.Load(SceneNames.MainScene);
}
