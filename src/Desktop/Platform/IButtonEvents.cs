namespace BubbleReef.Desktop.Platform;

/// <summary>Every press and release of the left button since the last look, as the system sent them.</summary>
internal interface IButtonEvents
{
    /// <summary>Writes the changes oldest first (true: pressed) and says how many; more than fit are dropped.</summary>
    int Take(Span<bool> into);
}
