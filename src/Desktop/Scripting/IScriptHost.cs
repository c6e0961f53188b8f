namespace BubbleReef.Desktop.Scripting;

/// <summary>What a script asks of the window it drives.</summary>
public interface IScriptHost
{
    /// <summary>The application goes to the background (true) or comes back (false), as on focus loss.</summary>
    void SetPaused(bool paused);

    /// <summary>Writes a PNG of this frame, once it has been drawn.</summary>
    void RequestScreenshot(string file);

    /// <summary>Compares the next drawn frame with the same frame drawn whole, and logs the difference.</summary>
    void CheckRedraw();
}
