using System.Globalization;
using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Extras.Widgets;

namespace BubbleReef.Game.Extras.Rewards;

/// <summary>
/// Builds the daily reward: the pop-up "DailyReward" with the six day slots "Day1" … "Day6"
/// (coins on days 1 to 5, a treasure chest on day 6; each slot's "Image" is dimmed until lit),
/// the fresh-start mark "DayOne" on slot 1, the coin counter and the collect button, and next
/// to it the object "DailyRewards" with the component that decides at the scene's start.
/// </summary>
public static class DailyRewardPopUp
{
    public const float Width = 1640f;
    public const float Height = 820f;
    public const float SlotWidth = 230f;
    public const float SlotHeight = 280f;
    public const float SlotStep = 255f;
    public const float ArrivalSeconds = 0.5f;
    public const float DepartingSeconds = 0.3f;

    /// <summary>How a slot looks before it is lit.</summary>
    public static readonly Vector4 DimSlot = new(1f, 1f, 1f, 0.4f);

    private static readonly Vector4 s_ink = new(0.17f, 0.23f, 0.47f, 1f);

    /// <summary>Builds the pop-up (switched off) and the deciding component under <paramref name="popUps"/>.</summary>
    public static DailyRewards Build(SceneObject popUps)
    {
        var rewards = popUps.AddChild("DailyRewards").AddComponent<DailyRewards>();
        var body = PopUpFrame.Build(popUps, DailyRewards.PopUpName, Width, Height, "Daily reward", out var popUp);
        rewards.dailyRewardPopUp = popUp;

        var days = Ui.Holder(body, "DaysHolder", 0f, 110f, 6 * SlotStep, SlotHeight);
        for (int day = 1; day <= DailyRewards.SlotCount; day++) Slot(days, day);

        var coins = Ui.Image(body, "CoinsHolder", "ui/panel", -190f, -170f, 460f, 130f);
        coins.Sliced = true;
        coins.SliceScale = 0.5f;
        PopUpFrame.Icon(coins.Owner, "ui/coin", 96f).Owner.LocalPosition = new Vector3(-150f, 0f, 0f);
        var counterHolder = Ui.Holder(coins.Owner, "AnimationHolder", 50f, 0f, 300f, 110f);
        var counter = Ui.Text(counterHolder, "Text", "0", 0f, 4f, 300f, 110f, 76f);
        counter.Color = s_ink;
        rewards.moneyText = counter;

        var collect = Ui.Button(body, "ButtonCollect", "ui/button-round-green", 250f, -170f, 190f, 190f, () =>
        {
            SoundManager.Click();
            rewards.Collect();
            // Day six counts nothing: the chest is the reward, and the pop-up leaves at once.
            if (DailyRewards.LevelReward >= DailyRewards.SlotCount) rewards.HideAfterSixtDay();
        });
        PopUpFrame.Icon(collect.Owner, "ui/icon-ok", 120f);

        PopUpFrame.ExitButton(body, Width, Height, rewards.HideAfterSixtDay);

        var anim = popUp.AddComponent<AnimationController>();
        anim.AddState(DailyRewards.ArrivalState, AnimationClip.Create(ArrivalSeconds)
            .GroupFade(PopUpFrame.GroupPath, 0f, 1f, 0f, 0.25f)
            .Scale(PopUpFrame.BodyPath, 0f, 1.08f, 0f, 0.32f, Ease.EaseOut)
            .Scale(PopUpFrame.BodyPath, 1.08f, 1f, 0.32f, ArrivalSeconds, Ease.EaseInOut));
        anim.AddState(DailyRewards.DepartingState, AnimationClip.Create(DepartingSeconds)
            .GroupFade(PopUpFrame.GroupPath, 1f, 0f)
            .Scale(PopUpFrame.BodyPath, 1f, 0f, Ease.EaseIn)
            .Activate("", DepartingSeconds, false));
        anim.DefaultState = DailyRewards.ArrivalState;

        SaysLineWhenShown.Attach(popUp, HostLines.DailyReward);
        popUp.SetActive(false);
        return rewards;
    }

    private static void Slot(SceneObject days, int day)
    {
        string n = day.ToString(CultureInfo.InvariantCulture);
        var slot = Ui.Image(days, "Day" + n, "ui/panel", (day - 3.5f) * SlotStep, 0f, SlotWidth, SlotHeight);
        slot.Sliced = true;
        slot.SliceScale = 0.5f;
        slot.RaycastTarget = false;

        var label = Ui.Text(slot.Owner, "Label", n, 0f, 82f, 200f, 64f, 50f);
        label.Color = s_ink;
        bool chest = day == DailyRewards.SlotCount;
        var image = PopUpFrame.Icon(slot.Owner, chest ? "ui/treasure-chest" : "ui/coin", chest ? 160f : 104f, "Image");
        image.Owner.LocalPosition = new Vector3(0f, 0f, 0f);
        image.Color = DimSlot;
        if (!chest)
        {
            var amount = Ui.Text(slot.Owner, "Amount", DailyRewards.DailyRewardAmount[day].ToString(CultureInfo.InvariantCulture), 0f, -82f, 200f, 56f, 40f);
            amount.Color = s_ink;
        }

        var anim = slot.Owner.AddComponent<AnimationController>();
        anim.AddState("Idle", AnimationClip.Create(0f).Scale("", 1f, 1f, 0f, 0f));
        anim.AddState(DailyRewards.DayState, Pulse(""));

        if (day == 1) FreshStartMark(slot.Owner);
    }

    /// <summary>The mark on slot 1 that bounces in when a skipped day starts the row again.</summary>
    private static void FreshStartMark(SceneObject slot)
    {
        var mark = PopUpFrame.Icon(slot, "fx/sparkle", 90f, "DayOne");
        mark.Owner.LocalPosition = new Vector3(85f, 110f, 0f);
        mark.Color = new Vector4(1f, 1f, 1f, 0f);
        var anim = mark.Owner.AddComponent<AnimationController>();
        anim.AddState("Idle", AnimationClip.Create(0f).Fade("", 0f, 0f, 0f, 0f));
        anim.AddState(DailyRewards.DayState, AnimationClip.Create(1.2f, loop: true)
            .Fade("", 1f, 1f, 0f, 0f)
            .Scale("", 0.8f, 1.25f, 0f, 0.6f, Ease.EaseInOut)
            .Scale("", 1.25f, 0.8f, 0.6f, 1.2f, Ease.EaseInOut)
            .Rotate("", 0f, 360f));
    }

    private static AnimationClip Pulse(string path) => AnimationClip.Create(1.2f, loop: true)
        .Scale(path, 1f, 1.12f, 0f, 0.6f, Ease.EaseInOut)
        .Scale(path, 1.12f, 1f, 0.6f, 1.2f, Ease.EaseInOut);
}
