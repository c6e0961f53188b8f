using System.Globalization;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// The lines the dress-up room writes to the log, word for word as tests and window scripts read
/// them, each with what it means.
/// </summary>
public static class DressUpLog
{
    /// <summary>"Here I dress her with" and the hair she wears: the remembered outfit goes on the figure.</summary>
    public static string DressingOn(int hair) => "CU JE OBUCEM SA " + hair.ToString(CultureInfo.InvariantCulture);

    /// <summary>A category of the wardrobe has nothing in it, so she wears nothing of it.</summary>
    public static string EmptyList(string category) => $"The {category} list is empty; nothing to wear";

    /// <summary>A remembered item is outside the wardrobe; the nearest one that is there is worn.</summary>
    public static string NotInWardrobe(string category, int index, int count, int fitted) =>
        $"{category} {index} is not in the wardrobe (0 to {count - 1}); wearing {category} {fitted}";

    /// <summary>The stored outfit could not be read; she keeps what she wears now.</summary>
    public static string UnreadableOutfit(string stored) => $"Stored outfit '{stored}' is not readable; keeping the current outfit";

    /// <summary>The wardrobe's scroll is at the top: the arrow below blinks.</summary>
    public const string ScrollAtTop = "State 0";

    /// <summary>The wardrobe's scroll is in the middle: both arrows blink.</summary>
    public const string ScrollInMiddle = "State 1";

    /// <summary>The wardrobe's scroll is at the bottom: the arrow above blinks.</summary>
    public const string ScrollAtBottom = "State 2";
}
