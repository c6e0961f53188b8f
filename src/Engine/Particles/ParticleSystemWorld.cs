using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Particles;

/// <summary>Moves every particle system of the run on by the frame's (scaled) duration.</summary>
public sealed class ParticleSystemWorld : EngineSystem
{
    private readonly List<ParticleSystem> _systems = new(64);

    /// <summary>After the animation controllers, whose events often start an effect.</summary>
    public override int Order => 100;

    public int Count => _systems.Count;

    /// <summary>The share of particles that are made (0 to 1): below 1 every effect is sparser.</summary>
    public float AmountScale { get; set; } = 1f;

    /// <summary>Scales every particle's starting speed: below 1 every effect is slower.</summary>
    public float SpeedScale { get; set; } = 1f;

    internal void Add(ParticleSystem system)
    {
        if (!_systems.Contains(system)) _systems.Add(system);
    }

    internal void Remove(ParticleSystem system) => _systems.Remove(system);

    public override void Advance(float deltaSeconds)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            var s = _systems[i];
            if (s.IsActiveAndEnabled) s.Advance(deltaSeconds);
        }
    }
}
