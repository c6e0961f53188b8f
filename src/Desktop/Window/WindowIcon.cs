using BubbleReef.Content.Art;
using BubbleReef.Desktop.Export;
using Raylib_cs;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// The window's icon, from the same art as the installed icon files. Painted on a worker beside
/// the window's creation; the window manager picks the size it shows (title bar, task switcher).
/// </summary>
internal static class WindowIcon
{
    private static readonly int[] s_sizes = [16, 32, 48, 64, 128];

    /// <summary>Starts painting the icon's sizes.</summary>
    public static Task<RasterImage[]> Paint() => Task.Run(() => s_sizes.Select(IconExporter.Paint).ToArray());

    /// <summary>Gives the open window its icon; a failed painting leaves the window without one.</summary>
    public static unsafe void Set(Task<RasterImage[]> painting)
    {
        RasterImage[] images;
        try
        {
            images = painting.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            BubbleReef.Engine.Log.Write($"The window's icon could not be painted: {e.Message}");
            return;
        }
        var handles = new System.Runtime.InteropServices.GCHandle[images.Length];
        var raylibImages = stackalloc Image[images.Length];
        try
        {
            for (int i = 0; i < images.Length; i++)
            {
                handles[i] = System.Runtime.InteropServices.GCHandle.Alloc(images[i].Rgba, System.Runtime.InteropServices.GCHandleType.Pinned);
                raylibImages[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = images[i].Width,
                    Height = images[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            // The window system copies the pixels: they need not outlive the call.
            Raylib.SetWindowIcons(raylibImages, images.Length);
        }
        finally
        {
            foreach (var handle in handles)
                if (handle.IsAllocated) handle.Free();
        }
    }
}
