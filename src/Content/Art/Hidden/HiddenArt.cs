namespace BubbleReef.Content.Art.Hidden;

/// <summary>Natural shown size of a picture, in canvas units.</summary>
public readonly record struct ArtSize(int Width, int Height);

/// <summary>
/// The pictures of the hidden-objects mode by name: the scene and its three layouts, the cover
/// pieces objects hide behind, the objects themselves and the mode's interface.
/// </summary>
public static class HiddenArt
{
    /// <summary>The shared picture under every layout (1920x1080).</summary>
    public const string Background = "hidden/bg";

    /// <summary>How many layouts of the picture there are; each has its overlay.</summary>
    public const int LayoutCount = 3;

    public const string ListBack = "hidden/list-back";
    public const string ListSlot = "hidden/list-slot";
    public const string Tick = "hidden/tick";
    public const string MissCross = "hidden/miss-cross";
    public const string HintRing = "hidden/hint-ring";
    public const string NoHintsBadge = "hidden/no-hints-badge";
    public const string WinBanner = "hidden/win-banner";
    public const string ContinueCard = "hidden/continue-card";

    /// <summary>The hints badge pictures go from 0 to this many pearls.</summary>
    public const int MaxHintsPictured = 3;

    public static readonly ArtSize SceneSize = new(1920, 1080);

    /// <summary>Foreground pieces the game places over the picture; objects can hide behind them.</summary>
    public static IReadOnlyList<string> CoverIds { get; } =
    [
        "hidden/cover-rock-a", "hidden/cover-rock-b", "hidden/cover-coral-a", "hidden/cover-coral-b",
        "hidden/cover-weed-a", "hidden/cover-weed-b", "hidden/cover-crab", "hidden/cover-fish", "hidden/cover-jelly",
    ];

    // Natural sizes of the hidden objects; every one is a different shape and colour.
    private static readonly (string Name, ArtSize Size)[] s_items =
    [
        ("starfish", new(140, 140)), ("shell", new(150, 120)), ("anchor", new(124, 150)), ("key", new(150, 100)),
        ("crown", new(140, 120)), ("boot", new(130, 145)), ("bottle", new(110, 150)), ("pearl", new(130, 130)),
        ("teapot", new(150, 125)), ("compass", new(130, 140)), ("lantern", new(110, 150)), ("comb", new(150, 100)),
        ("umbrella", new(140, 150)), ("cup", new(145, 115)), ("ball", new(130, 130)), ("duck", new(140, 130)),
        ("fork", new(130, 140)), ("hat", new(150, 125)), ("glasses", new(150, 90)), ("bell", new(130, 140)),
        ("apple", new(125, 135)), ("clock", new(130, 140)), ("spoon", new(130, 140)), ("drum", new(140, 140)),
    ];

    private static readonly Dictionary<string, ArtSize> s_sizes = s_items.ToDictionary(i => i.Name, i => i.Size, StringComparer.Ordinal);

    /// <summary>The hidden objects' names, always in this order.</summary>
    public static IReadOnlyList<string> ItemNames { get; } = Array.AsReadOnly(s_items.Select(i => i.Name).ToArray());

    public static bool IsItem(string name) => s_sizes.ContainsKey(name);

    /// <summary>The picture id of a hidden object ("hidden/item-anchor").</summary>
    public static string ItemId(string name) =>
        IsItem(name) ? "hidden/item-" + name : throw new ArgumentException($"No hidden object named '{name}'", nameof(name));

    /// <summary>The shown size of a hidden object's picture at scale 1.</summary>
    public static ArtSize ItemSize(string name) =>
        s_sizes.TryGetValue(name, out var size) ? size : throw new ArgumentException($"No hidden object named '{name}'", nameof(name));

    /// <summary>The overlay of one layout, transparent where the shared picture shows.</summary>
    public static string OverlayId(int layout) =>
        layout is >= 0 and < LayoutCount ? "hidden/bg-overlay-" + layout : throw new ArgumentOutOfRangeException(nameof(layout));

    /// <summary>The badge showing how many hints are left, as pearls (0 is greyed out).</summary>
    public static string HintsId(int hintsLeft) =>
        hintsLeft is >= 0 and <= MaxHintsPictured ? "hidden/hints-" + hintsLeft : throw new ArgumentOutOfRangeException(nameof(hintsLeft));
}
