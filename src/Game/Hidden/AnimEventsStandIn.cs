using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// Stands in for the shell's animation hooks until they are in the game: the hooks this
/// scene's animations call (clearing the pause, the win sound, a sound by name, switching off).
/// Goes away when the shell's hooks arrive (see <see cref="HiddenShellLinks"/>).
/// </summary>
public sealed class AnimEventsStandIn : Component
{
    /// <summary>The level runs again.</summary>
    public void Unpause() => GlobalVariables.paused = false;

    public void PlayWinSound() => SoundManager.Instance?.Play_WinSound();

    public void PlaySound(string soundName) => SoundManager.PlaySound(soundName);

    /// <summary>Switches the hook's own object off.</summary>
    public void DeactivateSelf() => Owner.SetActive(false);
}
