namespace BubbleReef.Engine.Platform;

/// <summary>What the device offers besides drawing and input.</summary>
public interface IPlatform
{
    /// <summary>Ends the application (the host stops after this frame).</summary>
    void Quit();

    /// <summary>Opens a web address in the browser.</summary>
    void OpenLink(string address);

    /// <summary>Keeps the screen from going to sleep.</summary>
    void KeepScreenAwake(bool awake);
}

/// <summary>The platform of a headless run: it remembers what it was asked.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public bool QuitCalled { get; private set; }
    public bool ScreenKeptAwake { get; private set; }
    public List<string> OpenedLinks { get; } = new();

    public void Quit() => QuitCalled = true;
    public void OpenLink(string address) => OpenedLinks.Add(address);
    public void KeepScreenAwake(bool awake) => ScreenKeptAwake = awake;
}
