using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Animation;

/// <summary>
/// Advances the running animation controllers once a frame, in the order they were enabled.
/// Controllers sign themselves in when enabled on an active object and out when that ends.
/// </summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly List<AnimationController?> _controllers = new(64);
    private int _holes;

    /// <summary>The number of running controllers.</summary>
    public int Count => _controllers.Count - _holes;

    internal void Register(AnimationController controller)
    {
        int slot = controller.SystemSlot;
        if (slot >= 0 && slot < _controllers.Count && _controllers[slot] == controller) return;
        controller.SystemSlot = _controllers.Count;
        _controllers.Add(controller);
    }

    internal void Unregister(AnimationController controller)
    {
        int slot = controller.SystemSlot;
        if (slot < 0 || slot >= _controllers.Count || _controllers[slot] != controller) return;
        // Leave a hole: the list may be walked right now (an event switched an object off).
        _controllers[slot] = null;
        controller.SystemSlot = -1;
        _holes++;
    }

    public override void Advance(float deltaSeconds)
    {
        // Controllers enabled by an event during this walk are appended and advance this frame too.
        for (int i = 0; i < _controllers.Count; i++)
        {
            var c = _controllers[i];
            if (c == null) continue;
            try
            {
                c.Advance(deltaSeconds);
            }
            catch (Exception e)
            {
                Log.Exception(e, c);
            }
        }
        if (_holes > 0) Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _controllers.Count; r++)
        {
            var c = _controllers[r];
            if (c == null) continue;
            c.SystemSlot = w;
            _controllers[w++] = c;
        }
        _controllers.RemoveRange(w, _controllers.Count - w);
        _holes = 0;
    }
}
