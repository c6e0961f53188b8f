/*
 * Backs four look interfaces with plain settable properties; colour, fill and alpha start at full
 * and the sprite at null, so changes show up.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.Tests.Animation;

/// <summary>Something with every look an animation can change.</summary>
public sealed class Swatch : Component, IHasColor, IHasSprite, IHasFill, IHasAlpha
{
    public Vector4 Color { get; set; } = Vector4.One;
    public string? Sprite { get; set; }
    public float FillAmount { get; set; } = 1f;
    public float Alpha { get; set; } = 1f;
}
