namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// The renderer's ways of filling fewer pixels. All are on in the game; the bench turns them off
/// to show what they save.
/// </summary>
[Flags]
internal enum RenderShortcuts
{
    None = 0,
    /// <summary>Quads cover only a picture's visible pixels, not its transparent margins.</summary>
    TrimmedQuads = 1,
    /// <summary>Pictures without a transparent pixel are drawn without blending.</summary>
    OpaqueWithoutBlending = 2,
    /// <summary>No clear when an opaque picture covers the whole window first.</summary>
    NoClearUnderOpaque = 4,
    /// <summary>That full-window picture is not drawn where opaque panels drawn later cover it.</summary>
    BackdropBehindPanels = 8,
    /// <summary>With that, pictures that opaque panels drawn later cover whole are not drawn, or only where they leave one rectangle of them.</summary>
    HiddenBehindPanels = 16,
    All = TrimmedQuads | OpaqueWithoutBlending | NoClearUnderOpaque | BackdropBehindPanels | HiddenBehindPanels,
}
