using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Desktop.Scripting;

/// <summary>Where a script's taps land for a scene object.</summary>
public static class ScriptTargets
{
    /// <summary>
    /// The screen point (pixels, bottom-left origin) a script touches for this object: the centre
    /// of its layout rectangle, or its position when it has none.
    /// </summary>
    public static Vector2 ScreenPointOf(SceneObject obj)
    {
        var runtime = obj.Scene?.Runtime ?? Runtime.Current;
        var rect = obj.GetComponent<BubbleReef.Engine.UI.RectTransform>();
        return runtime.Camera.WorldToScreen(rect != null ? rect.WorldCenter : obj.Position);
    }
}
