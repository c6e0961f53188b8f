using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// Sits on a vertical list and makes its arrows blink towards where there is more to see: the
/// lower arrow at the top of the list, the upper one at the bottom, both in between. The
/// arrows are chosen when the list starts and whenever a drag on it ends.
/// </summary>
public sealed class ArrowsInScroll : Component, IDragEndHandler
{
    public const string TopBlinking = "TopBlinking";
    public const string BotBlinking = "BotBlinking";
    public const string BothBlinking = "BothBlinking";

    public AnimationController? arrowsAnimator;
    public float tempScrollValue;
    public ScrollView? sr;

    protected override void OnStart()
    {
        sr = GetComponent<ScrollView>();
        if (sr != null) sr.VerticalNormalizedPosition = 1f;
        UpdateArrows();
    }

    void IDragEndHandler.OnDragEnd(PointerEvent e) => UpdateArrows();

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
