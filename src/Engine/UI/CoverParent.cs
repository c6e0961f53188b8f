using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>
/// Keeps an element covering its parent's rectangle, whatever the parent's shape: it is scaled
/// evenly about its centre, never below its own size, so a picture made for 16:9 fills a wider
/// or a squarer window without bars and without being squeezed. What lies over its edges is cut.
/// </summary>
public sealed class CoverParent : Component
{
    private RectTransform? _rect;
    private RectTransform? _parent;
    private Vector2 _lastParentSize;

    protected internal override void OnCreate()
    {
        _rect = GetComponent<RectTransform>();
        _parent = Owner.Parent?.GetComponent<RectTransform>();
        Fit();
    }

    protected internal override void OnFrame() => Fit();

    private void Fit()
    {
        if (_rect == null || _parent == null) return;
        var parentSize = _parent.Size;
        if (parentSize == _lastParentSize) return;
        _lastParentSize = parentSize;
        var own = _rect.Size;
        if (own.X <= 0f || own.Y <= 0f) return;
        float scale = MathF.Max(1f, MathF.Max(parentSize.X / own.X, parentSize.Y / own.Y));
        Owner.LocalScale = new Vector3(scale, scale, 1f);
    }
}
