using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The hints left in a round: the count the round keeps in <see cref="HiddenLevelManager.hints"/>,
/// read from and written to the store, the picture of how many are left and the badge that offers
/// a video when there are none.
/// </summary>
internal sealed class HintBank
{
    private readonly HiddenLevelManager _round;

    public HintBank(HiddenLevelManager round) => _round = round;

    /// <summary>At the round's start: the stored count if there is one (fitted to what can be shown), else the round's own.</summary>
    public void Load()
    {
        if (Settings.TryGetInt(HiddenLevelManager.HintsKey, out var stored))
        {
            _round.hints = InRange(stored);
            if (_round.hints != stored) StoredSwitches.StoreFitted(HiddenLevelManager.HintsKey, stored, _round.hints, "more than the hint pictures show");
        }
        else _round.hints = InRange(_round.hints);
        Show();
    }

    /// <summary>Uses one hint; false when none are left.</summary>
    public bool TrySpend()
    {
        if (_round.hints <= 0) return false;
        _round.hints -= 1;
        Show();
        Store();
        return true;
    }

    /// <summary>A watched video: the hints left become exactly this many.</summary>
    public void Grant(int count)
    {
        _round.hints = InRange(count);
        var sprites = _round.hintsLeftSprites;
        if (_round.hintsLeft != null && sprites.Count > 0) _round.hintsLeft.Sprite = sprites[_round.hints];
        NoHintsBadge()?.SetActive(false);
        Store();
    }

    private void Show()
    {
        int hints = _round.hints;
        var sprites = _round.hintsLeftSprites;
        if (_round.hintsLeft != null && hints >= 0 && hints < sprites.Count) _round.hintsLeft.Sprite = sprites[hints];
        NoHintsBadge()?.SetActive(hints == 0);
    }

    private void Store()
    {
        Settings.SetInt(HiddenLevelManager.HintsKey, _round.hints);
        Settings.Flush();
    }

    private SceneObject? NoHintsBadge()
    {
        var parent = _round.hintsLeft?.Owner.Parent;
        return parent != null && parent.ChildCount > 1 ? parent.GetChild(1) : null;
    }

    /// <summary>A stored count can be anything: only counts the hint pictures can show are used.</summary>
    private int InRange(int value)
    {
        int max = Math.Max(0, _round.hintsLeftSprites.Count - 1);
        if (value >= 0 && value <= max) return value;
        int clamped = Math.Clamp(value, 0, max);
        Log.Write(HiddenLog.HintsOutOfRange(value, clamped));
        return clamped;
    }
}
