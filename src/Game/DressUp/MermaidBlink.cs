/*
 * Swaps the picture on its object's SpriteRenderer between open and closed eyes from one endless
 * routine, started on enable and stopped by name on disable.
 */
using BubbleReef.Content.Art.DressUp;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Meshes;
using static BubbleReef.Game.DressUp.MermaidFigureData;

namespace BubbleReef.Game.DressUp;

/// <summary>Makes the mermaid blink now and then, sometimes twice, whenever her eyes are shown.</summary>
public sealed class MermaidBlink : Component
{
    private SpriteRenderer? _eyes;

    protected override void OnEnable()
    {
        _eyes = GetComponent<SpriteRenderer>();
        // With no renderer the routine never starts, so Blinking can use _eyes without a null
        // check.
        if (_eyes == null) return;
        _eyes.Sprite = MermaidLayout.EyesOpenId;
        StartRoutine(Blinking(), nameof(Blinking));
    }

    protected override void OnDisable()
    {
        StopRoutine(nameof(Blinking));
        // The routine may be stopped while the eyes are shut, so they are opened again here.
        if (_eyes != null) _eyes.Sprite = MermaidLayout.EyesOpenId;
    }

    private IEnumerator<Wait> Blinking()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(BlinkMinSeconds, BlinkMaxSeconds));
            int blinks = Rng.Value < DoubleBlinkChance ? 2 : 1;
            for (int b = 0; b < blinks; b++)
            {
                _eyes!.Sprite = MermaidLayout.EyesClosedId;
                yield return Wait.Seconds(BlinkClosedSeconds);
                _eyes.Sprite = MermaidLayout.EyesOpenId;
                // Only a double blink waits here, eyes open, so its two closings show apart.
                if (b + 1 < blinks) yield return Wait.Seconds(BlinkClosedSeconds);
            }
        }
    }
}
