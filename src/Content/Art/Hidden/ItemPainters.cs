/*
 * Turns an object's name into the method that draws it, returned as a delegate. Nothing is painted
 * here: the caller supplies the canvas when it invokes the result. A new painter cannot be reached
 * by name until it has an arm in the switch.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>Which routine paints which hidden object.</summary>
internal static class ItemPainters
{
    /// <summary>
    /// Matching is exact and case-sensitive, so "Key" or null reaches the last arm and throws.
    /// </summary>
    public static Action<SKCanvas> For(string name) => name switch
    {
        "starfish" => ItemsSea.Starfish,
        "shell" => ItemsSea.Shell,
        "anchor" => ItemsSea.Anchor,
        "pearl" => ItemsSea.Pearl,
        "compass" => ItemsSea.Compass,
        "bottle" => ItemsSea.Bottle,
        "lantern" => ItemsSea.Lantern,
        "teapot" => ItemsHome.Teapot,
        "cup" => ItemsHome.Cup,
        "fork" => ItemsHome.Fork,
        "spoon" => ItemsHome.Spoon,
        "comb" => ItemsHome.Comb,
        "clock" => ItemsHome.Clock,
        "bell" => ItemsHome.Bell,
        "key" => ItemsHome.Key,
        "crown" => ItemsPlay.Crown,
        "boot" => ItemsPlay.Boot,
        "umbrella" => ItemsPlay.Umbrella,
        "ball" => ItemsPlay.Ball,
        "duck" => ItemsPlay.Duck,
        "hat" => ItemsPlay.Hat,
        "glasses" => ItemsPlay.Glasses,
        "apple" => ItemsPlay.Apple,
        "drum" => ItemsPlay.Drum,
        _ => throw new ArgumentException($"No painter for the hidden object '{name}'", nameof(name)),
    };
}
