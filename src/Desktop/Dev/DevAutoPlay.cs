using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;

namespace BubbleReef.Desktop.Dev;

/// <summary>Development scenes only: starts its object's audio source when the scene starts.</summary>
internal sealed class DevAutoPlay : Component
{
    protected internal override void OnStart() => GetComponent<AudioSource>()?.Play();
}
