using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Common;

/// <summary>
/// A quick hop (a grow and settle of the scale) the moment a finger lands, with a sound of its
/// own if it has one, so a touch on something that is neither button nor tool still answers: a
/// list entry, the mermaid, an empty spot. <see cref="Hop"/> with a delay lets a row hop in a wave.
/// <para>
/// Usage: <c>obj.AddComponent&lt;TouchHop&gt;()</c> on the object that takes the touch; set
/// <see cref="target"/> when something else should hop (a figure behind a touch area), and
/// <see cref="hopOnPress"/> false when another component decides when to call <see cref="Hop"/>.
/// Nothing here allocates.
/// </para>
/// </summary>
public sealed class TouchHop : Component, IPressHandler
{
    public const float Seconds = 0.3f;
    public const float DefaultGrowth = 0.16f;

    /// <summary>What hops; the object itself when not set.</summary>
    public SceneObject? target;
    /// <summary>Played as a press starts the hop; null for none.</summary>
    public string? sound;
    public bool hopOnPress = true;
    /// <summary>How much bigger the hop is at its height, as a share of the rest size.</summary>
    public float growth = DefaultGrowth;

    // Seconds into the hop (below zero: waiting to start); NaN when resting.
    private float _time = float.NaN;
    private Vector3 _rest = Vector3.One;
    private SceneObject? _hopping;

    /// <summary>True from the call until the hop has ended.</summary>
    public bool IsHopping => !float.IsNaN(_time);

    /// <summary>Hops once, after <paramref name="delaySeconds"/> (a hop under way starts again from its rest size).</summary>
    public void Hop(float delaySeconds = 0f)
    {
        if (!IsHopping)
        {
            _hopping = target ?? Owner;
            _rest = _hopping.LocalScale;
        }
        _time = -delaySeconds;
    }

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (!hopOnPress) return;
        Hop();
        if (sound != null) SoundManager.PlaySound(sound);
    }

    protected override void OnFrame()
    {
        if (!IsHopping || _hopping == null) return;
        _time += Clock.DeltaTime;
        if (_time < 0f) return;
        if (_time >= Seconds)
        {
            Stop();
            return;
        }
        float s = 1f + growth * MathF.Sin(MathF.PI * _time / Seconds);
        _hopping.LocalScale = new Vector3(_rest.X * s, _rest.Y * s, _rest.Z);
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        if (!IsHopping) return;
        _time = float.NaN;
        if (_hopping != null && !_hopping.IsDestroyed) _hopping.LocalScale = _rest;
        _hopping = null;
    }
}
