using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Parents;

/// <summary>The resting mermaid rocks very slowly, as if half asleep in the water.</summary>
public sealed class RestingSway : Component
{
    public float degrees = 2.5f;
    public float periodSeconds = 6f;

    protected override void OnFrame()
    {
        float t = (float)Runtime.Current.Time.RealTime;
        float amount = GrownUpSettings.CalmMotion ? 0f : degrees;
        Owner.LocalEulerAngles = new Vector3(0f, 0f, MathF.Sin(t * MathF.Tau / periodSeconds) * amount);
    }
}
