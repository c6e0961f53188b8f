using BubbleReef.Content.Sound;

namespace BubbleReef.Desktop.Audio;

/// <summary>Samples of the sounds that are ready to be heard.</summary>
internal interface ISoundSamples
{
    /// <summary>The sound's samples if they are ready.</summary>
    bool TryGet(string name, out SoundData data);

    /// <summary>True while the sound is still being made; false once it is ready or can never be.</summary>
    bool MayArrive(string name);
}
