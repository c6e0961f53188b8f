using System.Globalization;
using BubbleReef.Engine;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.DressUp;

namespace BubbleReef.Game.Shell;

// The dress-up room's part of the game's class-level values: the outfit's names stay here, its
// numbers live in the room's own state (DressUpState); the outfit string is what the store keeps.
public sealed partial class GlobalVariables
{
    public const string OutfitKey = "DressUpClothesString";
    public const string DefaultOutfitString = "0#0#0#0#0#0";

    public static int currentTiara { get => Outfit.currentTiara; set => Outfit.currentTiara = value; }
    public static int currentHair { get => Outfit.currentHair; set => Outfit.currentHair = value; }
    public static int currentEarrings { get => Outfit.currentEarrings; set => Outfit.currentEarrings = value; }
    public static int currentNecklace { get => Outfit.currentNecklace; set => Outfit.currentNecklace = value; }
    public static int currentSwimsuit { get => Outfit.currentSwimsuit; set => Outfit.currentSwimsuit = value; }
    public static int currentTail { get => Outfit.currentTail; set => Outfit.currentTail = value; }

    private static DressUpState Outfit => DressUpState.Current;

    /// <summary>The last outfit string written to or read from the store.</summary>
    public string dressUpClothesString = DefaultOutfitString;

    /// <summary>The outfit as six numbers joined by "#": tiara, hair, earrings, necklace, swimsuit, tail.</summary>
    public static string OutfitString() => string.Join('#',
        currentTiara.ToString(CultureInfo.InvariantCulture),
        currentHair.ToString(CultureInfo.InvariantCulture),
        currentEarrings.ToString(CultureInfo.InvariantCulture),
        currentNecklace.ToString(CultureInfo.InvariantCulture),
        currentSwimsuit.ToString(CultureInfo.InvariantCulture),
        currentTail.ToString(CultureInfo.InvariantCulture));

    /// <summary>Stores the outfit she wears now and flushes the store.</summary>
    public void SaveDressUpClothesString()
    {
        dressUpClothesString = OutfitString();
        Settings.SetString(OutfitKey, dressUpClothesString);
        Settings.Flush();
    }

    /// <summary>
    /// As another child takes the game: the first outfit, then the one this child stored, if any; a child
    /// who never dressed her does not find her in the outfit another child chose.
    /// </summary>
    internal void PutOnStoredOutfit()
    {
        var first = new DressUpState();
        currentTiara = first.currentTiara;
        currentHair = first.currentHair;
        currentEarrings = first.currentEarrings;
        currentNecklace = first.currentNecklace;
        currentSwimsuit = first.currentSwimsuit;
        currentTail = first.currentTail;
        dressUpClothesString = DefaultOutfitString;
        if (Settings.HasKey(OutfitKey)) LoadDressUpClothesString();
    }

    /// <summary>Puts the stored outfit back on her, when one is stored.</summary>
    internal void LoadDressUpClothesString()
    {
        // A value of another type is named in the log by the store; she keeps what she wears.
        if (Settings.HasKey(OutfitKey) && !Settings.TryGetString(OutfitKey, out dressUpClothesString))
        {
            dressUpClothesString = OutfitString();
            return;
        }
        if (!TryParseOutfit(dressUpClothesString, out var outfit))
        {
            // A damaged outfit keeps what she wears now rather than undressing her.
            Log.Write(DressUpLog.UnreadableOutfit(dressUpClothesString));
            return;
        }
        currentTiara = outfit[0];
        currentHair = outfit[1];
        currentEarrings = outfit[2];
        currentNecklace = outfit[3];
        currentSwimsuit = outfit[4];
        currentTail = outfit[5];
    }

    /// <summary>Six groups of plain decimal digits; groups after the sixth are ignored.</summary>
    public static bool TryParseOutfit(string? text, out int[] outfit)
    {
        outfit = new int[6];
        if (string.IsNullOrEmpty(text)) return false;
        var groups = text.Split('#');
        if (groups.Length < 6) return false;
        for (int i = 0; i < 6; i++)
        {
            var g = groups[i];
            if (g.Length == 0 || g.Length > 9) return false;
            foreach (var ch in g)
                if (ch < '0' || ch > '9') return false;
            outfit[i] = int.Parse(g, NumberStyles.None, CultureInfo.InvariantCulture);
        }
        return true;
    }
}
