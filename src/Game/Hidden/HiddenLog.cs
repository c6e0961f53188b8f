using System.Globalization;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The lines the hidden picture writes to the log, word for word as tests and window scripts read
/// them, each with what it means.
/// </summary>
public static class HiddenLog
{
    /// <summary>A tap landed on a collider (an object's picture, the list, a button, the host); its name follows.</summary>
    public static string Hit(string colliderName) => "Hit: " + colliderName;

    /// <summary>A hidden object was tapped and is looked for on the list ("we are checking the item with index"); its place in the holder follows.</summary>
    public static string CheckingItem(int itemIndex) => "Proveravamo item sa indeksom: " + itemIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>The tapped object was on the list: found.</summary>
    public const string Found = "Hit!!!";

    /// <summary>The last object on the list was found: the round is won.</summary>
    public const string Won = "Game Over!!! Win!!!";

    /// <summary>A tap on the list: how far it is scrolled follows (1 at the top, 0 at the bottom).</summary>
    public static string ListScrolled(float verticalPosition) => "Scroll vertical normalized: " + verticalPosition.ToString(CultureInfo.InvariantCulture);

    /// <summary>The list is at its top: the arrow down blinks.</summary>
    public const string ArrowDownBlinks = "State 0";

    /// <summary>The list is in between: both arrows blink.</summary>
    public const string BothArrowsBlink = "State 1";

    /// <summary>The list is at its bottom: the arrow up blinks.</summary>
    public const string ArrowUpBlinks = "State 2";

    /// <summary>The stored hints left are more (or fewer) than the pictures can show: the nearest count is used.</summary>
    public static string HintsOutOfRange(int stored, int used) =>
        $"Hints {stored.ToString(CultureInfo.InvariantCulture)} can't be shown; using {used.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>No hints left and no ad manager in the game to offer a video for more.</summary>
    public const string NoAdManager = "No ad manager to ask for a rewarded video";

    /// <summary>No hints left and a grown-up chose no promotions: the hints come back by themselves.</summary>
    public const string CalmRefill = "No promotions: the hints come back after a calm wait";
}
