namespace BubbleReef.Game.Extras.Rewards;

/// <summary>How today relates to the last time the game was left.</summary>
public enum RewardGap
{
    /// <summary>The same day, or the clock shows an earlier day: nothing is shown.</summary>
    SameDayOrEarlier,

    /// <summary>The calendar day after the last one: the row moves on one slot.</summary>
    NextDay,

    /// <summary>At least one whole day was skipped: the row starts again at slot 1.</summary>
    MissedDay,

    /// <summary>A day was skipped within the same month (slot 1 starts again with its own mark).</summary>
    MissedDaySameMonth,
}
