using BubbleReef.Engine;

namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// Raises an ad's events. They may fire on a network thread, where an exception from a
/// listener would end the process, so a failing listener is logged instead.
/// </summary>
internal static class AdEventRaiser
{
    public static void Raise(Action? handler)
    {
        if (handler == null) return;
        try { handler(); }
        catch (Exception e) { Log.Exception(e, "ad event"); }
    }

    public static void Raise<T>(Action<T>? handler, T value)
    {
        if (handler == null) return;
        try { handler(value); }
        catch (Exception e) { Log.Exception(e, "ad event"); }
    }
}
