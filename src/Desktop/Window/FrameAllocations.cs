namespace BubbleReef.Desktop.Window;

/// <summary>
/// Bytes the main thread allocates per frame once start-up is over: from the end of frame
/// <see cref="SettleFrames"/> to the end of the last frame that was not quitting. Quitting
/// starts with a pause notice that saves the settings; that frame is no steady state.
/// </summary>
internal sealed class FrameAllocations
{
    /// <summary>Frames after which start-up is over and a frame should allocate nothing.</summary>
    public const int SettleFrames = 120;

    /// <summary>Steady frames needed before the figure means anything.</summary>
    public const int MinSteadyFrames = 60;

    private readonly Func<long> _allocated;
    private long _atSettle;
    private long _steadyBytes;
    private long _steadyFrames;

    /// <param name="allocated">The thread's allocated bytes so far; the current thread's by default.</param>
    public FrameAllocations(Func<long>? allocated = null)
    {
        _allocated = allocated ?? GC.GetAllocatedBytesForCurrentThread;
    }

    public long Frames { get; private set; }

    /// <summary>Bytes per steady frame, or null while there are too few of them.</summary>
    public double? PerSteadyFrame => _steadyFrames > MinSteadyFrames ? _steadyBytes / (double)_steadyFrames : null;

    /// <summary>Call at the end of every frame; <paramref name="quitting"/> when the frame asked to quit.</summary>
    public void FrameEnded(bool quitting)
    {
        Frames++;
        if (Frames == SettleFrames) _atSettle = _allocated();
        else if (Frames > SettleFrames && !quitting)
        {
            _steadyBytes = _allocated() - _atSettle;
            _steadyFrames = Frames - SettleFrames;
        }
    }
}
