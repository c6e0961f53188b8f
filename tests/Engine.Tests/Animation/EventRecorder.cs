using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Animation;

/// <summary>Receives animation events and notes each call with the frame it came in.</summary>
public sealed class EventRecorder : Component
{
    public List<string> Calls = new();

    public void Ping() => Note("Ping");

    public void Count(int n) => Note($"Count:{n}");

    public void Say(string text) => Note($"Say:{text}");

    public void Amount(float value) => Note($"Amount:{value}");

    /// <summary>Switches its own object off, as a closing animation's last event does.</summary>
    public void SwitchOff() => Owner.SetActive(false);

    private void Note(string call) => Calls.Add($"{call}@{Clock.FrameCount}");
}
