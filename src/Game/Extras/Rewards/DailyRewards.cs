using System.Globalization;
using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;

using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Extras.Rewards;

/// <summary>
/// The daily reward: on the first start of a new calendar day the pop-up "DailyReward" comes in
/// with one of six day slots lit. Consecutive days move the light on, a skipped day starts again
/// at slot 1, and after slot 6 the row starts over. On slots 1 to 5 the button counts the day's
/// coins up on the pop-up (no balance is kept). The component sits on an active object of the
/// scene, not on the pop-up, so it can decide at creation and hear the pause notices.
/// </summary>
public sealed class DailyRewards : Component
{
    public const string LevelRewardKey = "LevelReward";
    public const string QuitTimeKey = "VremeQuit";
    public const string PopUpName = "DailyReward";
    public const string ArrivalState = "DailyRewardArrival";
    public const string DepartingState = "DailyRewardDeparting";
    public const string DayState = "DailyRewardDay";
    public const string MoneyTextPath = "AnimationHolder/Body/CoinsHolder/AnimationHolder/Text";
    public const int SlotCount = 6;

    private const float CountStepSeconds = 0.07f;
    private const float DepartDelaySeconds = 0.2f;

    /// <summary>Coins per day slot; slot 0 and slot 6 are never counted.</summary>
    public static readonly int[] DailyRewardAmount = { 0, 100, 200, 300, 400, 500, 1000 };

    /// <summary>The current day slot, 1 to 6, or 0 before the first reward; mirrors the stored value.</summary>
    public static int LevelReward { get => GameRun.Current.levelReward; set => GameRun.Current.levelReward = value; }

    /// <summary>True once this showing's reward was taken; a second tap does nothing.</summary>
    public bool rewardCompleted;

    /// <summary>The coin counter on the pop-up.</summary>
    public Text? moneyText;

    /// <summary>The pop-up; found by its name when the scene leaves it empty.</summary>
    public SceneObject? dailyRewardPopUp;

    /// <summary>Today's local date and time; tests and the people checking the window set the clock here.</summary>
    public Func<DateTime> Clock { get; set; } = static () => DateTime.Now;

    /// <summary>
    /// The region whose form an older install wrote the quit time in ("de_DE"); the environment's
    /// (<c>LC_ALL</c>, <c>LC_MESSAGES</c>, <c>LANG</c>) unless a test sets it.
    /// </summary>
    public Func<string?> Region { get; set; } = QuitTimeText.EnvironmentRegion;

    /// <summary>How the last showing was decided (for the scene and for tests).</summary>
    public RewardGap? LastDecision { get; private set; }

    protected override void OnCreate()
    {
        var popUp = PopUp();
        moneyText = popUp?.FindChild(MoneyTextPath)?.GetComponent<Text>();
        if (moneyText != null) moneyText.Value = "0";

        var today = Clock();
        LevelReward = ReadLevelReward();

        if (!Settings.HasKey(QuitTimeKey))
        {
            // The very first start: nothing to reward yet.
            LevelReward = 0;
            SaveLevelReward();
            return;
        }

        var stored = Settings.GetString(QuitTimeKey, "");
        RewardGap gap;
        var region = Region();
        if (QuitTimeText.TryRead(stored, today, region, out var last, out var why, out bool regional))
        {
            // An older install's regional form is read once: the next pause writes the new form.
            if (regional) Log.Write(ExtrasLog.QuitTimeRegional(QuitTimeKey, stored, last, region));
            gap = DailyRewardCalendar.Classify(last, today);
        }
        else
        {
            Log.Write(why == RegionalDate.NotADate
                ? ExtrasLog.QuitTimeNotADate(QuitTimeKey, stored)
                : ExtrasLog.QuitTimeUncertain(QuitTimeKey, stored, why));
            gap = RewardGap.MissedDay;
        }
        LastDecision = gap;
        if (gap == RewardGap.SameDayOrEarlier) return;

        Show(gap);
        SaveLevelReward();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Quitting sends a pause notice first, so this covers quitting too.
        if (paused) SaveQuitTime();
    }

