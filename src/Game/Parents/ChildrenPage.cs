using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Children;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Parents;

/// <summary>
/// The grown-ups' page of the children ("PopUpChildren"), opened from the parents' corner: a card
/// for each child (their picture, their name, a button for the next animal, the next colour, the
/// name and removing them), a card that adds a child while there are fewer than four, and the
/// removed children, each a tap away from coming back. Every change is stored at once.
/// </summary>
public sealed class ChildrenPage : Component
{
    public const string PopUpName = "PopUpChildren";
    public const string AddButtonName = "AddChild";

    /// <summary>The cards, one per place from the left; a card shows the child at that place of the list.</summary>
    public readonly ChildCard[] cards = new ChildCard[ChildrenData.MaxChildren];
    public Button? addButton;
    /// <summary>The removed children's restore buttons, newest first; only as many show as there are.</summary>
    public readonly Button[] removed = new Button[ChildrenData.MaxChildren];
    public SceneObject? removedRow;
    public SceneObject? namePad;

    private readonly List<RemovedChild> _shelf = new();

    protected override void OnEnable() => Refresh();

    public void NextAnimal(int place) => Edit(place, c => c with { Animal = (c.Animal + 1) % ChildrenData.Animals.Count });

    public void NextColour(int place) => Edit(place, c => c with { Colour = (c.Colour + 1) % ChildrenData.ColourCount });

    public void Remove(int place)
    {
        if (ChildAt(place) is not { } child) return;
        Family.Remove(child.Number);
        Answer();
    }

    public void Add()
    {
        var (animal, colour) = Family.FreshLook();
        Family.Add(animal, colour);
        Answer();
    }

    public void Restore(int index)
    {
        if (index < 0 || index >= _shelf.Count) return;
        Family.Restore(_shelf[index].ShelfName);
        Answer();
    }

    /// <summary>The name button: the letter pad opens over the page for this child.</summary>
    public void TypeName(int place)
    {
        if (ChildAt(place) is not { } child || namePad == null) return;
        SoundManager.Click();
        namePad.GetComponent<ChildNamePad>()!.Open(child.Number);
        namePad.MoveToLastSibling();
        PopUpMenus.Show(namePad);
    }

    private void Edit(int place, Func<Child, Child> change)
    {
        if (ChildAt(place) is not { } child) return;
        var changed = change(child);
        Family.Change(child.Number, changed.Animal, changed.Colour, changed.Name);
        cards[place]?.Hop();
        Answer();
    }

    private static Child? ChildAt(int place)
    {
        var numbers = Family.Numbers;
        return place >= 0 && place < numbers.Count ? Family.LookOf(numbers[place]) : null;
    }

    private void Answer()
    {
        SoundManager.Click();
        Refresh();
    }

    /// <summary>Shows the children as they are stored, laid out in a row from the middle.</summary>
    public void Refresh()
    {
        var numbers = Family.Numbers;
        int columns = Math.Min(ChildrenData.MaxChildren, numbers.Count + (numbers.Count < ChildrenData.MaxChildren ? 1 : 0));
        for (int place = 0; place < cards.Length; place++)
        {
            var card = cards[place];
            if (card == null) continue;
            bool shown = place < numbers.Count;
            card.Owner.SetActive(shown);
            if (!shown) continue;
            card.Show(Family.LookOf(numbers[place]), canRemove: numbers.Count > 1);
            card.Owner.Rect().AnchoredPosition = new Vector2(ColumnX(place, columns), ChildrenPagePopUp.CardY);
        }
        if (addButton != null)
        {
            addButton.Owner.SetActive(numbers.Count < ChildrenData.MaxChildren);
            addButton.Owner.Rect().AnchoredPosition = new Vector2(ColumnX(numbers.Count, columns), ChildrenPagePopUp.CardY + ChildrenPagePopUp.PictureY);
        }
        _shelf.Clear();
        var shelf = Family.Removed();
        for (int i = shelf.Count - 1; i >= 0 && _shelf.Count < removed.Length; i--) _shelf.Add(shelf[i]);
        removedRow?.SetActive(_shelf.Count > 0);
        for (int i = 0; i < removed.Length; i++)
        {
            var button = removed[i];
            if (button == null) continue;
            bool shown = i < _shelf.Count;
            button.Owner.SetActive(shown);
            if (shown) ChildPicture.Show(button, _shelf[i].Look);
        }
    }

    private static float ColumnX(int place, int columns) => (place - (columns - 1) * 0.5f) * ChildrenPagePopUp.CardSpacing;
}
