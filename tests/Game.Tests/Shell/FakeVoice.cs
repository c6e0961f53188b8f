using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Tests.Shell;

/// <summary>
/// A voice for tests: every line lasts <see cref="LineSeconds"/> and is made after
/// <see cref="MakeSeconds"/> of game time (0: at once); lines in <see cref="Broken"/> never come.
/// </summary>
internal sealed class FakeVoice : ISpeechVoice
{
    private readonly Dictionary<string, double> _asked = new(StringComparer.Ordinal);

    public float LineSeconds { get; set; } = 3f;
    public float MakeSeconds { get; set; }
    public HashSet<string> Broken { get; } = new(StringComparer.Ordinal);
    public bool IsAvailable { get; set; } = true;

    public IReadOnlyCollection<string> Asked => _asked.Keys;

    private static double Now => Runtime.Current.Time.RealTime;

    public void Prepare(string line) => _asked.TryAdd(line, Now);

    public AudioClip? ClipFor(string line) =>
        _asked.TryGetValue(line, out var at) && !Broken.Contains(line) && Now - at >= MakeSeconds ? new AudioClip("voice:" + line, LineSeconds) : null;

    public bool IsPending(string line) => _asked.ContainsKey(line) && !Broken.Contains(line) && ClipFor(line) == null;

    /// <summary>Installs a fresh fake voice in the host's run.</summary>
    public static FakeVoice In(BubbleReef.Engine.Hosting.HeadlessHost host)
    {
        var voice = new FakeVoice();
        host.Runtime.GetSystem<AudioSystem>().Speech = voice;
        return voice;
    }
}
