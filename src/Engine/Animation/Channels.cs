namespace BubbleReef.Engine.Animation;

/// <summary>
/// Which parts of a vector a numeric track writes; the others keep whatever they hold, so a
/// track can move only x or fade only a colour's alpha. For colours X..W are R, G, B, A.
/// </summary>
[Flags]
public enum Channels : byte
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    W = 8,
    XY = X | Y,
    XYZ = X | Y | Z,
    All = X | Y | Z | W,
}
