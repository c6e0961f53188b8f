using System.Numerics;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// How one part of the mermaid figure is set up.
/// </summary>
/// <param name="Slot">The part's slot in the mermaid's layout.</param>
/// <param name="Pivot">For still parts: the point of the picture that stays put when it pops (0..1, y up).</param>
/// <param name="SwayAmplitude">For swaying parts: how far the far end swings, in canvas units.</param>
/// <param name="SwayPhase">The swing's start phase, in radians.</param>
/// <param name="PopsOnChange">The part has a "ChangeItem" animation.</param>
/// <param name="Sparkles">The part has the two particle systems an item change bursts from.</param>
public readonly record struct FigurePart(string Slot, Vector2 Pivot, float SwayAmplitude, float SwayPhase, bool PopsOnChange, bool Sparkles)
{
    /// <summary>Where the sparkle bursts from, from the part's centre; zero means the part's own picture.</summary>
    public Vector2 SparkleAt { get; init; }

    /// <summary>The size of the area the sparkle bursts over; zero means the part's own picture.</summary>
    public Vector2 SparkleArea { get; init; }
}
