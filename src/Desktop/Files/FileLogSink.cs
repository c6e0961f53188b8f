using System.Collections.Concurrent;
using System.Text;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Files;

/// <summary>
/// Writes the debug log's lines to log.txt (and, when asked, to standard output) from a thread of
/// its own, so the frame never waits for the disk. The previous run's log is kept as log.1.txt.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.1.txt";

    private readonly ConcurrentQueue<string> _pending = new();
    private readonly AutoResetEvent _wake = new(false);
    private readonly StreamWriter? _file;
    private readonly TextWriter? _echo;
    private readonly Thread _writer;
    private volatile bool _closing;

    public FileLogSink(string folder, TextWriter? echo)
    {
        _echo = echo;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { NewLine = "\n" };
            FilePath = path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            OpenError = e.Message;
        }
        _writer = new Thread(WriteLoop) { IsBackground = true, Name = "log writer" };
        _writer.Start();
    }

    public string? FilePath { get; }

    /// <summary>Why log.txt could not be opened, if it could not.</summary>
    public string? OpenError { get; }

    public void Line(string text)
    {
        _pending.Enqueue(text);
        _wake.Set();
    }

    private void WriteLoop()
    {
        while (true)
        {
            _wake.WaitOne(250);
            bool any = false;
            while (_pending.TryDequeue(out var line))
            {
                any = true;
                try
                {
                    _file?.WriteLine(line);
                    _echo?.WriteLine(line);
                }
                catch (IOException)
                {
                    // A full disk must not take the game down; the lines are lost.
                }
            }
            if (any)
            {
                try
                {
                    _file?.Flush();
                    _echo?.Flush();
                }
                catch (IOException) { }
            }
            if (_closing && _pending.IsEmpty) return;
        }
    }

    /// <summary>Writes what is left and closes the file.</summary>
    public void Dispose()
    {
        _closing = true;
        _wake.Set();
        _writer.Join(TimeSpan.FromSeconds(5));
        try { _file?.Dispose(); } catch (IOException) { }
        _wake.Dispose();
    }
}
