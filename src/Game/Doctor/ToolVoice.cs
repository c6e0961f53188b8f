using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

/// <summary>Lets a tool's or a spot's animations start and stop the tool's sound by name.</summary>
public sealed class ToolVoice : Component
{
    public void PlayToolSound(string soundName) => SoundManager.PlaySound(soundName);

    public void StopToolSound(string soundName) => SoundManager.StopSound(soundName);
}
