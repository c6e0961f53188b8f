using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Desktop.Scripting;

/// <summary>Where a script's taps land for a scene object.</summary>
public static class ScriptTargets
{
    /// <summary>
    /// The screen point (pixels, bottom-left origin) a script touches for this object: for now its
    /// world position through the camera. Layout rectangles will use their centre here.
    /// </summary>
    public static Vector2 ScreenPointOf(SceneObject obj)
    {
        var runtime = obj.Scene?.Runtime ?? Runtime.Current;
        return runtime.Camera.WorldToScreen(obj.Position);
    }
}
