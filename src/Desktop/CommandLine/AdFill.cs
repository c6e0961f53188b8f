namespace BubbleReef.Desktop.CommandLine;

/// <summary>How the local ad network answers a request for an ad.</summary>
public enum AdFill
{
    /// <summary>Every request is filled at once.</summary>
    Fill,
    /// <summary>No request is ever filled.</summary>
    NoFill,
    /// <summary>Requests are filled after five seconds.</summary>
    Slow,
}
