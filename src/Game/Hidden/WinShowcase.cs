using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The win card's row of the round's finds: when the card opens, each slot shows the picture of
/// one object the child found, in list order, with its tick.
/// </summary>
public sealed class WinShowcase : Component
{
    public HiddenLevelManager? round;
    public readonly List<Image> slots = new();

    protected override void OnEnable()
    {
        var list = round?.itemsToFindHolder;
        for (int i = 0; i < slots.Count; i++)
        {
            var entry = list != null && i < list.ChildCount ? list.GetChild(i) : null;
            var picture = entry != null && entry.ChildCount > 0 ? entry.GetChild(0).GetComponent<Image>() : null;
            var slot = slots[i];
            slot.Owner.SetActive(picture != null);
            if (picture == null) continue;
            slot.Sprite = picture.Sprite;
            slot.SpriteSize = picture.SpriteSize;
        }
    }
}
