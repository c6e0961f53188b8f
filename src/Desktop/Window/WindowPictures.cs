using System.Collections.Concurrent;
using BubbleReef.Desktop.Export;
using BubbleReef.Desktop.Platform;
using BubbleReef.Engine;
using BubbleReef.Engine.Platform;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// The window's camera: a picture asked for is drawn in the next frame, before that frame,
/// without the buttons, read back, and encoded as a PNG on a worker thread.
/// </summary>
internal sealed class WindowPictures : IPictures
{
    private readonly ConcurrentQueue<Action<byte[]?>> _waiting = new();
    private readonly List<Task> _encoding = new();

    public bool HasRequest => !_waiting.IsEmpty;

    public void TakePicture(Action<byte[]?> taken) => _waiting.Enqueue(taken);

    public string? PicturesFolder() => Platform.PicturesFolder.ForThisSystem();

    /// <summary>Hands the frame's pixels (RGBA, top row first) to every picture waiting; null when none could be read.</summary>
    public void Deliver(byte[]? rgba, int width, int height)
    {
        while (_waiting.TryDequeue(out var taken))
        {
            var pixels = rgba;
            _encoding.RemoveAll(t => t.IsCompleted);
            _encoding.Add(Task.Run(() =>
            {
                byte[]? png = null;
                if (pixels != null)
                {
                    try
                    {
                        // The window is opaque whatever the blending left in the alpha channel.
                        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
                        var clock = System.Diagnostics.Stopwatch.StartNew();
                        png = PngWriter.Encode(pixels, width, height);
                        Log.Write($"Picture encoded on a worker in {clock.Elapsed.TotalMilliseconds:F0} ms ({png.Length / 1024} KiB)");
                    }
                    catch (InvalidOperationException e)
                    {
                        Log.Write($"A picture could not be encoded: {e.Message}");
                    }
                }
                try { taken(png); }
                catch (Exception e) { Log.Exception(e, "a picture taken"); }
            }));
        }
    }

    /// <summary>Waits for the pictures still being encoded and kept (at the end of the run).</summary>
    public void Finish()
    {
        // A picture asked for in the very last frame is never drawn: its asker hears so.
        Deliver(null, 0, 0);
        try { Task.WaitAll(_encoding.ToArray(), TimeSpan.FromSeconds(20)); }
        catch (AggregateException) { }
        _encoding.Clear();
    }
}
