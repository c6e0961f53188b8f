namespace BubbleReef.Game.Extras.Gate;

/// <summary>
/// Which addresses the game may hand to the browser: absolute http and https links only, and
/// none that carries a user name or password (the browser would refuse it after the gate).
/// </summary>
public static class WebAddress
{
    public const int MaxLength = 2048;

    public static bool IsAllowed(string? address)
    {
        if (string.IsNullOrEmpty(address) || address.Length > MaxLength) return false;
        foreach (var ch in address)
            if (char.IsControl(ch) || char.IsWhiteSpace(ch)) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return false;
        // The address must say what it is itself: "https:foo" or a bare scheme is no link.
        return address.StartsWith(uri.Scheme + "://", StringComparison.OrdinalIgnoreCase) && uri.Host.Length > 0
            && !HasUserInfo(address, uri);
    }

    /// <summary>True when the address names a user or a password before its host ("https://user:pw@host/").</summary>
    public static bool HasUserInfo(string? address) =>
        address != null && Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && HasUserInfo(address, uri);

    private static bool HasUserInfo(string address, Uri uri)
    {
        if (uri.UserInfo.Length > 0) return true;
        // "https://@host/" has an empty user part that the parsed address no longer shows.
        int start = address.IndexOf("://", StringComparison.Ordinal);
        if (start < 0) return false;
        start += 3;
        int end = address.IndexOfAny(['/', '?', '#'], start);
        return address.AsSpan(start, (end < 0 ? address.Length : end) - start).Contains('@');
    }
}
