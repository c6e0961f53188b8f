using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Animation;

/// <summary>
/// Plays named states of clips on its object and the objects below it, moves between states by
/// its bool and int parameters and by the end of clips, and calls operations from the clips'
/// events. It advances once a frame, after the scheduled calls and routines.
/// <list type="bullet">
/// <item><see cref="Play(string)"/> leaves a state that is already playing alone;
/// <see cref="PlayFromStart"/> starts it again from time 0.</item>
/// <item>Whenever the controller becomes enabled on an active object it enters its default
/// state from the start, so a pop-up that is switched off and on again plays its opening again.
/// A state played while the controller was off is entered instead.</item>
/// <item>Parameters keep their values while the controller is off.</item>
/// <item>An event at time 0 fires on entering the state (not when entering it further in with
/// <see cref="PlayAt"/>); an event at the end of a clip fires once, or once a loop when the
/// clip loops; a long frame fires every event it passes, in time order.</item>
/// <item>Track targets are looked up by path once each time the controller is enabled, not
/// every frame; <see cref="FindTargetsAgain"/> looks them up again after the hierarchy changed.</item>
/// <item>What it can play (states, transitions, parameter names) is an <see cref="AnimationGraph"/>
/// that the copies of a template share; each copy keeps only its own playing: the state, the
/// time, the parameter values and the objects its tracks move. Handing out a state or a
/// transition, or adding one, gives the controller a graph of its own first.</item>
/// </list>
/// </summary>
public sealed partial class AnimationController : Component
{
    private const int MaxTransitionsPerFrame = 8;
    private const int MaxLoopsPerFrame = 64;

    // A moment that a frame lands on to within this counts as reached: frame times add up in
    // floats, and sixty frames of 1/60 s must reach the event at 1 s in the sixtieth frame.
    private const double Slack = 1e-5;

    // What can be played; shared with the copies of a template until one of them changes it.
    private AnimationGraph _graph = new();

    // Playing it: the parameter values, the speed, the state and its time, the bound tracks.
    private int[] _values = Array.Empty<int>();
    private float _speed = 1f;
    private int _current = -1;
    private double _time;
    private bool _entering;
    private bool _poseStale;
    private bool _keepStateOnEnable;
    private bool _running;
    private int _generation;
    private AnimationGraph? _preparedGraph;
    private int _preparedVersion = -1;
    private TrackBinding[]?[] _bindings = Array.Empty<TrackBinding[]?>();
    private AnimationClip?[] _boundClips = Array.Empty<AnimationClip?>();
    private int[] _boundVersions = Array.Empty<int>();
    private AnimationSystem? _system;
    internal int SystemSlot = -1;

    /// <summary>The graph to change: a shared one is copied first, so the other copies keep theirs.</summary>
    private AnimationGraph Own()
    {
        if (_graph.Shared) _graph = _graph.Copy();
        return _graph;
    }

    // ---------- states ----------

    public IReadOnlyList<AnimationState> States => Own().States;

    /// <summary>Adds a state; the first state added is the default unless <see cref="DefaultState"/> says otherwise.</summary>
    public AnimationState AddState(string name, AnimationClip? clip = null) => Own().AddState(name, clip);

    public bool HasState(string name) => _graph.IndexOfState(name) >= 0;

    public AnimationState? GetState(string name)
    {
        int i = _graph.IndexOfState(name);
        return i >= 0 ? Own().States[i] : null;
    }

    /// <summary>The state entered on enable; the first state when not set.</summary>
    public string DefaultState
    {
        get => _graph.DefaultState ?? (_graph.States.Count > 0 ? _graph.States[0].Name : "");
        set => Own().DefaultState = value;
    }

    // ---------- transitions ----------

    public IReadOnlyList<AnimationTransition> Transitions => Own().Transitions;

    public AnimationTransition AddTransition(string from, string to)
    {
        ArgumentException.ThrowIfNullOrEmpty(from);
        return Own().AddTransition(from, to);
    }

    /// <summary>A transition that may leave any state (but never re-enters the current one).</summary>
    public AnimationTransition AddTransitionFromAny(string to) => Own().AddTransition(null, to);

    // ---------- parameters ----------

