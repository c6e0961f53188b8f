using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// Answers a finger on an empty decoration spot at once: it bounces and lets a few bubbles rise,
/// with a soft bloop, so a child learns that something could stand there. (A piece standing on
/// the spot answers through its <see cref="Common.Tools.ToolWiggle"/>: a sound as it is picked up,
/// a wiggle when only tapped.)
/// </summary>
public sealed class DecoSpotTouch : Component, IPressHandler
{
    public const string EmptySound = "ButtonClick";
    public const int EmptyBubbles = 14;
    public const float BounceSeconds = 0.3f;
    public const float BounceGrowth = 0.12f;

    /// <summary>What the spot shows when nothing stands on it.</summary>
    public string? emptySprite;

    private Image? _image;
    private float _bounce = -1f;

    /// <summary>True while the spot shows no piece.</summary>
    public bool IsEmpty => (_image ??= GetComponent<Image>())?.Sprite == emptySprite;

    public void OnPress(PointerEvent e)
    {
        if (!IsEmpty) return;
        _bounce = 0f;
        if (Owner.ChildCount > 1) Owner.GetChild(1).GetComponent<ParticleSystem>()?.Emit(EmptyBubbles);
        SoundManager.PlaySound(EmptySound);
    }

    protected override void OnFrame()
    {
        if (_bounce < 0f) return;
        _bounce += Clock.DeltaTime;
        if (_bounce >= BounceSeconds || !IsEmpty)
        {
            _bounce = -1f;
            if (IsEmpty) Owner.LocalScale = Vector3.One;
            return;
        }
        float s = 1f + BounceGrowth * MathF.Sin(MathF.PI * _bounce / BounceSeconds);
        Owner.LocalScale = new Vector3(s, s, 1f);
    }
}
