using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Particles;

/// <summary>Moves every particle system of the run on by the frame's (scaled) duration.</summary>
public sealed class ParticleSystemWorld : EngineSystem
{
    private readonly List<ParticleSystem> _systems = new(64);

    /// <summary>After the animation controllers, whose events often start an effect.</summary>
    public override int Order => 100;

    public int Count => _systems.Count;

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
            if (s.IsActiveAndEnabled) s.Simulate(deltaSeconds);
        }
    }
}
