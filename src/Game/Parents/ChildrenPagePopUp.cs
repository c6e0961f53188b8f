/*
 * Builds two switched-off pop-ups under one parent: the page of children and the letter pad for a
 * name. Build makes the page first, because the card, add and restore buttons call its methods,
 * then the pad, and links the two so that each can reach the other. Positions and looks set here
 * are only a start: ChildrenPage.Refresh, run when the page is enabled and after each change,
 * places the cards and the add button and fills in what is shown. Buttons carry a place or an
 * index, not a child's number, so the child is looked up at the moment of the tap.
 */
using System.Globalization;
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Children;
using BubbleReef.Game.Common;
using BubbleReef.Game.Extras.Widgets;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Parents;

/// <summary>
/// Builds the grown-ups' page of the children ("PopUpChildren") and the letter pad for a name
/// ("PopUpChildName"). Each card: the child's picture ("Picture"), their name, and under them
/// "AnimalButton" (shows the next animal), "ColourButton" (shows the next colour), "NameButton"
/// and "RemoveButton"; the cards are "Card1" … "Card4" from the left, then "AddChild"; the removed
/// children are "Restore1" … "Restore4" along the bottom, newest first.
/// </summary>
public static class ChildrenPagePopUp
{
    public const float Width = 1680f;
    public const float Height = 940f;
    /// <summary>
    /// Distance between card centres, also used by ChildrenPage.ColumnX: four columns stand at
    /// -600, -200, 200 and 600, which fits inside Width with cards 380 wide.
    /// </summary>
    public const float CardSpacing = 400f;
    public const float CardY = 40f;
    /// <summary>
    /// Measured from the card's centre; the add button hangs on the body instead, so it needs CardY
    /// + PictureY (210) to line up with the pictures.
    /// </summary>
    public const float PictureY = 170f;
    public const float PictureSize = 220f;
    public const float ButtonSize = 120f;
    public const float RestoreSize = 130f;

    private static readonly Vector4 s_ink = new(0.17f, 0.23f, 0.47f, 1f);

