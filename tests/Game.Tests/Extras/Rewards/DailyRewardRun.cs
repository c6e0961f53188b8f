using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Extras.Rewards;

namespace BubbleReef.Game.Tests.Extras.Rewards;

/// <summary>The menu scene with the daily reward, started on the days a test chooses.</summary>
internal sealed class DailyRewardRun : IDisposable
{
    private DateTime _today;

    /// <summary>The menu on <paramref name="firstDay"/>; an old regional quit time is read as <paramref name="region"/> writes dates.</summary>
    public DailyRewardRun(DateTime firstDay, SettingsStore? store = null, string? region = null)
    {
        _today = firstDay;
        Store = store ?? new SettingsStore();
        Host = ExtrasFixture.Host((_, popUps) =>
        {
            Rewards = DailyRewardPopUp.Build(popUps);
            Rewards.Clock = () => _today;
            Rewards.Region = () => region;
        }, Store);
    }

    public HeadlessHost Host { get; }
    public SettingsStore Store { get; }
    public DailyRewards Rewards { get; private set; } = null!;
    public SceneObject PopUp => Host.Get(DailyRewards.PopUpName);
    public Text Coins => PopUp.FindChild(DailyRewards.MoneyTextPath)!.GetComponent<Text>()!;

    /// <summary>Leaves the game (a pause), then starts the menu again on that day.</summary>
    public void LeaveAndStartOn(DateTime day)
    {
        Host.Pause();
        Host.Resume();
        StartOn(day);
    }

    public void StartOn(DateTime day)
    {
        _today = day;
        ExtrasFixture.LoadMenu(Host);
    }

    /// <summary>The slots whose picture is lit (opaque), by number.</summary>
    public int[] LitSlots()
    {
        var lit = new List<int>();
        for (int day = 1; day <= DailyRewards.SlotCount; day++)
            if (Host.Get("Day" + day).FindChild("Image")!.GetComponent<Image>()!.Color.W >= 1f) lit.Add(day);
        return lit.ToArray();
    }

    /// <summary>The slot objects playing their "DailyRewardDay" animation.</summary>
    public string[] Animated()
    {
        var names = new List<string>();
        foreach (var name in new[] { "Day1", "Day2", "Day3", "Day4", "Day5", "Day6", "DayOne" })
            if (Host.Component<AnimationController>(name).IsInState(DailyRewards.DayState)) names.Add(name);
        return names.ToArray();
    }

    public void Dispose() => Host.Dispose();
}
