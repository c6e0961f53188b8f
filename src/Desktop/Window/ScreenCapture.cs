using BubbleReef.Engine;
using BubbleReef.Desktop.Export;
using Raylib_cs;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// Copies the drawn frame's pixels (before it is shown) and writes them as a PNG on a worker
/// thread, so the frame only pays for the copy.
/// </summary>
internal sealed unsafe class ScreenCapture
{
    private readonly List<Task> _writing = new();

    /// <summary>Captures the current back buffer; call after drawing and before EndDrawing.</summary>
    public void Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        int w = image.Width, h = image.Height;
        byte[] rgba;
        try
        {
            rgba = new ReadOnlySpan<byte>(image.Data, w * h * 4).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        var full = Path.GetFullPath(path);
        _writing.Add(Task.Run(() =>
        {
            // The window is opaque whatever the blending left in the alpha channel.
            for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
            try
            {
                PngWriter.Write(full, rgba, w, h);
                Log.Write($"Screenshot written: {full}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
            {
                Log.Write($"Screenshot could not be written to {full}: {e.Message}");
            }
        }));
    }

    /// <summary>Waits for the pictures still being written (at the end of the run).</summary>
    public void Finish()
    {
        try { Task.WaitAll(_writing.ToArray(), TimeSpan.FromSeconds(20)); }
        catch (AggregateException) { }
        _writing.Clear();
    }
}
