/*
 * Polls Controls in OnFrame and appends what it finds to public lists, which a test can read after
 * running frames. Entries stay in frame order and are never cleared here.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Input;

namespace BubbleReef.Desktop.Tests;

/// <summary>Records what the input looked like to a component, frame by frame.</summary>
public sealed class TouchProbe : Component
{
    public readonly List<Vector2> Downs = new();
    public readonly List<Vector2> Ups = new();
    /// <summary>
    /// Gains one entry for every frame the pointer is held, so its count measures frames, not
    /// presses.
    /// </summary>
    public readonly List<Vector2> Held = new();
    public readonly List<(Key Key, float Time)> Keys = new();
    public readonly List<bool> Pauses = new();

    protected override void OnFrame()
    {
        if (Controls.PrimaryDown) Downs.Add(Controls.PointerPosition);
        if (Controls.PrimaryHeld) Held.Add(Controls.PointerPosition);
        if (Controls.PrimaryUp) Ups.Add(Controls.PointerPosition);
        // Only these three keys are watched; a test that presses another must add it here.
        foreach (var key in new[] { Key.Escape, Key.Space, Key.Digit7 })
            if (Controls.KeyDown(key)) Keys.Add((key, Clock.Time));
    }

    protected override void OnApplicationPause(bool paused) => Pauses.Add(paused);
}
