using System.Numerics;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Parents;

/// <summary>
/// The grown-ups' page of ways to play ("PopUpParentsWays"), opened from their corner: keys and
/// a pad only (as always), one switch or two; how long one-switch scanning stays on each thing;
/// and "tap instead of drag". Every change is stored at once; the page shows what is stored.
/// </summary>
public sealed class ParentsWays : Component
{
    public const string PopUpName = "PopUpParentsWays";
    public const string OpenButtonName = "WaysPageButton";
    public const string TapToggleName = "TapInsteadOfDragToggle";

    /// <summary>The buttons' names: one per way, one per scan time.</summary>
    public static readonly string[] WayNames = ["WayKeys", "WayOneSwitch", "WayTwoSwitches"];
    public static string ScanName(int milliseconds) => "Scan" + milliseconds.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Scene values: the way cards, the scan-time buttons and the tap switch's picture.</summary>
    public readonly Image?[] wayCards = new Image?[3];
    public readonly Image?[] scanButtons = new Image?[PlayWays.ScanTimes.Length];
    public Image? tapSwitch;

    /// <summary>The corner's button: shows this page above the corner.</summary>
    public static void Open()
    {
        var page = Runtime.Current.Scenes.Find(PopUpName, includeInactive: true);
        if (page == null) return;
        SoundManager.Click();
        page.MoveToLastSibling();
        PopUpMenus.Show(page);
    }

    protected override void OnEnable() => Refresh();

    public void ChooseWay(ChoiceWay way)
    {
        PlayWays.Instance?.SetSwitchWay(way);
        Changed();
    }

    public void ChooseScan(int milliseconds)
    {
        PlayWays.Instance?.SetScanMilliseconds(milliseconds);
        Changed();
    }

    public void ToggleTap()
    {
        var ways = PlayWays.Instance;
        ways?.SetTapInsteadOfDrag(!ways.tapInsteadOfDrag);
        Changed();
    }

    private void Changed()
    {
        SoundManager.Click();
        Refresh();
    }

    /// <summary>Shows what is stored: the chosen way and scan time stand out, the others are faded.</summary>
    public void Refresh()
    {
        var ways = PlayWays.Instance;
        int way = (int)(ways?.switchWay ?? ChoiceWay.Keys);
        for (int i = 0; i < wayCards.Length; i++)
            if (wayCards[i] != null) wayCards[i]!.Color = i == way ? ParentsCorner.Chosen : ParentsCorner.NotChosen;
        int scan = ways?.scanMilliseconds ?? PlayWays.DefaultScanMilliseconds;
        for (int i = 0; i < scanButtons.Length; i++)
            if (scanButtons[i] != null) scanButtons[i]!.Color = PlayWays.ScanTimes[i] == scan ? ParentsCorner.Chosen : ParentsCorner.NotChosen;
        if (tapSwitch != null)
        {
            var sprite = ParentsCorner.SwitchSprite(ways?.tapInsteadOfDrag == true);
            if (tapSwitch.Sprite != sprite) tapSwitch.Sprite = sprite;
        }
    }

    /// <summary>The size of a way's card (canvas units).</summary>
    public static readonly Vector2 CardSize = new(440f, 300f);
}
