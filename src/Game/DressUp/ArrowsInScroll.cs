using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// Sits on a vertical list and makes its arrows blink towards where there is more to see: the
/// lower arrow at the top of the list, the upper one at the bottom, both in between. The
/// arrows are chosen when the list starts, whenever a drag on it ends, and when a glide started
/// by an arrow's tap (<see cref="StepUp"/>, <see cref="StepDown"/>) comes to rest.
/// </summary>
public sealed class ArrowsInScroll : Component, IDragEndHandler
{
    public const string TopBlinking = "TopBlinking";
    public const string BotBlinking = "BotBlinking";
    public const string BothBlinking = "BothBlinking";

    public AnimationController? arrowsAnimator;
    public float tempScrollValue;
    public ScrollView? sr;
    /// <summary>How far one arrow tap glides the list: one item and its gap, in the list's units.</summary>
    public float itemStep = 100f;

    // An arrow's glide is under way, between two normalized positions: the arrows are chosen again once it rests.
    private bool _gliding;
    private float _glideFrom, _glideTo, _glideTime;

    protected override void OnStart()
    {
        sr = GetComponent<ScrollView>();
        if (sr != null) sr.VerticalNormalizedPosition = 1f;
        UpdateArrows();
    }

    void IDragEndHandler.OnDragEnd(PointerEvent e) => UpdateArrows();

    /// <summary>The upper arrow: the list glides one item back towards its top (at the top it bumps and springs back).</summary>
    public void StepUp() => Glide(1f);

    /// <summary>The lower arrow: the list glides one item on towards its bottom (at the bottom it bumps).</summary>
    public void StepDown() => Glide(-1f);

    /// <summary>How long an arrow's glide of one item takes.</summary>
    public const float GlideSeconds = 0.35f;

    /// <summary>How fast a list already at its end is pushed over the edge, to spring back.</summary>
    public const float BumpSpeed = 500f;

    // towards: +1 to the top (normalized position 1), −1 to the bottom (0).
    private void Glide(float towards)
    {
        if (sr == null) return;
        var content = sr.Content;
        var window = sr.Viewport ?? sr.Owner.GetComponent<RectTransform>();
        float hidden = content == null || window == null ? 0f : content.Height - window.Height;
        float from = sr.VerticalNormalizedPosition;
        float to = hidden > 0f ? Math.Clamp(from + towards * itemStep / hidden, 0f, 1f) : from;
        sr.StopMovement();
        if (MathF.Abs(to - from) < 0.0001f)
        {
            // Nothing more that way: the list bumps against its end and springs back.
            sr.Velocity = new Vector2(0f, -towards * BumpSpeed);
            return;
        }
        _glideFrom = from;
        _glideTo = to;
        _glideTime = 0f;
        _gliding = true;
    }

    protected override void OnFrame()
    {
        if (!_gliding || sr == null) return;
        if (sr.IsDragging)
        {
            // A finger took the list over: its drag's end chooses the arrows.
            _gliding = false;
            return;
        }
        _glideTime += Clock.DeltaTime;
        float t = Math.Clamp(_glideTime / GlideSeconds, 0f, 1f);
        float eased = 1f - (1f - t) * (1f - t);
        sr.VerticalNormalizedPosition = _glideFrom + (_glideTo - _glideFrom) * eased;
        if (t < 1f) return;
        _gliding = false;
        UpdateArrows();
    }

    /// <summary>Picks the arrows for where the list is scrolled now (1 at the top, 0 at the bottom).</summary>
    public void UpdateArrows()
    {
        if (sr == null) return;
        float v = sr.VerticalNormalizedPosition;
        tempScrollValue = v;
        if (v > 0.8f)
        {
            arrowsAnimator?.PlayFromStart(BotBlinking);
            Log.Write("State 0");
        }
        else if (v < 0.2f)
        {
            arrowsAnimator?.PlayFromStart(TopBlinking);
            Log.Write("State 2");
        }
        else
        {
            arrowsAnimator?.PlayFromStart(BothBlinking);
            Log.Write("State 1");
        }
    }
}
