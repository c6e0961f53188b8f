using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Children;

namespace BubbleReef.Game.Extras.Rewards;

/// <summary>
/// A child who hands the game to a brother or sister has stopped playing for today as surely as
/// one who quits: their last quit time is written then, so coming back later the same day brings
/// no second present. Lives for the whole run on a start-up object; with one child it never acts.
/// </summary>
public sealed class QuitTimeStamp : Component, IChildChanges
{
    /// <summary>The local date and time; tests set their own.</summary>
    public Func<DateTime> clock = static () => DateTime.Now;

    protected override void OnCreate() => Runtime.Current.Scenes.Keep(Owner);

    void IChildChanges.ChildLeaves() => Settings.SetString(DailyRewards.QuitTimeKey, QuitTimeText.Write(clock()));

    void IChildChanges.ChildComes() { }
}
