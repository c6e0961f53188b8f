using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Common;

/// <summary>
/// A room's background that answers a touch missing everything else: a little cloud of bubbles
/// rises from under the finger, with a pop, so no touch in the room goes unanswered.
/// <para>Usage: <c>BubblesAtTouch.AddTo(backgroundImage);</c> the bubbles draw over the
/// background and under everything built after it. Nothing here allocates.</para>
/// </summary>
public sealed class BubblesAtTouch : Component, IPressHandler
{
    public const string BubblesName = "TouchBubbles";
    public const string Sound = "PoppingHook";
    public const int Bubbles = 10;

    /// <summary>The bubbles, moved to the finger for each touch.</summary>
    public ParticleSystem? bubbles;

    /// <summary>Lets the background take touches and gives it the bubbles; returns the component.</summary>
    public static BubblesAtTouch AddTo(Image background)
    {
        background.RaycastTarget = true;
        var holder = background.Owner.AddChild(BubblesName);
        holder.AddComponent<RectTransform>().SizeDelta = new Vector2(10f, 10f);
        var touch = background.Owner.AddComponent<BubblesAtTouch>();
        touch.bubbles = ParticlePresets.TouchBubbles(holder.AddComponent<ParticleSystem>(), Bubbles);
        return touch;
    }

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