    public bool HasParameter(string name) => _graph.IndexOfParameter(name) >= 0;

    public void AddBool(string name, bool value = false) => SetValue(DeclareParameter(name, ParameterKind.Bool), value ? 1 : 0);

    public void AddInteger(string name, int value = 0) => SetValue(DeclareParameter(name, ParameterKind.Int), value);

    public void AddTrigger(string name) => DeclareParameter(name, ParameterKind.Trigger);

    public void SetBool(string name, bool value)
    {
        int i = FindParameter(name, ParameterKind.Bool);
        if (i >= 0) SetValue(i, value ? 1 : 0);
    }

    public bool GetBool(string name)
    {
        int i = FindParameter(name, ParameterKind.Bool);
        return i >= 0 && ValueAt(i) != 0;
    }

    public void SetInteger(string name, int value)
    {
        int i = FindParameter(name, ParameterKind.Int);
        if (i >= 0) SetValue(i, value);
    }

    public int GetInteger(string name)
    {
        int i = FindParameter(name, ParameterKind.Int);
        return i >= 0 ? ValueAt(i) : 0;
    }

    /// <summary>Sets the trigger until a transition that uses it is taken.</summary>
    public void SetTrigger(string name)
    {
        int i = FindParameter(name, ParameterKind.Trigger);
        if (i >= 0) SetValue(i, 1);
    }

    public void ResetTrigger(string name)
    {
        int i = FindParameter(name, ParameterKind.Trigger);
        if (i >= 0) SetValue(i, 0);
    }

