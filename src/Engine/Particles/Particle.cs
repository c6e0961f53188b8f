using System.Numerics;

namespace BubbleReef.Engine.Particles;

/// <summary>One live particle in a system's pool (in the system's simulation space).</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float RotationDegrees;
    public float RotationSpeed;
    public Vector4 Color;
}
