using BubbleReef.Desktop.Platform;

namespace BubbleReef.Desktop.Tests;

/// <summary>A table of window tests: skipped, saying why, where xvfb-run is not installed.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (ExecutableFinder.Find("xvfb-run") == null)
            Skip = "xvfb-run is not installed (apt-get install xvfb): the window test needs a virtual screen";
    }
}
