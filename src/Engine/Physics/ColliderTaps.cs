using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Input;

namespace BubbleReef.Engine.Physics;

/// <summary>
/// Hands each tap to the listening components with the collider under the finger: the point is
/// looked up once, when the finger lifts, after the interface has had its release, click and drag
/// end (so a button's own work is done first). A finger lifted from a drag is a tap too.
/// </summary>
public sealed class ColliderTaps : EngineSystem
{
    private readonly List<ITapListener> _listeners = new(4);
    private ITapListener[] _sending = new ITapListener[4];

    /// <summary>After the event system's pointer events.</summary>
    public override int Order => 100;

    public static ColliderTaps Current => Runtime.Current.GetSystem<ColliderTaps>();

    public void Listen(ITapListener listener)
    {
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
    }

    public void Unlisten(ITapListener listener) => _listeners.Remove(listener);

    public override void DeliverPointerEvents()
    {
        var input = Runtime.Input;
        bool tap = input.PrimaryUp || (input.TouchCount == 1 && input.Phase == TouchPhase.Ended);
        if (!tap || _listeners.Count == 0) return;

        var world = Runtime.Camera.ScreenToWorld(input.PointerPosition);
        var hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
        var e = Runtime.GetSystem<EventSystem>().Event;

        // A listener may sign up or leave while taps go out: send to the ones listening now.
        int count = _listeners.Count;
        if (_sending.Length < count) _sending = new ITapListener[count * 2];
        _listeners.CopyTo(_sending);
        for (int i = 0; i < count; i++)
        {
            var listener = _sending[i];
            _sending[i] = null!;
            if (listener is Component c && !c.IsActiveAndEnabled) continue;
            try { listener.OnTap(hit, e); }
            catch (Exception ex) { Log.Exception(ex, listener); }
        }
    }
}
