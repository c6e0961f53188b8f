using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace BubbleReef.Desktop.Audio.Speech;

/// <summary>
/// The host's lines recorded with the synthesiser when the game is packaged, for systems that
/// have none of their own (Windows, macOS): the same voice, shaped by the same code as it plays.
/// The file holds each line's text and its raw samples, compressed.
/// </summary>
internal sealed class RecordedLines : ISpeechSynth
{
    /// <summary>The file's name beside the program.</summary>
    public const string FileName = "voice-lines.bin";

    private static ReadOnlySpan<byte> Magic => "REEFVOX1"u8;
    private const int MaxLines = 10_000;
    private const int MaxTextBytes = 4096;
    private const int MaxSamples = 60 * 48_000;

    private readonly Dictionary<string, (short[] Samples, int Rate)> _lines;

    private RecordedLines(Dictionary<string, (short[], int)> lines) => _lines = lines;

    public int Count => _lines.Count;

    public bool Has(string text) => _lines.ContainsKey(text);

    public T? Speak<T>(string text, WaveReader<T> read) =>
        _lines.TryGetValue(text, out var line) ? read(line.Samples, line.Rate) : default;

    /// <summary>The recorded lines beside the program, or null with the reason.</summary>
    public static RecordedLines? TryLoadBesideProgram(out string reason) =>
        TryLoad(Path.Combine(AppContext.BaseDirectory, FileName), out reason);

    /// <summary>Reads the file; null, with the reason, when it is missing or damaged (a damaged file is never half used).</summary>
    public static RecordedLines? TryLoad(string path, out string reason)
    {
        try
        {
            if (!File.Exists(path))
            {
                reason = "no recorded lines";
                return null;
            }
            using var file = File.OpenRead(path);
            var lines = Read(file);
            reason = "";
            return new RecordedLines(lines);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            reason = $"the recorded lines could not be read: {e.Message}";
            return null;
        }
    }

    private static Dictionary<string, (short[], int)> Read(Stream file)
    {
        Span<byte> magic = stackalloc byte[8];
        file.ReadExactly(magic);
        if (!magic.SequenceEqual(Magic)) throw new InvalidDataException("not a file of recorded lines");
        using var data = new BinaryReader(new DeflateStream(file, CompressionMode.Decompress), Encoding.UTF8);
        int count = Checked(data.ReadInt32(), MaxLines);
        var lines = new Dictionary<string, (short[], int)>(count, StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            var text = Encoding.UTF8.GetString(data.ReadBytes(Checked(data.ReadInt32(), MaxTextBytes)));
            int rate = Checked(data.ReadInt32(), 192_000);
            var samples = new short[Checked(data.ReadInt32(), MaxSamples)];
            var bytes = data.ReadBytes(samples.Length * 2);
            if (bytes.Length != samples.Length * 2 || rate == 0) throw new InvalidDataException("a line is cut short");
            for (int s = 0; s < samples.Length; s++) samples[s] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(2 * s));
            lines[text] = (samples, rate);
        }
        return lines;
    }

    private static int Checked(int value, int max) =>
        value >= 0 && value <= max ? value : throw new InvalidDataException("a length is out of range");

    /// <summary>Writes the lines (text, raw samples, sample rate) in the order given.</summary>
    public static void Write(Stream output, IReadOnlyCollection<(string Text, short[] Samples, int Rate)> lines)
    {
        output.Write(Magic);
        using var data = new BinaryWriter(new DeflateStream(output, CompressionLevel.SmallestSize, leaveOpen: true), Encoding.UTF8);
        data.Write(lines.Count);
        foreach (var (text, samples, rate) in lines)
        {
            var utf8 = Encoding.UTF8.GetBytes(text);
            data.Write(utf8.Length);
            data.Write(utf8);
            data.Write(rate);
            data.Write(samples.Length);
            var bytes = new byte[samples.Length * 2];
            for (int s = 0; s < samples.Length; s++) BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2 * s), samples[s]);
            data.Write(bytes);
        }
    }
}
