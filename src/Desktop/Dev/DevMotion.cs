/*
 * Advances a private time by the frame time times Speed and derives the pose from it, so nothing
 * accumulates but _t. OnStart must run first to record the home position; FillCycle and Sway do
 * nothing without a DevDrawable on the same object.
 */
using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Desktop.Dev;

/// <summary>Development scenes only: a little life (bobbing, swimming, spinning, filling, swaying).</summary>
internal sealed class DevMotion : Component
{
    public enum Kind { Rise, Swim, Spin, FillCycle, Sway }

    public Kind Mode;
    public float Speed = 1f;
    private Vector3 _home;
    private float _t;

    protected internal override void OnStart()
    {
        _home = Owner.LocalPosition;
        // A random start time keeps objects with the same mode out of step.
        _t = Rng.Range(0f, 6f);
    }

    protected internal override void OnFrame()
    {
        _t += Clock.DeltaTime * Speed;
        var d = GetComponent<DevDrawable>();
        switch (Mode)
        {
            case Kind.Rise:
            {
                // Wraps from 590 back to -590: a home of -500 at _t = 0 gives 40 - 590 = -550.
                float y = (_home.Y + 540f + _t * 60f) % 1180f - 590f;
                Owner.LocalPosition = new Vector3(_home.X + 20f * MathF.Sin(_t * 2f), y, 0);
                break;
            }
            case Kind.Swim:
            {
                float x = 600f * MathF.Sin(_t * 0.5f);
                // The cosine is the slope of the sine above, so its sign tells the direction of
                // travel.
                bool right = MathF.Cos(_t * 0.5f) > 0;
                Owner.LocalPosition = new Vector3(x, _home.Y + 30f * MathF.Sin(_t * 1.7f), 0);
                Owner.LocalScale = new Vector3(right ? 1f : -1f, 1f, 1f);
                break;
            }
            case Kind.Spin:
                Owner.LocalEulerAngles = new Vector3(0, 0, _t * 40f % 360f);
                break;
            case Kind.FillCycle:
                if (d != null) d.FillAmount = _t * 0.25f % 1f;
                break;
            case Kind.Sway:
                if (d != null) d.Sway = new Vector4(d.Sway.X, _t * 2f, d.Sway.Z, d.Sway.W);
                break;
        }
    }
}
