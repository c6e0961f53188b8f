using System.Globalization;

namespace BubbleReef.Game.Common;

/// <summary>
/// The lines the shared pieces write to the log, word for word as tests and window scripts read
/// them, each with what it means.
/// </summary>
public static class CommonLog
{
    /// <summary>A pop-up was opened in a scene without a menu manager: it is shown at once, without the manager's care.</summary>
    public static string ShowingWithoutMenus(string canvas, string menu) => $"No menu manager on {canvas}; showing '{menu}' directly";

    /// <summary>A pop-up was closed in a scene without a menu manager: it is closed at once.</summary>
    public static string ClosingWithoutMenus(string canvas, string menu) => $"No menu manager on {canvas}; closing '{menu}' directly";

    /// <summary>The privacy policy was asked for in a scene without a menu manager: nothing opens.</summary>
    public static string NoPrivacyPolicy(string canvas) => $"No menu manager on {canvas}; the privacy policy cannot be opened";

    /// <summary>A stored switch held a value it cannot have; the fitted value is stored in its place.</summary>
    public static string StoredFitted(string key, int found, string reading, int fitted) =>
        $"Stored {key} = {found.ToString(CultureInfo.InvariantCulture)} is {reading}; stored as {fitted.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>A fish of one kind joined the tank; the number is how many of that kind swim there now.</summary>
    public static string FishAdded(int count) => "Fish added " + count;
}
