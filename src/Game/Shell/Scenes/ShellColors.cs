using System.Numerics;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The interface colours of the shell, straight RGBA, matching the art's palette.</summary>
public static class ShellColors
{
    /// <summary>The deep-sea blue of outlines and dark text.</summary>
    public static readonly Vector4 Ink = new(0x2B / 255f, 0x3A / 255f, 0x78 / 255f, 1f);

    public static readonly Vector4 White = Vector4.One;

    /// <summary>
    /// The dimmed sea behind an open pop-up: the scene below is tinted with this blue laid over
    /// white. It is a little lighter than the deep blue of outlines, as a tint cannot lift the
    /// scene's darker colours the way a see-through layer of that blue would.
    /// </summary>
    public static readonly Vector4 Shade = new(0x17 / 255f, 0x37 / 255f, 0x77 / 255f, PopUpAnimation.ShadeAlpha);

    /// <summary>The pale panel behind a message's text.</summary>
    public static readonly Vector4 TextBack = new(0.93f, 0.98f, 1f, 1f);

    /// <summary>The deep blue, half see-through, behind the captions of the play tiles.</summary>
    public static readonly Vector4 CaptionBack = new(0x13 / 255f, 0x2E / 255f, 0x63 / 255f, 0.6f);

    /// <summary>Fully see-through: a touch area that shows nothing.</summary>
    public static readonly Vector4 Clear = new(1f, 1f, 1f, 0f);
}
