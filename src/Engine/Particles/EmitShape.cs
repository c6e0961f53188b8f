namespace BubbleReef.Engine.Particles;

/// <summary>Where new particles appear and which way they fly, in the system's local axes.</summary>
public enum EmitShape : byte
{
    /// <summary>From a line of width 2 × radius across the origin, upwards (+y) within the spread angle.</summary>
    Cone,
    /// <summary>From inside a circle of the radius, outwards from its centre, within an arc of the spread angle around +y.</summary>
    Circle,
    /// <summary>From inside a rectangle of the shape size, upwards (+y) within the spread angle.</summary>
    Box,
}
