using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// A list entry hops when a finger lands on it; a tap on the list around the entries sends a
/// wave of hops down the list (<see cref="Hop"/> with a growing delay), so every touch there moves.
/// </summary>
public sealed class EntryHop : Component, IPressHandler
{
    public const float HopSeconds = 0.3f;
    public const float HopGrowth = 0.16f;

    // Seconds until the hop starts, then into it; below zero-minus-a-hop means resting.
    private float _time = float.NegativeInfinity;

    /// <summary>True from the call until the hop has ended.</summary>
    public bool IsHopping => _time > float.NegativeInfinity;

    /// <summary>Hops once, after <paramref name="delaySeconds"/>.</summary>
    public void Hop(float delaySeconds = 0f) => _time = -delaySeconds;

    public void OnPress(PointerEvent e) => Hop();

    protected override void OnFrame()
    {
        if (!IsHopping) return;
        _time += Clock.DeltaTime;
        if (_time < 0f) return;
        if (_time >= HopSeconds)
        {
            _time = float.NegativeInfinity;
            Owner.LocalScale = Vector3.One;
            return;
        }
        float s = 1f + HopGrowth * MathF.Sin(MathF.PI * _time / HopSeconds);
        Owner.LocalScale = new Vector3(s, s, 1f);
    }
}
