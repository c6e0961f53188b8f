using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Extras.Widgets;

/// <summary>
/// Sizes a list's content to fit its children and spaces them evenly along one axis: a column
/// from the top down, a row from the right to the left, <see cref="itemSpacing"/> apart and
/// from the ends. The children take the first child's length and the content's width across.
/// The content's origin is taken to be its middle.
/// </summary>
public sealed class DynamicContentSize : Component
{
    public bool isVertical = true;
    public float itemSpacing = 10f;

    /// <summary>Computed: the first child's length along the list.</summary>
    public float itemSize;

    /// <summary>Bound in the scene; lays the list out once the frame has been drawn.</summary>
    public void SetSizeAndChildern() => StartRoutine(WaitAndDoWork(), nameof(WaitAndDoWork));

    public IEnumerator<Wait> WaitAndDoWork()
    {
        yield return Wait.EndOfFrame;
        int n = Owner.ChildCount;
        var content = GetComponent<RectTransform>();
        if (n == 0 || content == null) yield break;

        var size = content.Size;
        content.Size = isVertical ? new Vector2(size.X, 1f) : new Vector2(1f, size.Y);

        var first = Owner.GetChild(0);
        first.LocalScale = Vector3.One;
        var firstRect = first.GetComponent<RectTransform>();
        itemSize = firstRect == null ? 0f : isVertical ? firstRect.Height : firstRect.Width;

        float length = itemSpacing * (n + 1) + itemSize * n;
        float across = isVertical ? size.X : size.Y;
        content.Size = isVertical ? new Vector2(across, length) : new Vector2(length, across);

        float q = length / 2f - itemSpacing - itemSize / 2f;
        for (int i = 0; i < n; i++)
        {
            var child = Owner.GetChild(i);
            child.LocalScale = Vector3.One;
            var rect = child.GetComponent<RectTransform>();
            if (rect != null) rect.Size = isVertical ? new Vector2(across, itemSize) : new Vector2(itemSize, across);
            var z = child.LocalPosition.Z;
            child.LocalPosition = isVertical ? new Vector3(0f, q, z) : new Vector3(q, 0f, z);
            q -= itemSpacing + itemSize;
        }
    }
}
