using BubbleReef.Engine;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// A new scene's clock waits, under the closed curtain, while its pictures are still being
/// painted (for a moment at most), so the curtain never opens onto a half-painted scene.
/// </summary>
internal sealed class SceneOpening
{
    /// <summary>The longest a scene waits for its pictures; on a slow machine it opens anyway.</summary>
    public const double MaxWaitSeconds = 0.5;

    private bool _loaded;
    private double _since = double.NaN;
    private int _frames;

    /// <summary>A scene has been loaded; its clock waits from the next frame on.</summary>
    public void SceneLoaded() => _loaded = true;

    /// <summary>The time step to run this frame with: none while the new scene's pictures are painting.</summary>
    public float Step(double now, float dt, bool painting)
    {
        if (_loaded)
        {
            _loaded = false;
            _since = now;
            _frames = 0;
        }
        if (double.IsNaN(_since)) return dt;
        double waited = now - _since;
        // The first frame draws the new scene and so asks for its pictures: only then is
        // "nothing painting" a sign they are all there.
        if ((_frames++ == 0 || painting) && waited < MaxWaitSeconds) return 0f;
        if (waited > 0) Log.Write($"The new scene waited {waited * 1000:F0} ms for its pictures");
        _since = double.NaN;
        return dt;
    }
}