    /// <summary>
    /// Places count from 0 but names from 1, so place 0 is "Card1".
    /// </summary>
    public static string CardName(int place) => "Card" + (place + 1).ToString(CultureInfo.InvariantCulture);
    public static string RestoreName(int index) => "Restore" + (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the page and its letter pad, switched off, under <paramref name="popUps"/>; returns both.</summary>
    public static (SceneObject Page, SceneObject Pad) Build(SceneObject popUps)
    {
        var body = PopUpFrame.Build(popUps, ChildrenPage.PopUpName, Width, Height, "Children", out var popUp);
        var page = popUp.AddComponent<ChildrenPage>();
        // A look to build with only; Refresh puts the stored children over it before a card or
        // restore button is shown.
        var first = new Child(1, 0, 0, "");
        for (int place = 0; place < page.cards.Length; place++) page.cards[place] = Card(body, page, place, first);

        var add = ChildPicture.Build(body, ChildrenPage.AddButtonName, first, 0f, CardY + PictureY, PictureSize);
        var addImage = add.Owner.GetComponent<Image>()!;
        // The add button borrows the child picture's build, then swaps bubble and animal for a
        // green button and a plus; Refresh moves it but leaves these sprites.
        addImage.Sprite = "ui/button-round-green";
        add.Owner.FindChild(ChildPicture.AnimalName)!.GetComponent<Image>()!.Sprite = "ui/icon-plus";
        add.OnClick.Add(page.Add);
        page.addButton = add;

        var row = Ui.Holder(body, "Removed", 0f, -Height * 0.5f + 120f, Width - 200f, RestoreSize);
        Label(row, "Label", "Removed:", -560f, 0f, 300f);
        for (int i = 0; i < page.removed.Length; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, so after the loop
            // every button would pass removed.Length, which Restore ignores.
            int index = i;
            var button = ChildPicture.Build(row, RestoreName(i), first, -300f + i * (RestoreSize + 40f), 0f, RestoreSize);
            button.OnClick.Add(() => page.Restore(index));
            // The turning-back arrow says the child comes back.
            var arrow = Ui.Image(button.Owner, "Back", "ui/icon-replay", RestoreSize * 0.36f, -RestoreSize * 0.36f, 64f, 64f);
            // The arrow lies over the button's corner and must not take the tap meant for it.
            arrow.RaycastTarget = false;
            page.removed[i] = button;
        }
        page.removedRow = row;

        var pad = BuildPad(popUps, page);
        page.namePad = pad;
        var pop = popUp;
        PopUpFrame.ExitButton(body, Width, Height, () => PopUpMenus.Close(pop)).OnClick.Add(SoundManager.Click);
        PopUpFrame.OpenedByFlag(popUp);
        popUp.SetActive(false);
        return (popUp, pad);
    }

    private static ChildCard Card(SceneObject body, ChildrenPage page, int place, Child look)
    {
        var holder = Ui.Holder(body, CardName(place), 0f, CardY, CardSpacing - 20f, 600f);
        var card = holder.AddComponent<ChildCard>();
        card.picture = ChildPicture.Build(holder, "Picture", look, 0f, PictureY, PictureSize);
        // A tap on the picture answers with a hop; the buttons below it change the child.
        card.picture.Owner.AddComponent<TouchHop>();
        // The picture changes nothing, so its click is added here; the card's other buttons call
        // page methods that already play it, and adding it there would sound twice.
        card.picture.OnClick.Add(SoundManager.Click);
        card.nameText = Label(holder, "Name", "", 0f, 25f, CardSpacing - 40f);

        var animal = Ui.Button(holder, "AnimalButton", "ui/button-round-blue", -70f, -90f, ButtonSize, ButtonSize, () => page.NextAnimal(place));
        card.animalButtonImage = PopUpFrame.Icon(animal.Owner, ChildrenData.AnimalSprite(1), ButtonSize * 0.8f);
        var colour = Ui.Button(holder, "ColourButton", "ui/button-round", 70f, -90f, ButtonSize, ButtonSize, () => page.NextColour(place));
        card.colourButtonImage = PopUpFrame.Icon(colour.Owner, ChildrenData.BubbleSprite(1), ButtonSize * 0.7f);
        var name = Ui.Button(holder, "NameButton", "ui/button-pill", -70f, -220f, ButtonSize, ButtonSize, () => page.TypeName(place));
        ((Image)name.TargetGraphic!).Sliced = true;
        Label(name.Owner, "Label", "Aa", 0f, 4f, ButtonSize - 20f, 44f);
        var remove = Ui.Button(holder, "RemoveButton", "ui/button-round-pink", 70f, -220f, ButtonSize, ButtonSize, () => page.Remove(place));
        PopUpFrame.Icon(remove.Owner, "ui/icon-minus", ButtonSize * 0.6f);
        // Kept so that ChildCard.Show can hide it while only one child is left.
        card.removeButton = remove.Owner;
        return card;
    }

    /// <summary>
    /// Each letter gives both a key's label and its object name; ChildNamePad.Type decides the case
    /// that is written.
    /// </summary>
    private static readonly string[] s_rows = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    private static SceneObject BuildPad(SceneObject popUps, ChildrenPage page)
    {
        const float width = 1500f, height = 900f, key = 112f, step = 126f;
        var body = PopUpFrame.Build(popUps, ChildNamePad.PopUpName, width, height, "Name", out var popUp);
        var pad = popUp.AddComponent<ChildNamePad>();
        pad.page = page;
        var field = Ui.Image(body, "Field", "ui/button-pill", 0f, 230f, 900f, 130f);
        field.Sliced = true;
        field.RaycastTarget = false;
        pad.nameText = Label(field.Owner, "Text", "_", 0f, 4f, 860f, 64f);
        for (int r = 0; r < s_rows.Length; r++)
        {
            var letters = s_rows[r];
            for (int i = 0; i < letters.Length; i++)
            {
                char letter = letters[i];
                // Centres each row whatever its length: ten letters run from -567 to 567, seven
                // from -378 to 378, and each row sits 126 lower than the last.
                var button = Ui.Button(body, ChildNamePad.KeyName(letter), "ui/button-round", (i - (letters.Length - 1) * 0.5f) * step, 60f - r * step, key, key, () => pad.Type(letter));
                // The pad's own methods play no sound, so every key adds the click itself.
                button.OnClick.Add(SoundManager.Click);
                Label(button.Owner, "Letter", letter.ToString(), 0f, 4f, key - 20f, 52f);
            }
        }
        var space = Ui.Button(body, ChildNamePad.SpaceButtonName, "ui/button-pill", -120f, 60f - 3 * step, 420f, key, pad.Space);
        ((Image)space.TargetGraphic!).Sliced = true;
        space.OnClick.Add(SoundManager.Click);
        var rub = Ui.Button(body, ChildNamePad.RubButtonName, "ui/button-round-pink", 200f, 60f - 3 * step, key, key, pad.Rub);
        rub.OnClick.Add(SoundManager.Click);
        PopUpFrame.Icon(rub.Owner, "ui/icon-arrow-left", key * 0.6f);
        // Only this button stores the name; the exit button below just closes the pad, and the
        // next Open starts again from the stored name.
        var ok = Ui.Button(body, ChildNamePad.OkButtonName, "ui/button-round-green", 520f, 60f - 3 * step, 150f, 150f, pad.Keep);
        ok.OnClick.Add(SoundManager.Click);
        PopUpFrame.Icon(ok.Owner, "ui/icon-ok", 90f);

        var pop = popUp;
        PopUpFrame.ExitButton(body, width, height, () => PopUpMenus.Close(pop)).OnClick.Add(SoundManager.Click);
        PopUpFrame.OpenedByFlag(popUp);
        popUp.SetActive(false);
        return popUp;
    }

    private static Text Label(SceneObject parent, string name, string value, float x, float y, float width, float size = 42f)
    {
        var text = Ui.Text(parent, name, value, x, y, width, 90f, size);
        text.Color = s_ink;
        return text;
    }
}
