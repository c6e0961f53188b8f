using BubbleReef.Content.Sound;

namespace BubbleReef.Desktop.Audio.Speech;

/// <summary>The mixer's samples: spoken lines from the voice, every other sound from the sound bank.</summary>
internal sealed class SpokenAndSynthSamples(ISoundSamples sounds, FliteVoice voice) : ISoundSamples
{
    public bool TryGet(string name, out SoundData data) =>
        name.StartsWith(FliteVoice.ClipPrefix, StringComparison.Ordinal) ? voice.TryGetSamples(name, out data) : sounds.TryGet(name, out data);

    // A line is only played once it is made, so a spoken clip never waits for its samples.
    public bool MayArrive(string name) => !name.StartsWith(FliteVoice.ClipPrefix, StringComparison.Ordinal) && sounds.MayArrive(name);
}
