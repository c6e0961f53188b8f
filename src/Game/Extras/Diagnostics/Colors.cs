namespace BubbleReef.Game.Extras.Diagnostics;

/// <summary>The colour names the rich-text tags of the debug log understand.</summary>
#pragma warning disable IDE1006 // the names are the tags' own lower-case colour names
public enum Colors
{
    aqua,
    black,
    blue,
    brown,
    cyan,
    darkblue,
    fuchsia,
    green,
    grey,
    lightblue,
    lime,
    magenta,
    maroon,
    navy,
    olive,
    purple,
    red,
    silver,
    teal,
    white,
    yellow,
}
#pragma warning restore IDE1006