    /// <summary>Counts the day's coins up (slots 1 to 5); bound to the pop-up's button.</summary>
    public void TakeReward()
    {
        if (rewardCompleted) return;
        if (LevelReward != SlotCount) StartRoutine(moneyCounter(AmountOf(LevelReward)), nameof(moneyCounter));
        rewardCompleted = true;
    }

    /// <summary>On slot 6 only marks the reward as taken; otherwise the same as <see cref="TakeReward"/>.</summary>
    public void Collect()
    {
        if (LevelReward > 5)
        {
            rewardCompleted = true;
            return;
        }
        TakeReward();
    }

    public void TakeSixthReward() => rewardCompleted = true;

    public void HideAfterSixtDay() => PlayOnPopUp(DepartingState);

    /// <summary>Lights the slot: its image becomes opaque white.</summary>
    public void SetActiveDay(int dayNumber)
    {
        var image = Slot("Day" + dayNumber.ToString(CultureInfo.InvariantCulture))?.FindChild("Image")?.GetComponent<Image>();
        if (image != null) image.Color = Vector4.One;
    }

    /// <summary>The coin count-up: a tenth of the amount every 0.07 s, stopping exactly at the target.</summary>
    public IEnumerator<Wait> moneyCounter(int kolicina)
    {
        int amount = Math.Max(0, kolicina);
        int start = ShownCoins();
        int target = (int)Math.Min(int.MaxValue, (long)start + amount);
        // The table's amounts are multiples of ten and take exactly ten steps; any other amount
        // takes at least one coin a step and never steps past its target.
        int step = Math.Max(1, amount / 10);
        int current = start;
        while (current != target)
        {
            current = (int)Math.Min(target, (long)current + step);
            if (moneyText != null) moneyText.Value = current.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(CountStepSeconds);
        }
        SaveQuitTime();
        yield return Wait.Seconds(DepartDelaySeconds);
        PlayOnPopUp(DepartingState);
    }

    // ---------- showing ----------

    private void Show(RewardGap gap)
    {
        var popUp = PopUp();
        if (popUp == null)
        {
            Log.Write(ExtrasLog.NoRewardPopUp(PopUpName));
            return;
        }
        rewardCompleted = false;
        popUp.SetActive(true);
        popUp.MoveToLastSibling();
        PlayOnPopUp(ArrivalState);

        if (gap == RewardGap.NextDay && LevelReward <= 5)
        {
            LevelReward += 1;
            SetActiveDay(LevelReward);
            PlayDay("Day" + LevelReward.ToString(CultureInfo.InvariantCulture));
            return;
        }
        LevelReward = 1;
        SetActiveDay(1);
        PlayDay(gap == RewardGap.MissedDaySameMonth ? "DayOne" : "Day1");
    }

    private SceneObject? PopUp()
    {
        if (dailyRewardPopUp is { IsDestroyed: false }) return dailyRewardPopUp;
        dailyRewardPopUp = Runtime.Current.Scenes.Find(PopUpName, includeInactive: true);
        return dailyRewardPopUp;
    }

    private SceneObject? Slot(string name) => PopUp()?.FindDescendant(name);

    private void PlayOnPopUp(string state)
    {
        var popUp = PopUp();
        if (popUp == null || !popUp.ActiveInHierarchy) return;
        popUp.GetComponent<AnimationController>()?.Play(state);
    }

    private void PlayDay(string slotName) => Slot(slotName)?.GetComponent<AnimationController>()?.Play(DayState);

    // ---------- stored values ----------

    private static int ReadLevelReward()
    {
        if (!Settings.TryGetInt(LevelRewardKey, out var stored)) return 0;
        if (stored is >= 0 and <= SlotCount) return stored;
        return StoredSwitches.StoreFitted(LevelRewardKey, stored, 0, $"not a day slot from 0 to {SlotCount}; starting the row again");
    }

    private static void SaveLevelReward()
    {
        Settings.SetInt(LevelRewardKey, LevelReward);
        Settings.Flush();
    }

    private void SaveQuitTime()
    {
        Settings.SetString(QuitTimeKey, QuitTimeText.Write(Clock()));
        Settings.Flush();
    }

    private static int AmountOf(int slot) => slot >= 0 && slot < DailyRewardAmount.Length ? DailyRewardAmount[slot] : 0;

    private int ShownCoins() =>
        moneyText != null && int.TryParse(moneyText.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
}
