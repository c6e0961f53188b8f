using BubbleReef.Game.Ads.Network;

namespace BubbleReef.Game.Tests.Ads;

/// <summary>An ad source that holds every load until the test answers it, from a thread of its own.</summary>
internal sealed class HeldAdSource : IAdSource
{
    private readonly List<AdLoad> _loads = new();

    /// <summary>The managed thread id that gave the last answers.</summary>
    public int AnswerThreadId { get; private set; }

    public void Fetch(AdLoad load)
    {
        lock (_loads) _loads.Add(load);
    }

    public IReadOnlyList<AdLoad> All
    {
        get { lock (_loads) return _loads.ToArray(); }
    }

    public IReadOnlyList<AdLoad> Pending(string adUnitId) =>
        All.Where(l => !l.IsAnswered && l.AdUnitId == adUnitId).ToArray();

    /// <summary>Answers every waiting load on a network thread of its own: filled, or failed with the message.</summary>
    public void AnswerAll(string? failure = null)
    {
        var waiting = All.Where(l => !l.IsAnswered).ToArray();
        var thread = new Thread(() =>
        {
            AnswerThreadId = Environment.CurrentManagedThreadId;
            foreach (var load in waiting)
            {
                if (failure == null) load.Fill();
                else load.Fail(failure);
            }
        });
        thread.Start();
        thread.Join();
    }
}
