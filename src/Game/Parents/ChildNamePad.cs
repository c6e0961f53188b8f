using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Children;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Parents;

/// <summary>
/// The letter pad a grown-up types a child's name on ("PopUpChildName"): big letter keys, a space
/// and a rubber, the name growing above them; the tick keeps it, the close button (and the back
/// key) leaves the name as it was. Only letters and a space are offered, and the name is cut to fit under a tile.
/// </summary>
public sealed class ChildNamePad : Component
{
    public const string PopUpName = "PopUpChildName";
    public const string OkButtonName = "NameOk";
    public const string RubButtonName = "NameRub";
    public const string SpaceButtonName = "NameSpace";

    public static string KeyName(char letter) => "Key" + letter;

    public Text? nameText;
    public ChildrenPage? page;

    public int Number { get; private set; }
    public string Typed { get; private set; } = "";

    public void Open(int number)
    {
        Number = number;
        Typed = Family.LookOf(number).Name;
        Show();
    }

    public void Type(char letter)
    {
        if (Typed.Length >= ChildrenData.MaxNameLength) return;
        // A name starts with a capital; the letters after it are small, as a name is written.
        bool first = Typed.Length == 0 || Typed[^1] == ' ';
        Typed += first ? char.ToUpperInvariant(letter) : char.ToLowerInvariant(letter);
        Show();
    }

    public void Space()
    {
        if (Typed.Length == 0 || Typed[^1] == ' ' || Typed.Length >= ChildrenData.MaxNameLength) return;
        Typed += ' ';
        Show();
    }

    public void Rub()
    {
        if (Typed.Length == 0) return;
        Typed = Typed[..^1];
        Show();
    }

    /// <summary>The tick: the name is stored and the pad goes.</summary>
    public void Keep()
    {
        if (Family.Numbers.Contains(Number))
        {
            var child = Family.LookOf(Number);
            Family.Change(Number, child.Animal, child.Colour, Typed);
        }
        page?.Refresh();
        PopUpMenus.Close(Owner);
    }

    private void Show()
    {
        if (nameText != null) nameText.Value = Typed + "_";
    }
}