    private int DeclareParameter(string name, ParameterKind kind)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        int i = _graph.IndexOfParameter(name);
        return i >= 0 && _graph.KindAt(i) == kind ? i : Own().DeclareParameter(name, kind);
    }

    private int FindParameter(string name, ParameterKind kind)
    {
        int i = _graph.IndexOfParameter(name);
        if (i < 0)
        {
            Log.Write($"Animation parameter '{name}' does not exist on '{OwnerPath}'");
            return -1;
        }
        if (_graph.KindAt(i) != kind)
        {
            Log.Write($"Animation parameter '{name}' on '{OwnerPath}' is a {_graph.KindAt(i)}, not a {kind}");
            return -1;
        }
        return i;
    }

    // A parameter declared since the values were sized reads 0 until it is set.
    private int ValueAt(int index) => index < _values.Length ? _values[index] : 0;

    private void SetValue(int index, int value)
    {
        if (index >= _values.Length) Array.Resize(ref _values, _graph.ParameterCount);
        _values[index] = value;
    }

    // ---------- playing ----------

    /// <summary>Multiplies the pace of every state; 0 holds the controller. Negative values count as 0.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    private float _posesPerSecond;

    /// <summary>
    /// How often a second the moved objects take a new pose; 0 (the default) every frame. A slow,
    /// soft motion over a big part of the screen (a light ray's sway) posed less often looks the
    /// same and leaves the frames between with nothing of it to draw again. Time, events and
    /// transitions run as always.
    /// </summary>
    public float PosesPerSecond
    {
        get => _posesPerSecond;
        set => _posesPerSecond = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
    }

    private float _posePhase;

    /// <summary>
    /// Where in each step of <see cref="PosesPerSecond"/> this controller takes its new pose, as a
    /// share of the step (0 to 1). Several big pieces posed at the same pace take turns when their
    /// phases differ: three rays a third of a step apart never change on the same frame.
    /// </summary>
    public float PosePhase
    {
        get => _posePhase;
        set => _posePhase = float.IsFinite(value) ? value - MathF.Floor(value) : 0f;
    }

    /// <summary>Plays the state from its start, unless it is the state already playing.</summary>
    public void Play(string stateName) => Play(stateName, restart: false);

    /// <summary>Plays the state; with <paramref name="restart"/> a state already playing starts again from time 0.</summary>
    public void Play(string stateName, bool restart)
    {
        int index = IndexOfState(stateName);
        if (index < 0)
        {
            LogUnknownState(stateName);
            return;
        }
        if (!restart && _running && index == _current) return;
        EnterState(index, 0.0);
        if (!_running) _keepStateOnEnable = true;
    }

    /// <summary>Plays the state from time 0, even when it is already playing.</summary>
    public void PlayFromStart(string stateName) => Play(stateName, restart: true);

    /// <summary>
    /// Enters the state at a normalized time (1 = the end of a clip that does not loop); the
    /// events before and at that time do not fire, except at 0.
    /// </summary>
    public void PlayAt(string stateName, float normalizedTime)
    {
        int index = IndexOfState(stateName);
        if (index < 0)
        {
            LogUnknownState(stateName);
            return;
        }
        var state = _graph.States[index];
        double n = float.IsNaN(normalizedTime) ? 0.0 : Math.Max(0.0, normalizedTime);
        if (!state.Loops) n = Math.Min(n, 1.0);
        EnterState(index, n * state.LengthSeconds);
        if (!_running) _keepStateOnEnable = true;
    }

    public AnimationState? CurrentState => _current >= 0 ? Own().States[_current] : null;

    public string CurrentStateName => _current >= 0 ? _graph.States[_current].Name : "";

    public string CurrentTag => _current >= 0 ? _graph.States[_current].Tag : "";

    public bool IsInState(string name) => _current >= 0 && string.Equals(_graph.States[_current].Name, name, StringComparison.Ordinal);

    public bool HasTag(string tag) => _current >= 0 && string.Equals(_graph.States[_current].Tag, tag, StringComparison.Ordinal);

    /// <summary>Seconds played in the current state (loops counted).</summary>
    public float StateSeconds => (float)_time;

    /// <summary>
    /// How far the current state has played: 0 to 1 for a clip that does not loop (it stays at 1
    /// once ended), and counting on past 1 for a looping clip (2.5 is halfway through the third loop).
    /// A state without length reads 1.
    /// </summary>
    public float NormalizedTime
    {
        get
        {
            if (_current < 0) return 0f;
            var state = _graph.States[_current];
            double length = state.LengthSeconds;
            if (length <= 0) return 1f;
            double n = _time / length;
            return (float)(state.Loops ? n : Math.Min(1.0, n));
        }
    }

    /// <summary>True once a state whose clip does not loop has played to its end.</summary>
    public bool HasEnded => _current >= 0 && !_graph.States[_current].Loops && _time + Slack >= _graph.States[_current].LengthSeconds;

    /// <summary>True while the controller advances (enabled, on an active object).</summary>
    public bool IsRunning => _running;

    /// <summary>Looks up the objects of the tracks again (after objects were moved or added below).</summary>
    public void FindTargetsAgain()
    {
        for (int i = 0; i < _boundVersions.Length; i++) _boundVersions[i] = -1;
        _poseStale = true;
    }

    // ---------- lifecycle ----------

    protected internal override void OnEnable()
    {
        _running = true;
        if (!IsPrepared) Prepare();
        FindTargetsAgain();
        if (!(_keepStateOnEnable && _current >= 0)) EnterDefault();
        else _generation++;
        _keepStateOnEnable = false;
        _system = (Owner.Scene?.Runtime ?? Runtime.Current).GetSystem<AnimationSystem>();
        _system.Register(this);
    }

    protected internal override void OnDisable()
    {
        _running = false;
        _generation++;
        _system?.Unregister(this);
    }

    protected internal override void OnDestroy()
    {
        _running = false;
        _system?.Unregister(this);
        _system = null;
    }

    protected internal override void OnCopied()
    {
        // The copy plays the same graph with the parameter values of the moment it was copied.
        _graph.MarkShared();
        _values = (int[])_values.Clone();

        _current = -1;
        _time = 0;
        _entering = _poseStale = _keepStateOnEnable = _running = false;
        _preparedGraph = null;
        _preparedVersion = -1;
        _generation = 0;
        _bindings = Array.Empty<TrackBinding[]?>();
        _boundClips = Array.Empty<AnimationClip?>();
        _boundVersions = Array.Empty<int>();
        _system = null;
        SystemSlot = -1;
    }

    // ---------- helpers ----------

    private int IndexOfState(string name) => _graph.IndexOfState(name);

    private void LogUnknownState(string name) =>
        Log.Write($"Animation state '{name}' not found on '{OwnerPath}'");

    private string OwnerPath => Owner?.Path ?? "(no object)";
}
