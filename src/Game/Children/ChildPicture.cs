using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Children;

/// <summary>A child's bubble with their animal in it, as a button: the choice screen's tiles, the menu's badge, the parents' corner.</summary>
public static class ChildPicture
{
    public const string AnimalName = "Animal";

    public static Button Build(SceneObject parent, string name, Child child, float x, float y, float size)
    {
        var button = Ui.Button(parent, name, child.BubbleSprite, x, y, size, size);
        var animal = Ui.Image(button.Owner, AnimalName, child.AnimalSprite, 0f, 0f, size * ChildrenData.AnimalShare, size * ChildrenData.AnimalShare);
        animal.RaycastTarget = false;
        return button;
    }

    /// <summary>Shows another look on a picture built before.</summary>
    public static void Show(Button picture, Child child)
    {
        var bubble = picture.Owner.GetComponent<Image>()!;
        if (bubble.Sprite != child.BubbleSprite) bubble.Sprite = child.BubbleSprite;
        var animal = picture.Owner.FindChild(AnimalName)?.GetComponent<Image>();
        if (animal != null && animal.Sprite != child.AnimalSprite) animal.Sprite = child.AnimalSprite;
    }
}
