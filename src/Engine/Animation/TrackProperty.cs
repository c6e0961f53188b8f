namespace BubbleReef.Engine.Animation;

/// <summary>What an animation track changes on its target object.</summary>
public enum TrackProperty : byte
{
    /// <summary>The local position (parent's units).</summary>
    Position,

    /// <summary>The local scale.</summary>
    Scale,

    /// <summary>The local Euler angles in degrees.</summary>
    Rotation,

    /// <summary>The colour (straight RGBA) of the object's <see cref="Rendering.IHasColor"/>.</summary>
    Color,

    /// <summary>The group opacity of the object's <see cref="Rendering.IHasAlpha"/>.</summary>
    GroupAlpha,

    /// <summary>The fill amount of the object's <see cref="Rendering.IHasFill"/>.</summary>
    Fill,

    /// <summary>Whether the object is active.</summary>
    Active,

    /// <summary>The picture of the object's <see cref="Rendering.IHasSprite"/>.</summary>
    Sprite,
}
