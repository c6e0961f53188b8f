using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Common.Tools;

/// <summary>
/// A tool that must be dragged answers every touch: a soft sound the moment it is pressed and,
/// when the finger comes up again without having moved, a quick wiggle with a sound of its own,
/// so a child who only taps learns that it moves.
/// <para>
/// Usage: put it beside the tool's drag component, <c>tool.AddComponent&lt;ToolWiggle&gt;()</c>; set
/// <see cref="graphic"/> when an animation of the tool turns the tool object itself, and switch the
/// component off while the tool must keep still (it stops a wiggle at once and restores the turn).
/// A tool that is tapped on purpose elsewhere can call <see cref="Wiggle"/> itself. Nothing here
/// allocates.
/// </para>
/// </summary>
public sealed class ToolWiggle : Component, IPressHandler, IReleaseHandler, IDragBeginHandler
{
    public const string PressSound = "ToolPickUp";
    public const string WiggleSound = "ToolWiggle";

    /// <summary>How long a wiggle lasts (seconds) and how far it turns at first (degrees).</summary>
    public const float Seconds = 0.45f;
    public const float Degrees = 12f;

    /// <summary>
    /// A finger that stays within this many canvas units of where it went down has tapped: the
    /// distance at which the engine begins a drag, so a drag that begins is never a tap.
    /// </summary>
    public const float TapDistance = 10f;

    private const int Swings = 3;

    /// <summary>Played on every press; null for none (the tool sounds for itself).</summary>
    public string? pressSound = PressSound;

    /// <summary>Played as the wiggle starts; null for none.</summary>
    public string? wiggleSound = WiggleSound;

    /// <summary>What turns; the tool itself when not set.</summary>
    public SceneObject? graphic;

    /// <summary>
    /// Whether a touch is this component's to answer, asked as the finger goes down (set once when
    /// the tool is built): a tool tapped on its spot for work of its own answers that touch itself.
    /// Every touch, when not set.
    /// </summary>
    public Func<bool>? answersNow;

    private bool _pressed;
    private float _farthest;
    private Vector2 _pressCanvas;
    private float _time = -1f;
    private Quaternion _rest = Quaternion.Identity;
    private SceneObject? _turning;

    public bool IsWiggling => _time >= 0f;

    /// <summary>How many wiggles have started since the tool was made.</summary>
    public int WiggleCount { get; private set; }

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (answersNow != null && !answersNow()) return;
        // A tool picked up mid-wiggle is carried straight; a tap wiggles it again as it ends.
        Stop();
        _pressed = true;
        _farthest = 0f;
        _pressCanvas = World.Camera.ScreenToCanvas(e.PressScreenPosition);
        if (pressSound != null) SoundManager.PlaySound(pressSound);
    }

    void IDragBeginHandler.OnDragBegin(PointerEvent e)
    {
        if (_pressed) _farthest = MathF.Max(_farthest, TapDistance);
    }

    void IReleaseHandler.OnRelease(PointerEvent e)
    {
        if (!_pressed) return;
        _pressed = false;
        Moved(e.ScreenPosition);
        if (_farthest < TapDistance) Wiggle();
    }

    /// <summary>Starts a wiggle with its sound (a wiggle already under way starts again from its rest).</summary>
    public void Wiggle()
    {
        if (!IsActiveAndEnabled) return;
        if (!IsWiggling)
        {
            _turning = graphic ?? Owner;
            _rest = _turning.LocalRotation;
        }
        _time = 0f;
        WiggleCount++;
        if (wiggleSound != null) SoundManager.PlaySound(wiggleSound);
    }

    /// <summary>The turn of a wiggle <paramref name="t"/> seconds in, in degrees: swings that die away to nothing.</summary>
    public static float AngleAt(float t)
    {
        if (t <= 0f || t >= Seconds) return 0f;
        float f = t / Seconds;
        return Degrees * (1f - f) * MathF.Sin(f * Swings * 2f * MathF.PI);
    }

    protected override void OnFrame()
    {
        if (!IsWiggling || _turning == null) return;
        _time += Clock.DeltaTime;
        if (_time >= Seconds)
        {
            Stop();
            return;
        }
        _turning.LocalRotation = _rest * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, AngleAt(_time) * (MathF.PI / 180f));
    }

    protected override void OnDisable()
    {
        _pressed = false;
        Stop();
    }

    protected override void OnApplicationPause(bool paused) => _pressed = false;

    private void Moved(Vector2 screen)
    {
        float d = Vector2.Distance(World.Camera.ScreenToCanvas(screen), _pressCanvas);
        if (d > _farthest) _farthest = d;
    }

    /// <summary>Ends a wiggle under way at once, the turn put back (a tool picked up is carried straight).</summary>
    public void Stop()
    {
        if (!IsWiggling) return;
        _time = -1f;
        if (_turning != null && !_turning.IsDestroyed) _turning.LocalRotation = _rest;
        _turning = null;
    }
}
