using BubbleReef.Desktop.Platform;
using SkiaSharp;

namespace BubbleReef.Desktop.Rendering;

/// <summary>The TrueType font the texts and the lettering are drawn with: its name and a single face's file.</summary>
public sealed class FontSource(string name, byte[] data)
{
    private static readonly Lazy<FontSource?> s_system = new(() => Find(SystemKinds.Current, SKFontManager.Default, Environment.GetEnvironmentVariable, File.Exists, File.ReadAllBytes));

    /// <summary>The family (from the font manager) or the file it came from.</summary>
    public string Name { get; } = name;

    public byte[] Data { get; } = data;

    /// <summary>This system's font, found once a run (the first call looks; call it off the main thread).</summary>
    public static FontSource? ForThisSystem() => s_system.Value;

    /// <summary>A typeface of this font for SkiaSharp's own drawing.</summary>
    public SKTypeface? Typeface() => SKTypeface.FromData(SKData.CreateCopy(Data));

    /// <summary>
    /// The first of the system's families the font manager has (the family it gives back must be
    /// the one asked for, not a stand-in), else the first known font file that exists; null when
    /// there is none: texts then use the built-in font.
    /// </summary>
    public static FontSource? Find(SystemKind system, SKFontManager? fonts, Func<string, string?> environment,
        Func<string, bool> fileExists, Func<string, byte[]> readFile)
    {
        if (fonts != null)
            foreach (var family in FontChoice.Families(system))
                if (FromManager(fonts, family) is { } found) return found;
        foreach (var file in FontChoice.Files(system, environment))
        {
            try
            {
                if (!fileExists(file)) continue;
                if (FontCollection.SingleFace(readFile(file), 0) is { } face) return new FontSource(file, face);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return null;
    }

    private static unsafe FontSource? FromManager(SKFontManager fonts, string family)
    {
        using var typeface = fonts.MatchFamily(family, SKFontStyle.Bold);
        if (typeface == null || !string.Equals(typeface.FamilyName, family, StringComparison.OrdinalIgnoreCase)) return null;
        using var stream = typeface.OpenStream(out int index);
        if (stream == null || !stream.HasLength || stream.Length <= 0) return null;
        var bytes = new byte[stream.Length];
        fixed (byte* p = bytes)
            if (stream.Read((IntPtr)p, bytes.Length) != bytes.Length) return null;
        return FontCollection.SingleFace(bytes, index) is { } face ? new FontSource(family, face) : null;
    }
}
