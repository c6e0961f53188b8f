using System.Globalization;
using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Common;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The objects to find in a round and their list beside the picture: choosing them (and hiding
/// some others), an entry per object, its tick when found, and the arrows that blink towards
/// entries out of sight when the list is tapped. Its scene parts are the round's fields.
/// </summary>
internal sealed class FindList
{
    private readonly HiddenLevelManager _round;
    private readonly List<int> _chosen = new(16);
    private readonly List<int> _found = new(16);

    public FindList(HiddenLevelManager round) => _round = round;

    /// <summary>The objects still to find, in the order they were chosen (the first is the one a hint shows).</summary>
    public List<int> Chosen => _chosen;

    public bool IsListed(int itemIndex) => _chosen.Contains(itemIndex);

    /// <summary>Whether the object was on the list and has been found this round.</summary>
    public bool IsFound(int itemIndex) => _found.Contains(itemIndex);

    /// <summary>Chooses the objects to find and lists them, then hides objects until only the round's number shows.</summary>
    public void Choose()
    {
        var holder = _round.hiddenObjectsHolder;
        if (holder == null || _round.itemsToFindHolder == null) return;
        _chosen.Clear();
        _found.Clear();
        int n = holder.ChildCount;
        if (n == 0) return;
        Grow(HiddenScreen.ListEdgeRoom);

        int pick = Rng.Range(0, n);
        _chosen.Add(pick);
        AddEntry(pick);
        int toFind = Math.Min(_round.itemsToFind, n);
        for (int k = 1; k < toFind; k++)
        {
            do pick = Rng.Range(0, n);
            while (_chosen.Contains(pick));
            _chosen.Add(pick);
            AddEntry(pick);
        }

        Grow(HiddenScreen.ListEdgeRoom);
        var view = View();
        if (view != null) view.VerticalNormalizedPosition = 1f;
        ShowArrowsIfLonger(view);

        int toHide = Math.Min(n - _round.itemsDisplayed, n - _chosen.Count);
        for (int k = 0; k < toHide; k++)
        {
            do pick = Rng.Range(0, n);
            while (_chosen.Contains(pick) || !holder.GetChild(pick).ActiveSelf);
            holder.GetChild(pick).SetActive(false);
        }
    }

    /// <summary>The object is found: off the list of those to find, and its entry ticked.</summary>
    public void MarkFound(int itemIndex)
    {
        _chosen.Remove(itemIndex);
        if (!_found.Contains(itemIndex)) _found.Add(itemIndex);
        var entry = _round.itemsToFindHolder?.FindChild(itemIndex.ToString(CultureInfo.InvariantCulture));
        if (entry != null && entry.ChildCount > 1) entry.GetChild(1).SetActive(true);
        if (entry != null) ScrollTo(entry);
    }

    /// <summary>Brings an entry fully into the list's window if it is not, so the child sees its tick.</summary>
    private void ScrollTo(SceneObject entry)
    {
        var view = View();
        var content = _round.itemsToFindHolder?.GetComponent<RectTransform>();
        var window = view?.Viewport ?? view?.Owner.GetComponent<RectTransform>();
        if (view == null || content == null || window == null) return;
        float range = content.Height - window.Height;
        if (range <= 0f) return;
        float top = HiddenScreen.ListEdgeRoom + entry.SiblingIndex * HiddenScreen.ListEntryHeight;
        float bottom = top + HiddenScreen.ListEntryHeight;
        float shown = (1f - view.VerticalNormalizedPosition) * range;
        if (top >= shown && bottom <= shown + window.Height) return;
        float wanted = Math.Clamp(top + HiddenScreen.ListEntryHeight * 0.5f - window.Height * 0.5f, 0f, range);
        view.StopMovement();
        view.VerticalNormalizedPosition = 1f - wanted / range;
    }

    /// <summary>The list was tapped: the arrows blink towards the entries that are out of sight.</summary>
    public void BlinkArrows()
    {
        var view = View();
        if (view == null) return;
        var arrows = _round.arrows;
        float v = view.VerticalNormalizedPosition;
        Log.Write(HiddenLog.ListScrolled(v));
        if (v > 0.8f)
        {
            arrows?.PlayFromStart("BotBlinking");
            Log.Write(HiddenLog.ArrowDownBlinks);
        }
        else if (v < 0.2f)
        {
            arrows?.PlayFromStart("TopBlinking");
            Log.Write(HiddenLog.ArrowUpBlinks);
        }
        else
        {
            arrows?.PlayFromStart("BothBlinking");
            Log.Write(HiddenLog.BothArrowsBlink);
        }
    }

    /// <summary>The list was touched around its entries: a wave of hops runs down them, top first.</summary>
    public void Wave()
    {
        var holder = _round.itemsToFindHolder;
        if (holder == null) return;
        for (int i = 0; i < holder.ChildCount; i++)
            holder.GetChild(i).GetComponent<TouchHop>()?.Hop(i * WaveStepSeconds);
    }

    /// <summary>How long after one entry the next hops in a wave.</summary>
    public const float WaveStepSeconds = 0.06f;

    // The round's list fits its window; only a longer one needs the arrows to reach the rest.
    private void ShowArrowsIfLonger(ScrollView? view)
    {
        var panel = _round.arrows?.Owner;
        var content = view?.Content;
        var window = view?.Viewport;
        if (panel == null || content == null || window == null) return;
        bool longer = content.Height > window.Height + 0.5f;
        panel.FindChild(HiddenListBuilder.ArrowUpName)?.SetActive(longer);
        panel.FindChild(HiddenListBuilder.ArrowDownName)?.SetActive(longer);
    }

    private ScrollView? View() => _round.itemsToFindHolder?.Parent?.Parent?.GetComponent<ScrollView>();

    private void AddEntry(int i)
    {
        Grow(HiddenScreen.ListEntryHeight);
        var entry = Templates.Instantiate(_round.itemsToFindPrefab!, _round.itemsToFindHolder);
        entry.Name = i.ToString(CultureInfo.InvariantCulture);
        entry.MoveToLastSibling();
        entry.LocalScale = Vector3.One;
        entry.LocalPosition = Vector3.Zero;
        var item = _round.hiddenObjectsHolder!.GetChild(i);
        entry.GetComponent<SaysItsName>()?.SetName(item.Name);
        var picture = entry.GetChild(0).GetComponent<Image>();
        var source = item.GetChild(0).GetChild(0).GetComponent<Image>();
        if (picture != null && source != null)
        {
            picture.Sprite = source.Sprite;
            picture.SpriteSize = source.SpriteSize;
        }
    }

    private void Grow(float height)
    {
        var rt = _round.itemsToFindHolder?.GetComponent<RectTransform>();
        if (rt != null) rt.SizeDelta += new Vector2(0f, height);
    }
}
