namespace BubbleReef.Game.Hidden;

/// <summary>The round's recent misses: enough of them close together pause it.</summary>
public sealed class MissCounter
{
    private readonly int _toPause;
    private readonly float _windowSeconds;
    private readonly List<float> _times;

    public MissCounter(int toPause, float windowSeconds)
    {
        _toPause = toPause;
        _windowSeconds = windowSeconds;
        _times = new List<float>(toPause + 1);
    }

    /// <summary>Misses still counting.</summary>
    public int Count => _times.Count;

    /// <summary>A miss at this time; true when it makes enough to pause, and then the count starts afresh.</summary>
    public bool Add(float time)
    {
        _times.Add(time);
        if (_times.Count < _toPause) return false;
        _times.Clear();
        return true;
    }

    /// <summary>Misses older than the window no longer count.</summary>
    public void Forget(float now)
    {
        float cutoff = now - _windowSeconds;
        int kept = 0;
        for (int i = 0; i < _times.Count; i++)
            if (_times[i] > cutoff) _times[kept++] = _times[i];
        if (kept < _times.Count) _times.RemoveRange(kept, _times.Count - kept);
    }
}
