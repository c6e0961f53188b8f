namespace BubbleReef.Game.Parents;

/// <summary>
/// The lines the parents' corner and the play-time rest write to the log, word for word as tests
/// and window scripts read them, each with what it means.
/// </summary>
public static class ParentsLog
{
    /// <summary>Today's stored play time was out of range: it starts again at nothing, and is stored so.</summary>
    public static string PlayTimeUnreadable(string key, int maxSeconds) =>
        $"Stored {key} is not a number of seconds from 0 to {maxSeconds}; today's play time starts at 0, stored as 0";

    /// <summary>The day's play time is used up: the resting scene comes.</summary>
    public const string PlayTimeUp = "Play time is up: the game rests until a grown-up lets it go on";

    /// <summary>A grown-up let the child play on: the day's play time counts afresh.</summary>
    public const string RestEndedByGrownUp = "A grown-up ended the rest: play time starts again";

    /// <summary>The rest lasted into a new day: play time counts afresh.</summary>
    public const string RestEndedNewDay = "A new day: the rest is over and play time starts again";

    /// <summary>A stored grown-up setting was out of its choices: the key, what was stored, why, and the value used (and stored) instead.</summary>
    public static string SettingFallback(string key, string stored, string reading, string used) =>
        $"Stored {key} = {stored} is {reading}; using {used}, stored as {used}";
}
