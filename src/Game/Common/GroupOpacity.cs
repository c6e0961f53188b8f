using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Common;

/// <summary>
/// Lets animations fade the canvas group on the same object: group-opacity tracks write here and
/// the value goes straight to the group.
/// </summary>
public sealed class GroupOpacity : Component, IHasAlpha
{
    public float Alpha
    {
        get => GetComponent<CanvasGroup>()?.Alpha ?? 1f;
        set
        {
            var group = GetComponent<CanvasGroup>();
            if (group != null) group.Alpha = value;
        }
    }

    /// <summary>Adds the group (at this opacity) and this bridge to the object.</summary>
    public static CanvasGroup AddTo(SceneObject obj, float alpha)
    {
        var group = Ui.Group(obj, alpha);
        if (obj.GetComponent<GroupOpacity>() == null) obj.AddComponent<GroupOpacity>();
        return group;
    }
}
