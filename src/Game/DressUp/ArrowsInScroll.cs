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
/// by an arrow's tap (<see cref="StepUp"/>, <see cref="StepDown"/>) comes to rest. A list let go
/// settles on whole items once it has nearly stopped, so no sliver of an item is left to tap.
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

    // A glide is under way, between two normalized positions; after an arrow's, the arrows are
    // chosen again once it rests (after a drag's settling they stay as the drag's end chose them).
    private bool _gliding, _chooseAtEnd;
    private float _glideFrom, _glideTo, _glideTime;
    // A drag ended: once the list has nearly stopped, it settles on whole items.
    private bool _settling;
    // The list is gliding to show the item the highlight came to: the arrows are chosen as it rests.
    private bool _revealing;

    /// <summary>Below this speed (list units a second) a list let go settles onto whole items.</summary>
    public const float SettleSpeed = 80f;

    protected override void OnStart()
    {
        sr = GetComponent<ScrollView>();
        if (sr != null) sr.VerticalNormalizedPosition = 1f;
        UpdateArrows();
    }

    void IDragEndHandler.OnDragEnd(PointerEvent e)
    {
        UpdateArrows();
        _gliding = false;
        _settling = true;
    }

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
        float hidden = HiddenLength();
        float from = sr.VerticalNormalizedPosition;
        // From the nearest whole item, so the glide ends on whole items too.
        float to = hidden > 0f ? Math.Clamp(Aligned(from, hidden) + towards * itemStep / hidden, 0f, 1f) : from;
        _settling = false;
        sr.StopMovement();
        if (MathF.Abs(to - from) < 0.0001f)
        {
            // Nothing more that way: the list bumps against its end and springs back.
            sr.Velocity = new Vector2(0f, -towards * BumpSpeed);
            return;
        }
        StartGlide(from, to, chooseAtEnd: true);
    }

    private void StartGlide(float from, float to, bool chooseAtEnd)
    {
        _glideFrom = from;
        _glideTo = to;
        _glideTime = 0f;
        _gliding = true;
        _chooseAtEnd = chooseAtEnd;
    }

    private float HiddenLength()
    {
        var content = sr?.Content;
        var window = sr?.Viewport ?? sr?.Owner.GetComponent<RectTransform>();
        return content == null || window == null ? 0f : content.Height - window.Height;
    }

    // The normalized position of the whole-item place nearest to v (items counted from the top).
    private float Aligned(float v, float hidden)
    {
        float fromTop = (1f - v) * hidden;
        float snapped = Math.Clamp(MathF.Round(fromTop / itemStep) * itemStep, 0f, hidden);
        return 1f - snapped / hidden;
    }

    protected override void OnFrame()
    {
        if (sr == null) return;
        if (_revealing && !sr.IsRevealing) UpdateArrows();
        _revealing = sr.IsRevealing;
        if (sr.IsDragging)
        {
            // A finger took the list over: its drag's end chooses the arrows.
            _gliding = _settling = false;
            return;
        }
        if (_settling && MathF.Abs(sr.Velocity.Y) < SettleSpeed)
        {
            _settling = false;
            float hidden = HiddenLength();
            float v = sr.VerticalNormalizedPosition;
            float to = hidden > 0f ? Aligned(v, hidden) : v;
            sr.StopMovement();
            if (MathF.Abs(to - v) > 0.0001f) StartGlide(v, to, chooseAtEnd: false);
        }
        if (!_gliding) return;
        _glideTime += Clock.DeltaTime;
        float t = Math.Clamp(_glideTime / GlideSeconds, 0f, 1f);
        float eased = 1f - (1f - t) * (1f - t);
        sr.VerticalNormalizedPosition = _glideFrom + (_glideTo - _glideFrom) * eased;
        if (t < 1f) return;
        _gliding = false;
        if (_chooseAtEnd) UpdateArrows();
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
            Log.Write(DressUpLog.ScrollAtTop);
        }
        else if (v < 0.2f)
        {
            arrowsAnimator?.PlayFromStart(TopBlinking);
            Log.Write(DressUpLog.ScrollAtBottom);
        }
        else
        {
            arrowsAnimator?.PlayFromStart(BothBlinking);
            Log.Write(DressUpLog.ScrollInMiddle);
        }
    }
}
