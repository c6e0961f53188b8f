namespace BubbleReef.Desktop.Files;

/// <summary>
/// Turns picture ids and sound names into plain file names inside an export folder: '/' becomes
/// '_', and anything that could leave the folder or hide the file is refused.
/// </summary>
public static class SafeFileNames
{
    public const int MaxLength = 200;

    /// <summary>The file name for an id with the given extension (".png"), or null when the id is refused.</summary>
    public static string? For(string id, string extension)
    {
        if (string.IsNullOrEmpty(id) || id.Length > MaxLength) return null;
        if (id.Contains("..", StringComparison.Ordinal)) return null;
        if (id[0] == '/' || id[0] == '.' || id[^1] == '/') return null;
        if (id.Contains("//", StringComparison.Ordinal)) return null;
        foreach (char c in id)
        {
            bool ok = c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_' or '-' or '.' or '/';
            if (!ok) return null;
        }
        return id.Replace('/', '_') + extension;
    }
}
