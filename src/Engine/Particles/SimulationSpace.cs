namespace BubbleReef.Engine.Particles;

/// <summary>Whether live particles move with their system's object or stay where they were born.</summary>
public enum SimulationSpace : byte
{
    /// <summary>Particles live in the object's local space and follow it.</summary>
    Local,
    /// <summary>Particles live in world space; moving the object leaves a trail.</summary>
    World,
}
