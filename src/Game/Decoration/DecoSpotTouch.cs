using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// Answers a finger on an empty decoration spot at once: it hops and lets a few bubbles rise,
/// with a soft bloop, so a child learns that something could stand there. (A piece standing on
/// the spot answers through its <see cref="Common.Tools.ToolWiggle"/>: a sound as it is picked up,
/// a wiggle when only tapped.) Needs a <see cref="TouchHop"/> that leaves the pressing to it.
/// </summary>
public sealed class DecoSpotTouch : Component, IPressHandler
{
    public const string EmptySound = "ButtonClick";
    public const int EmptyBubbles = 14;

    /// <summary>What the spot shows when nothing stands on it.</summary>
    public string? emptySprite;

    private Image? _image;

    /// <summary>True while the spot shows no piece.</summary>
    public bool IsEmpty => (_image ??= GetComponent<Image>())?.Sprite == emptySprite;

    public void OnPress(PointerEvent e)
    {
        if (!IsEmpty) return;
        GetComponent<TouchHop>()?.Hop();
        if (Owner.ChildCount > 1) Owner.GetChild(1).GetComponent<ParticleSystem>()?.Emit(EmptyBubbles);
        SoundManager.PlaySound(EmptySound);
    }
}
