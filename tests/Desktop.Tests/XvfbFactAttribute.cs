using BubbleReef.Desktop.Platform;

namespace BubbleReef.Desktop.Tests;

/// <summary>A test that needs a real window: skipped, saying why, where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (ExecutableFinder.Find("xvfb-run") == null)
            Skip = "xvfb-run is not installed (apt-get install xvfb): the window test needs a virtual screen";
    }
}
