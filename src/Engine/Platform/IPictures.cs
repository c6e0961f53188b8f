namespace BubbleReef.Engine.Platform;

/// <summary>The device's camera for the game's own pictures, and the folder where the person keeps theirs.</summary>
public interface IPictures
{
    /// <summary>
    /// Takes the next frame drawn, without what is left out of pictures, as PNG bytes.
    /// <paramref name="taken"/> is called once, on a worker thread, with null when no picture could be taken.
    /// </summary>
    void TakePicture(Action<byte[]?> taken);

    /// <summary>The person's own pictures folder, checked to be an absolute folder that exists; null when there is none. May be slow: not for the main thread.</summary>
    string? PicturesFolder();
}

/// <summary>The camera of a headless run: every picture is the same tiny PNG, taken at once.</summary>
public sealed class HeadlessPictures : IPictures
{
    /// <summary>A one-pixel sea-blue PNG.</summary>
    public static readonly byte[] TinyPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR4nGNQaDjwHwAEhAJgikCezQAAAABJRU5ErkJggg==");

    /// <summary>When set, every picture fails (a full disk, a lost window).</summary>
    public bool Fails { get; set; }

    /// <summary>The pictures folder this run reports (null: none).</summary>
    public string? Folder { get; set; }

    public int Taken { get; private set; }

    public void TakePicture(Action<byte[]?> taken)
    {
        Taken++;
        taken(Fails ? null : TinyPng);
    }

    public string? PicturesFolder() => Folder;
}
