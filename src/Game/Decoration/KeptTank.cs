using System.Globalization;
using System.Text;
using BubbleReef.Engine;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// "Keep the aquarium", a grown-ups' choice, off unless they turn it on. Off, the tank starts
/// empty at every start and nothing of it is stored. On, the child's tank is stored in the
/// child's own settings under "KeptAquarium" whenever it changes, as
/// <c>fish=0,2,0,…;deco=-1,5,…</c> (the count of every species, then the piece on every place),
/// and the next start fills the counts in again for the tank's own rebuild. A stored tank is
/// outside input: a value out of range is dropped with a log line and that tank starts empty.
/// </summary>
public static class KeptTank
{
    public const string ChoiceKey = "KeepAquarium";
    public const string TankKey = "KeptAquarium";

    /// <summary>Most fish a tank can hold: its children, less the two fixed ones.</summary>
    public const int MaxFish = DecorationManager.MaxChildren - DecorationManager.FixedChildren;
    public const int PiecesPerPlace = 4;

    /// <summary>Whether the grown-ups chose to keep the aquarium.</summary>
    public static bool Chosen => Settings.HasKey(ChoiceKey) && Settings.GetInt(ChoiceKey, 0) == 1;

    /// <summary>Turns the choice on (the tank as it is now is stored at once) or off (the stored tanks are left to the next start, which starts empty).</summary>
    public static void Choose(bool keep)
    {
        Settings.SetInt(ChoiceKey, keep ? 1 : 0);
        if (keep) Write(GlobalVariables.fishIndexes, GlobalVariables.decoIndexes);
        Settings.Flush();
    }

    /// <summary>As the game starts, and when another child takes it: the tank empties, and with the choice on the child's stored tank comes back.</summary>
    public static void Restore()
    {
        GlobalVariables.EmptyTank();
        if (!Chosen) return;
        const string key = TankKey;
        if (!Settings.HasKey(key) || !Settings.TryGetString(key, out var text) || text.Length == 0) return;
        if (Parse(text, out var fish, out var deco))
        {
            GlobalVariables.fishIndexes = fish;
            GlobalVariables.decoIndexes = deco;
            return;
        }
        Log.Write(StartsEmpty(key));
    }

    /// <summary>The line written when a stored tank could not be read.</summary>
    public static string StartsEmpty(string key) => $"Stored {key} is not a tank this game makes; the tank starts empty";

    /// <summary>Stores the tank now, when the choice is on.</summary>
    public static void StoreIfChosen(int[] fish, int[] deco)
    {
        if (!Chosen) return;
        Write(fish, deco);
        Settings.Flush();
    }

    private static void Write(int[] fish, int[] deco) => Settings.SetString(TankKey, Format(fish, deco));

    public static string Format(int[] fish, int[] deco)
    {
        var text = new StringBuilder("fish=", 120);
        for (int i = 0; i < fish.Length; i++) text.Append(i == 0 ? "" : ",").Append(fish[i].ToString(CultureInfo.InvariantCulture));
        text.Append(";deco=");
        for (int i = 0; i < deco.Length; i++) text.Append(i == 0 ? "" : ",").Append(deco[i].ToString(CultureInfo.InvariantCulture));
        return text.ToString();
    }

    /// <summary>Reads a stored tank; false for anything this game would not have written.</summary>
    public static bool Parse(string text, out int[] fish, out int[] deco)
    {
        fish = new int[GlobalVariables.FishSpeciesCount];
        deco = GlobalVariables.NewDecorations();
        var parts = text.Split(';');
        if (parts.Length != 2 || !parts[0].StartsWith("fish=", StringComparison.Ordinal) || !parts[1].StartsWith("deco=", StringComparison.Ordinal)) return false;
        if (!Numbers(parts[0]["fish=".Length..], fish) || !Numbers(parts[1]["deco=".Length..], deco)) return false;
        int total = 0;
        foreach (int count in fish)
        {
            if (count < 0 || count > MaxFish) return false;
            total += count;
        }
        if (total > MaxFish) return false;
        for (int place = 0; place < deco.Length; place++)
            if (deco[place] < -1 || (deco[place] != -1 && deco[place] / PiecesPerPlace != place)) return false;
        return true;
    }

    private static bool Numbers(string text, int[] into)
    {
        var items = text.Split(',');
        if (items.Length != into.Length) return false;
        for (int i = 0; i < items.Length; i++)
            if (!int.TryParse(items[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out into[i])) return false;
        return true;
    }
}
