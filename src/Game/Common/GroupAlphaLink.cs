using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Common;

/// <summary>
/// Lets animations fade the canvas group on the same object (group-opacity tracks look for
/// something with an alpha, and the canvas group doesn't offer one to them yet).
/// </summary>
public sealed class GroupAlphaLink : Component, IHasAlpha
{
    public float Alpha
    {
        get => GetComponent<CanvasGroup>()?.Alpha ?? 1f;
        set
        {
            if (GetComponent<CanvasGroup>() is { } group) group.Alpha = value;
        }
    }
}
