namespace BubbleReef.Engine.Core;

/// <summary>
/// Values that last as long as one run, kept by the run itself so that two runs side by side (tests)
/// never share them: a room derives its state from this and reaches it through <see cref="Current"/>.
/// The last one found is remembered for the thread, so a lookup is one comparison once a run is going.
/// </summary>
public abstract class RunState<T> : EngineSystem where T : RunState<T>, new()
{
    [ThreadStatic] private static T? t_last;

    /// <summary>This state in the run on this thread (made on first use).</summary>
    public static T Current
    {
        get
        {
            var runtime = Runtime.Current;
            var last = t_last;
            if (last != null && last.Runtime == runtime) return last;
            return t_last = runtime.GetSystem<T>();
        }
    }
}
