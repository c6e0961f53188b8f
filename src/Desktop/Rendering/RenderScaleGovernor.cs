namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Moves the render scale while the game runs, from how long its frames take to draw on this
/// machine: a step down when the slow frames of the last stretch miss the beat, a step back up
/// only when even the slow ones would fit at the bigger scale with room to spare, and never
/// straight back to a scale just left for being slow (the scale would flicker). A step down that
/// did not make frames cheaper (scaling up the smaller canvas costs about what it saves) is taken
/// back, and the scale is not lowered past that point again for this window size.
/// Allocates nothing per frame.
/// </summary>
public sealed class RenderScaleGovernor
{
    /// <summary>Scales move by this much, so a change is never a jump the eye sees.</summary>
    public const float Step = 1f / 24f;

    /// <summary>A frame's drawing must end within this, leaving the rest of the beat to the game and the wait.</summary>
    public const double BudgetMs = 14.0;

    /// <summary>A bigger scale is tried only when the slow frames would fit it in this share of the budget.</summary>
    public const double RoomToGrow = 0.7;

    /// <summary>Drawn frames in each stretch looked at.</summary>
    public const int Stretch = 30;

    /// <summary>Stretches in a row that must all have room before the scale goes up.</summary>
    public const int CalmStretches = 4;

    /// <summary>Frames drawn after a change that are not counted: the new canvas is drawn whole at first.</summary>
    public const int SettleFrames = 6;

    /// <summary>Drawn frames after leaving a scale for being slow before it may be tried again.</summary>
    public const int SlowMemoryFrames = 60 * 30;

    /// <summary>The share of the stretch's frames that must fit (the slow ones are what a child sees as a stutter).</summary>
    public const double SlowShare = 0.9;

    /// <summary>A step down counts as paying when it makes the slow frames this much cheaper at least.</summary>
    public const double PaysBy = 0.92;

    private readonly float[] _ms = new float[Stretch];
    private int _count, _settle, _calm;
    private long _drawn;
    private float _floor, _ceiling;
    private float _leftSlow = float.NaN;
    private long _leftSlowAt;
    private float _before = float.NaN;
    private double _beforeMs;

    public RenderScaleGovernor(float start, float floor, float ceiling) => Reset(start, floor, ceiling);

    public float Scale { get; private set; }

    /// <summary>The slow frames' time of the last stretch looked at (ms), for the log.</summary>
    public double LastSlowMs { get; private set; }

    /// <summary>Starts again for a new window size: at <paramref name="start"/>, moving between the two bounds.</summary>
    public void Reset(float start, float floor, float ceiling)
    {
        _floor = Math.Min(floor, ceiling);
        _ceiling = ceiling;
        Scale = Math.Clamp(start, _floor, _ceiling);
        _count = _calm = 0;
        _settle = SettleFrames;
        _leftSlow = _before = float.NaN;
    }

    /// <summary>
    /// Hears one drawn frame's drawing time. True when the scale has changed (then <see cref="Scale"/>
    /// is the new one and the next frames are drawn at it).
    /// </summary>
    public bool FrameDrawn(double ms)
    {
        _drawn++;
        if (_settle > 0)
        {
            _settle--;
            return false;
        }
        _ms[_count++] = (float)ms;
        if (_count < Stretch) return false;
        _count = 0;
        var sorted = _ms.AsSpan();
        sorted.Sort();
        double slow = sorted[(int)(SlowShare * (Stretch - 1))];
        LastSlowMs = slow;
        return Decide(slow);
    }

    private bool Decide(double slow)
    {
        // The last step down is judged first: if it did not pay, it is taken back for good.
        if (!float.IsNaN(_before))
        {
            float before = _before;
            _before = float.NaN;
            if (slow > _beforeMs * PaysBy)
            {
                _floor = before;
                _calm = 0;
                return MoveTo(before);
            }
        }
        if (slow > BudgetMs)
        {
            _calm = 0;
            if (Scale <= _floor) return false;
            _leftSlow = Scale;
            _leftSlowAt = _drawn;
            _before = Scale;
            _beforeMs = slow;
            // Far over the budget: two steps at once.
            int steps = slow > 1.5 * BudgetMs ? 2 : 1;
            return MoveTo(Math.Max(_floor, Snap(Scale - steps * Step)));
        }
        if (Scale >= _ceiling) return false;
        float up = Math.Min(_ceiling, Snap(Scale + Step));
        // The drawing grows about with the canvas's pixels.
        double atUp = slow * (up * up) / (Scale * Scale);
        if (atUp > BudgetMs * RoomToGrow)
        {
            _calm = 0;
            return false;
        }
        if (++_calm < CalmStretches) return false;
        if (up >= _leftSlow && _drawn - _leftSlowAt < SlowMemoryFrames) return false;
        _calm = 0;
        return MoveTo(up);
    }

    private bool MoveTo(float scale)
    {
        if (scale == Scale) return false;
        Scale = scale;
        _count = 0;
        _settle = SettleFrames;
        return true;
    }

    private static float Snap(float s) => MathF.Round(s / Step) * Step;
}
