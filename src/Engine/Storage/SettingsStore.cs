using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace BubbleReef.Engine.Storage;

/// <summary>
/// The key-value store of the device: int, float and string values in one JSON file.
/// A flush writes a temporary file, syncs it to disk and renames it over the old file, keeping
/// the previous file as the backup. A file that cannot be read, or that is JSON but not laid out
/// in the three tables (a flat file edited by hand), is set aside (never overwritten), the backup
/// is tried, and the game goes on with what could be read.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly string? _path;

    /// <summary>A store that lives in memory only (tests).</summary>
    public SettingsStore() { }

    /// <summary>A store kept in <c>settings.json</c> in the folder; loads what is there.</summary>
    public SettingsStore(string folder) : this(folder, FileName) { }

    /// <summary>A store kept in a file of that name in the folder, saved and set aside the same way; loads what is there.</summary>
    public SettingsStore(string folder, string fileName)
    {
        Directory.CreateDirectory(folder);
        _path = System.IO.Path.Combine(folder, fileName);
        Load();
    }

    public string? FilePath => _path;
    public string? BackupPath => _path == null ? null : _path + ".bak";
    public string? BrokenPath => _path == null ? null : _path + ".broken";
    public bool IsDirty { get; private set; }

    /// <summary>Every key held, whatever its type, in no particular order.</summary>
    public IEnumerable<string> Keys => _ints.Keys.Concat(_floats.Keys).Concat(_strings.Keys);

    /// <summary>Writes the key's value, with its type, into another store; false when this one does not hold it.</summary>
    public bool CopyKey(string key, SettingsStore to)
    {
        if (_ints.TryGetValue(key, out var i)) to.SetInt(key, i);
        else if (_floats.TryGetValue(key, out var f)) to.SetFloat(key, f);
        else if (_strings.TryGetValue(key, out var s)) to.SetString(key, s);
        else return false;
        return true;
    }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => TryGetInt(key, out var v) ? v : fallback;

    public float GetFloat(string key, float fallback = 0f) => TryGetFloat(key, out var v) ? v : fallback;

    public string GetString(string key, string fallback = "") => TryGetString(key, out var v) ? v : fallback;

    /// <summary>
    /// The key's whole number. A key kept as text that reads as a whole number is taken as that
    /// number (and kept as one from now on); any other value is reported once and not read.
    /// </summary>
    public bool TryGetInt(string key, out int value)
    {
        if (_ints.TryGetValue(key, out value)) return true;
        if (_strings.TryGetValue(key, out var text) && TryWholeNumber(text, out value))
        {
            Log.Write($"Settings value {key} was stored as the text \"{text}\"; read as the number {value.ToString(CultureInfo.InvariantCulture)}");
            SetInt(key, value);
            return true;
        }
        ReportMistyped(key, "a whole number");
        return false;
    }

    /// <summary>The key's number; a whole number or a text that reads as a number serves too.</summary>
    public bool TryGetFloat(string key, out float value)
    {
        if (_floats.TryGetValue(key, out value)) return true;
        if (_ints.TryGetValue(key, out var whole)) { value = whole; return true; }
        if (_strings.TryGetValue(key, out var text)
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value)) return true;
        value = 0f;
        ReportMistyped(key, "a number");
        return false;
    }

    /// <summary>The key's text; a number kept under the key is reported once and not read.</summary>
    public bool TryGetString(string key, out string value)
    {
        if (_strings.TryGetValue(key, out value!)) return true;
        value = "";
        ReportMistyped(key, "a text");
        return false;
    }

    // A key that exists with another type is named in the log once per run, with what was found.
    private void ReportMistyped(string key, string wanted)
    {
        string? found = _ints.TryGetValue(key, out var i) ? i.ToString(CultureInfo.InvariantCulture)
            : _floats.TryGetValue(key, out var f) ? f.ToString(CultureInfo.InvariantCulture)
            : _strings.TryGetValue(key, out var s) ? $"\"{s}\"" : null;
        if (found == null || !_reported.Add(key)) return;
        Log.Write($"Settings value {key} is not {wanted}: found {Shorten(found)}; not used");
    }

    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    private static bool TryWholeNumber(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
            CultureInfo.InvariantCulture, out value);

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";

    public void SetInt(string key, int value)
    {
        RemoveOthers(key, _ints);
        _ints[key] = value;
        IsDirty = true;
    }

    public void SetFloat(string key, float value)
    {
        RemoveOthers(key, _floats);
        _floats[key] = value;
        IsDirty = true;
    }

    public void SetString(string key, string value)
    {
        RemoveOthers(key, _strings);
        _strings[key] = value ?? "";
        IsDirty = true;
    }

    public void DeleteKey(string key)
    {
        IsDirty |= _ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key);
    }

    public void DeleteAll()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        IsDirty = true;
    }

    private void RemoveOthers<T>(string key, Dictionary<string, T> keep)
    {
        // A key holds one value: writing it as another type replaces the old one.
        if (!ReferenceEquals(keep, _ints)) _ints.Remove(key);
        if (!ReferenceEquals(keep, _floats)) _floats.Remove(key);
        if (!ReferenceEquals(keep, _strings)) _strings.Remove(key);
    }

    /// <summary>Writes the store to disk, atomically, keeping the previous file as the backup.</summary>
    public bool Flush()
    {
        if (_path == null) { IsDirty = false; return true; }
        var tmp = _path + ".tmp";
        try
        {
            var bytes = Serialize();
            WriteSynced(tmp, bytes);
            if (File.Exists(_path))
            {
                // Only a file that reads back cleanly becomes the backup, and it is written the same
                // way as the main file: a kill at any moment leaves the old backup or the new one whole.
                var old = File.ReadAllBytes(_path);
                if (TryParse(old, out _, out _))
                {
                    WriteSynced(BackupTempPath!, old);
                    File.Move(BackupTempPath!, BackupPath!, overwrite: true);
                }
            }
            File.Move(tmp, _path, overwrite: true);
            IsDirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Settings could not be saved: {e.Message}");
            DeleteQuietly(tmp);
            DeleteQuietly(BackupTempPath!);
            return false;
        }
    }

    private string? BackupTempPath => _path == null ? null : _path + ".bak.tmp";

    private static void WriteSynced(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Settings could not remove {System.IO.Path.GetFileName(path)}: {e.Message}");
        }
    }

    public byte[] Serialize()
    {
        // Written straight by the JSON writer: the document model and its serializer would load
        // megabytes of code at the first save, for three flat tables.
        var buffer = new ArrayBufferWriter<byte>(1024);
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartObject("ints");
            foreach (var (k, v) in _ints.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("floats");
            foreach (var (k, v) in _floats.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteNumber(k, float.IsFinite(v) ? v : 0f);
            w.WriteEndObject();
            w.WriteStartObject("strings");
            foreach (var (k, v) in _strings.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteString(k, v);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        var bytes = new byte[buffer.WrittenCount + 1];
        buffer.WrittenSpan.CopyTo(bytes);
        bytes[^1] = (byte)'\n';
        return bytes;
    }

    private void Load()
    {
        if (_path == null) return;
        if (TryLoadFile(_path, out var ok) && ok) return;
        if (File.Exists(_path))
        {
            // Set the unreadable file aside so nothing ever overwrites what the player had.
            try
            {
                var aside = FreeBrokenPath();
                File.Move(_path, aside, overwrite: false);
                Log.Write(_lastReadUnknownShape
                    ? $"Settings file is JSON but not laid out as ints, floats and strings; set aside as {System.IO.Path.GetFileName(aside)}"
                    : $"Settings file could not be read and was set aside as {System.IO.Path.GetFileName(aside)}");
            }
            catch (IOException e)
            {
                Log.Write($"Settings file could not be read or set aside: {e.Message}");
            }
        }
        if (TryLoadFile(BackupPath!, out var backupOk) && backupOk)
        {
            Log.Write("Settings restored from the backup");
            IsDirty = true;
        }
    }

    // A file set aside earlier is the player's data too: a later one goes next to it, never over it.
    private string FreeBrokenPath()
    {
        var path = BrokenPath!;
        for (int n = 2; File.Exists(path); n++) path = $"{BrokenPath}.{n}";
        return path;
    }

    // Whether the last file that could not be loaded was JSON of a layout the store does not know.
    private bool _lastReadUnknownShape;

    /// <summary>Reads a file; false when it does not exist; ok false when it exists but is unreadable.</summary>
    private bool TryLoadFile(string path, out bool ok)
    {
        ok = false;
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return false;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Settings file {System.IO.Path.GetFileName(path)} could not be opened: {e.Message}");
            return true;
        }
        if (!TryParse(bytes, out var data, out _lastReadUnknownShape)) return true;
        _ints.Clear(); _floats.Clear(); _strings.Clear();
        foreach (var (k, v) in data.Ints) _ints[k] = v;
        foreach (var (k, v) in data.Floats) _floats[k] = v;
        foreach (var (k, v) in data.Strings) _strings[k] = v;
        foreach (var note in data.Notes) Log.Write(note);
        ok = true;
        return true;
    }

    private sealed record Parsed(List<(string, int)> Ints, List<(string, float)> Floats, List<(string, string)> Strings, List<string> Notes);

    private static string Skipped(string key, string wanted, JsonElement found) =>
        $"Settings value {key} is not {wanted}: found {Shorten(Compact(found))}; not used";

    /// <summary>A value as JSON on one line, as the log names it.</summary>
    private static string Compact(JsonElement e)
    {
        var buffer = new ArrayBufferWriter<byte>(64);
        using (var w = new Utf8JsonWriter(buffer)) e.WriteTo(w);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static bool TryParse(byte[] bytes, out Parsed data, out bool unknownShape)
    {
        data = new Parsed(new(), new(), new(), new());
        unknownShape = false;
        try
        {
            // A text editor may have saved the file with a byte-order mark; the reader does not skip it.
            var text = bytes.AsMemory();
            if (text.Span.StartsWith(Utf8Bom)) text = text[Utf8Bom.Length..];
            // A name given twice makes the file unreadable, as it always has: which value was meant is unknown.
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return false;
            // Values with none of the three tables (a flat file written by hand, or by another
            // program) are not ours to read: loading nothing and saving over them would lose them.
            if (Table(root, "ints") == null && Table(root, "floats") == null && Table(root, "strings") == null
                && root.EnumerateObject().Any())
            {
                unknownShape = true;
                return false;
            }
            var skipped = new List<string>();
            if (Table(root, "ints") is { } ints)
                foreach (var p in ints.EnumerateObject())
                {
                    var v = p.Value;
                    if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i)) data.Ints.Add((p.Name, i));
                    else if (v.ValueKind == JsonValueKind.String && TryWholeNumber(v.GetString()!, out i))
                    {
                        data.Ints.Add((p.Name, i));
                        skipped.Add($"Settings value {p.Name} was stored as the text \"{v.GetString()}\"; read as the number {i.ToString(CultureInfo.InvariantCulture)}");
                    }
                    else skipped.Add(Skipped(p.Name, "a whole number", v));
                }
            if (Table(root, "floats") is { } floats)
                foreach (var p in floats.EnumerateObject())
                {
                    if (TryFloat(p.Value, out var f)) data.Floats.Add((p.Name, f));
                    else skipped.Add(Skipped(p.Name, "a number", p.Value));
                }
            if (Table(root, "strings") is { } strings)
                foreach (var p in strings.EnumerateObject())
                {
                    if (p.Value.ValueKind == JsonValueKind.String) data.Strings.Add((p.Name, p.Value.GetString()!));
                    else skipped.Add(Skipped(p.Name, "a text", p.Value));
                }
            data.Notes.AddRange(skipped);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The root's table of that name when it is one.</summary>
    private static JsonElement? Table(JsonElement root, string name) =>
        root.TryGetProperty(name, out var table) && table.ValueKind == JsonValueKind.Object ? table : null;

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    // Only finite numbers: a number too large for a float would come back as infinity.
    private static bool TryFloat(JsonElement v, out float f)
    {
        f = 0f;
        bool read = v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out f)
            || v.ValueKind == JsonValueKind.String && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f);
        if (read && float.IsFinite(f)) return true;
        f = 0f;
        return false;
    }
}
