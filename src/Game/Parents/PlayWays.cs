using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Children;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Parents;

/// <summary>
/// The grown-ups' choices for a child who plays without a precise finger: one switch or two,
/// how long one-switch scanning stays on each thing, and "tap instead of drag". Each is its own
/// key in the store; with none stored the game plays as it always has (the keyboard and a pad
/// still work). Read once when the run starts, written back (and flushed) on every change, and
/// handed to the highlight at once; they are each child's own, read again when another child
/// plays. Lives for the whole run beside <see cref="GrownUpSettings"/>.
/// </summary>
public sealed class PlayWays : Component, IChildChanges
{
    public const string SwitchWayKey = "SwitchWay";
    public const string ScanMillisecondsKey = "ScanMilliseconds";
    public const string TapInsteadOfDragKey = "TapInsteadOfDrag";

    /// <summary>Stored as 0 (keys and pad only), 1 (one switch) or 2 (two switches).</summary>
    public static readonly int[] SwitchWays = [(int)ChoiceWay.Keys, (int)ChoiceWay.OneSwitch, (int)ChoiceWay.TwoSwitches];

    /// <summary>The scan times on offer, in milliseconds.</summary>
    public static readonly int[] ScanTimes = [1000, 1500, 2000, 3000];
    public const int DefaultScanMilliseconds = 2000;

    public ChoiceWay switchWay;
    public int scanMilliseconds = DefaultScanMilliseconds;
    public bool tapInsteadOfDrag;

    /// <summary>The run's choices; null before the start-up objects exist.</summary>
    public static PlayWays? Instance => Runtime.Current.Lifecycle.FindFirst<PlayWays>(includeInactive: true);

    protected override void OnCreate()
    {
        Load();
        Apply();
    }

    // Each child plays their own way: a new child's choices go to the highlight at once.
    void IChildChanges.ChildLeaves() { }

    void IChildChanges.ChildComes()
    {
        Load();
        Apply();
    }

    /// <summary>Reads every key: a missing key keeps its default, a bad one logs a line and stores its default back.</summary>
    public void Load()
    {
        switchWay = (ChoiceWay)GrownUpSettings.ReadChoice(SwitchWayKey, SwitchWays, (int)ChoiceWay.Keys);
        scanMilliseconds = GrownUpSettings.ReadChoice(ScanMillisecondsKey, ScanTimes, DefaultScanMilliseconds);
        tapInsteadOfDrag = GrownUpSettings.ReadSwitch(TapInsteadOfDragKey);
    }

    public void SetSwitchWay(ChoiceWay way)
    {
        if (Array.IndexOf(SwitchWays, (int)way) < 0) return;
        switchWay = way;
        Store(SwitchWayKey, (int)way);
    }

    public void SetScanMilliseconds(int milliseconds)
    {
        if (Array.IndexOf(ScanTimes, milliseconds) < 0) return;
        scanMilliseconds = milliseconds;
        Store(ScanMillisecondsKey, milliseconds);
    }

    public void SetTapInsteadOfDrag(bool on)
    {
        tapInsteadOfDrag = on;
        Store(TapInsteadOfDragKey, on ? 1 : 0);
    }

    private void Store(string key, int value)
    {
        Settings.SetInt(key, value);
        Settings.Flush();
        Apply();
    }

    /// <summary>Hands the choices to the highlight.</summary>
    public void Apply()
    {
        var cursor = Runtime.Current.GetSystem<ChoiceCursor>();
        cursor.Way = switchWay;
        cursor.ScanSeconds = scanMilliseconds / 1000f;
        cursor.TapInsteadOfDrag = tapInsteadOfDrag;
    }
}
