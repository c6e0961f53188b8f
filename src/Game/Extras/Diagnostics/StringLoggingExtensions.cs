using System.Globalization;

namespace BubbleReef.Game.Extras.Diagnostics;

/// <summary>Wraps a debug message in rich-text tags: coloured, sized, bold or italic.</summary>
public static class StringLoggingExtensions
{
    // One name per colour, made once, in the order of the enumeration.
    private static readonly string[] s_colorNames = Enum.GetNames<Colors>();

    public static string Colored(this string message, Colors color) =>
        Colored(message, (uint)color < (uint)s_colorNames.Length ? s_colorNames[(int)color] : ((int)color).ToString(CultureInfo.InvariantCulture));

    public static string Colored(this string message, string colorCode) =>
        string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", colorCode, message);

    public static string Sized(this string message, int size) =>
        string.Format(CultureInfo.InvariantCulture, "<size={0}>{1}</size>", size, message);

    public static string Bold(this string message) => string.Format(CultureInfo.InvariantCulture, "<b>{0}</b>", message);

    public static string Italics(this string message) => string.Format(CultureInfo.InvariantCulture, "<i>{0}</i>", message);
}
