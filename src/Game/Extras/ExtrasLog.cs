using System.Globalization;

namespace BubbleReef.Game.Extras;

/// <summary>
/// The lines the grown-ups' question in front of links and the daily present write to the log,
/// word for word as tests and window scripts read them, each with what it means.
/// </summary>
public static class ExtrasLog
{
    /// <summary>A link was asked for: the grown-ups' question comes first.</summary>
    public const string GateShown = "Parental gate shown for a link";

    /// <summary>A wrong answer: a new question, the link stays shut.</summary>
    public const string GateWrongAnswer = "Parental gate: wrong answer, a new question";

    /// <summary>The question was closed without an answer: no link opened.</summary>
    public const string GateClosed = "Parental gate closed; the link was not opened";

    /// <summary>The right answer: the link opens.</summary>
    public const string GatePassed = "Parental gate passed; opening the link";

    /// <summary>A link with a user or password in it is never opened.</summary>
    public const string LinkWithLogin = "Link refused: the address names a user or password";

    /// <summary>Only web addresses are opened; the one refused follows in quotes.</summary>
    public static string LinkNotWeb(string address) => $"Link refused: '{address}' is not an http or https address";

    /// <summary>No scene was there to put the grown-ups' question in: the link stays shut.</summary>
    public const string LinkWithoutScene = "Link refused: there is no scene to show the parental gate in";

    /// <summary>The last visit's date was stored in an older install's regional form and read in it.</summary>
    public static string QuitTimeRegional(string key, string stored, DateTime read, string? region) =>
        $"Stored {key} '{stored}' read as {read.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)} in the form of {region ?? "no region"}";

    /// <summary>The last visit's stored date is no date at all: the day counts as missed.</summary>
    public static string QuitTimeNotADate(string key, string stored) =>
        $"Stored {key} '{stored}' is not a readable date; counting it as a missed day";

    /// <summary>The last visit's stored date could be read more than one way: the day counts as missed; why follows.</summary>
    public static string QuitTimeUncertain(string key, string stored, string why) =>
        $"Stored {key} '{stored}' can't be read for certain: {why}; counting it as a missed day";

    /// <summary>The scene has no daily present pop-up: the present waits.</summary>
    public static string NoRewardPopUp(string popUpName) => $"No '{popUpName}' pop-up in the scene; the daily reward is not shown";
}
