using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Children;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Parents;

/// <summary>One child's card on the grown-ups' page of the children: it shows the child and hops when changed.</summary>
public sealed class ChildCard : Component
{
    public Button? picture;
    public Text? nameText;
    public Image? animalButtonImage;
    public Image? colourButtonImage;
    public SceneObject? removeButton;

    public void Show(Child child, bool canRemove)
    {
        if (picture != null) ChildPicture.Show(picture, child);
        if (nameText != null) nameText.Value = child.Name;
        if (animalButtonImage != null) animalButtonImage.Sprite = ChildrenData.AnimalSprite((child.Animal + 1) % ChildrenData.Animals.Count);
        if (colourButtonImage != null) colourButtonImage.Sprite = ChildrenData.BubbleSprite((child.Colour + 1) % ChildrenData.ColourCount);
        // The last child stays: someone has to play.
        removeButton?.SetActive(canRemove);
    }

    public void Hop() => picture?.Owner.GetComponent<TouchHop>()?.Hop();
}
