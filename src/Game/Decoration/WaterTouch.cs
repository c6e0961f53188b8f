using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Particles;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The tank's water under the fish and pieces: a finger on it sends a little cloud of bubbles up
/// from where it touched, with a pop, so a touch on plain water answers too.
/// </summary>
public sealed class WaterTouch : Component, IPressHandler
{
    public const string Sound = "PoppingHook";
    public const int Bubbles = 10;

    /// <summary>The bubbles, moved to the finger for each touch.</summary>
    public ParticleSystem? bubbles;

    public void OnPress(PointerEvent e)
    {
        if (bubbles != null)
        {
            var at = e.WorldPosition;
            bubbles.Owner.Position = new Vector3(at.X, at.Y, bubbles.Owner.Position.Z);
            bubbles.Emit(Bubbles);
        }
        SoundManager.PlaySound(Sound);
    }
}
