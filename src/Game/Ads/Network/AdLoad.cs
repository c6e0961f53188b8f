namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// One load on its way through the network. The source finishes it once, from whatever
/// thread it likes; a second answer is ignored.
/// </summary>
internal sealed class AdLoad
{
    private readonly Action<AdLoad, string?> _finished;
    private int _answered;

    internal AdLoad(string adUnitId, AdQuery query, Action<AdLoad, string?> finished)
    {
        AdUnitId = adUnitId;
        Query = query;
        _finished = finished;
    }

    public string AdUnitId { get; }
    public AdQuery Query { get; }
    public bool IsAnswered => Volatile.Read(ref _answered) == 1;

    public void Fill() => Answer(null);

    public void Fail(string message) => Answer(message);

    private void Answer(string? failure)
    {
        if (Interlocked.Exchange(ref _answered, 1) == 1) return;
        _finished(this, failure);
    }
}
