/*
 * Advance spends one frame's time on the current state and carries what is left through any
 * transition it takes. Entering a state only records it; the next pass of the loop poses it and
 * fires its time-0 events. FindReady picks transitions due before time moves, FindCrossing those
 * whose exit time falls inside the step, and both rely on indexes that Prepare has resolved for
 * the graph's present version. Poses and events may call back into the controller, so _generation,
 * raised by EnterState and on disabling, tells the loop that the state it was playing has been
 * left or restarted.
 */
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Animation;

// Playing the graph, once a frame: moving the state's time on, taking transitions, posing the
// tracks' objects and firing the clips' events.
public sealed partial class AnimationController
{
    // ---------- the frame ----------

    /// <summary>Moves the current state on by the frame's (scaled) duration, taking transitions and firing events.</summary>
    internal void Advance(float deltaSeconds)
    {
        if (!_running) return;
        if (!IsPrepared) Prepare();
        var states = _graph.States;
        // An empty graph leaves _current at -1 and is tried again next frame, so states added
        // after enabling still start.
        if (_current < 0)
        {
            if (states.Count == 0) return;
            EnterDefault();
        }
        // A zero, negative or NaN duration counts as 0, yet the loop still runs: a held controller
        // can enter states and take ready transitions.
        double remaining = deltaSeconds > 0f ? (double)deltaSeconds * _speed : 0.0;
        int generation = _generation;

        for (int hop = 0; ; hop++)
        {
            var state = states[_current];
            var clip = state.Clip;
            double length = state.LengthSeconds;
            bool loops = state.Loops;

            if (_entering)
            {
                // Cleared before posing, because a callback that plays another state sets it again
                // and that must not be lost.
                _entering = false;
                ApplyPose();
                if (generation != _generation) return;
                // Starting from -1 lets an event at exactly 0 pass the "later than from" test. A
                // state entered further in by PlayAt skips this.
                if (clip != null && _time <= Slack && !FireEvents(clip, -1.0, 0.0, loops, length, generation)) return;
            }

            // A chain of states without length must not spin for ever.
            if (hop >= MaxTransitionsPerFrame) return;

            int ready = FindReady(length, loops);
            if (ready >= 0)
            {
                Take(ready);
                generation = _generation;
                continue;
            }

            double rate = state.Speed;
            double t0 = _time;
            double t1 = t0 + remaining * rate;
            if (!loops && t1 > length) t1 = length;
            // Nothing moves when the frame time or pace is 0 or the clip is at its end. Past this
            // point rate is above 0, since remaining is never negative, so it can be divided by
            // below.
            if (!(t1 > t0))
            {
                if (_poseStale) ApplyPose();
                return;
            }

            int crossing = FindCrossing(t0, t1, length, loops, out double crossingAt);
            // Stopping at the exit time leaves time over. At rate 2, from 0.9 s with 0.1 s
            // remaining and an exit at 1.0 s, the state uses 0.1 / 2 = 0.05 s and the next one
            // gets 0.05 s. The end may lie up to Slack past t1, hence the floor at 0 below.
            double end = crossing >= 0 ? crossingAt : t1;
            // Stored before the pose and events, so callbacks read the moment reached and a Play
            // among them is not overwritten.
            _time = end;
            ApplyPose();
            if (generation != _generation) return;
            if (clip != null && !FireEvents(clip, t0, end, loops, length, generation)) return;
            if (crossing < 0) return;

            // The rest of the frame goes to the next state.
            remaining = Math.Max(0.0, remaining - (end - t0) / rate);
            Take(crossing);
            generation = _generation;
        }
    }

    private void EnterDefault()
    {
        if (_graph.States.Count == 0)
        {
            _current = -1;
            return;
        }
        int index = 0;
        var defaultState = _graph.DefaultState;
        if (defaultState != null)
        {
            // A default name that matches no state is logged and the first state is used instead.
            index = IndexOfState(defaultState);
            if (index < 0)
            {
                LogUnknownState(defaultState);
                index = 0;
            }
        }
        EnterState(index, 0.0);
    }

    private void EnterState(int index, double timeSeconds)
    {
        _current = index;
        _time = timeSeconds;
        _entering = true;
        _poseStale = true;
        // Raised even when the same state is entered again, so a restart from an event also stops
        // the step in progress.
        _generation++;
    }

    // ---------- transitions at run time ----------

    private bool IsPrepared => ReferenceEquals(_preparedGraph, _graph) && _preparedVersion == _graph.Version;

    /// <summary>Makes room for the graph's states and parameters and looks up its events' operations.</summary>
    private void Prepare()
    {
        var graph = _graph;
        graph.Resolve(OwnerPath);
        _preparedGraph = graph;
        _preparedVersion = graph.Version;
        // Only ever grown, so values already set survive; ValueAt reads 0 for an index beyond the
        // array.
        if (_values.Length < graph.ParameterCount) Array.Resize(ref _values, graph.ParameterCount);
        var states = graph.States;
        if (_bindings.Length != states.Count)
        {
            var bindings = new TrackBinding[]?[states.Count];
            var clips = new AnimationClip?[states.Count];
            var versions = new int[states.Count];
            Array.Fill(versions, -1);
            // States are added only at the end of the list, so an old index still means the same
            // state and its bindings can be kept. New slots have version -1 and no clip, which
            // makes Bound fill them.
            int keep = Math.Min(_bindings.Length, states.Count);
            Array.Copy(_bindings, bindings, keep);
            Array.Copy(_boundClips, clips, keep);
            Array.Copy(_boundVersions, versions, keep);
            _bindings = bindings;
            _boundClips = clips;
            _boundVersions = versions;
        }
        // The events' operations are looked up now, and the room for each state's track targets
        // made, not in the middle of the animation (a state first played late allocates nothing).
        for (int s = 0; s < states.Count; s++)
        {
            int tracks = states[s].Clip?.Tracks.Count ?? 0;
            if (tracks > 0 && (_bindings[s] == null || _bindings[s]!.Length != tracks)) _bindings[s] = new TrackBinding[tracks];
            var events = states[s].Clip?.Events;
            if (events == null) continue;
            for (int i = 0; i < events.Count; i++) Operations.Prepare(Owner, events[i].Operation);
        }
    }

    /// <summary>The first transition that may be taken now: those from any state first, then the current state's.</summary>
    private int FindReady(double length, bool loops)
    {
        var transitions = _graph.Transitions;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < transitions.Count; i++)
            {
                var t = transitions[i];
                if (!Leaves(t, pass)) continue;
                // For a looping state this compares total time, not time within the loop. With a 2
                // s clip and exit 0.5, the moment is 1 s; at 3.2 s it has long passed, so the
                // transition goes as soon as its conditions hold.
                if (t.ExitTime is float exit && _time + Slack < ExitSeconds(exit, length, loops)) continue;
                if (ConditionsHold(t)) return i;
            }
        }
        return -1;
    }

    /// <summary>The transition whose exit time comes first within (t0, t1] and whose conditions hold.</summary>
    private int FindCrossing(double t0, double t1, double length, bool loops, out double at)
    {
        at = double.MaxValue;
        int found = -1;
        var transitions = _graph.Transitions;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < transitions.Count; i++)
            {
                var t = transitions[i];
                if (t.ExitTime is not float exit || !Leaves(t, pass)) continue;
                double x = ExitSeconds(exit, length, loops);
                // Exits up to t0 + Slack belong to FindReady, so the two searches do not overlap.
                // On equal times the one found first stays: from any state before the current
                // state's, then list order.
                if (x <= t0 + Slack || x > t1 + Slack || x >= at) continue;
                // Tested before the step's events fire, so a parameter set by an event on the way
                // does not alter this choice.
                if (!ConditionsHold(t)) continue;
                at = x;
                found = i;
            }
        }
        return found;
    }

    /// <summary>
    /// Pass 0 accepts transitions from any state (-1), pass 1 those from the current state. An
    /// unknown source is -2 and matches neither. A state may lead to itself only through a
    /// transition that names it as source.
    /// </summary>
    private bool Leaves(AnimationTransition t, int pass)
    {
        if (t.ToIndex < 0) return false;
        if (pass == 0) return t.FromIndex == -1 && t.ToIndex != _current;
        return t.FromIndex == _current;
    }

    /// <summary>
    /// Without looping, exit 1.5 on a 2 s clip is held to the end at 2 s; with looping it means 3
    /// s, halfway through the second loop.
    /// </summary>
    private static double ExitSeconds(float exit, double length, bool loops) =>
        (loops ? exit : Math.Min(exit, 1f)) * length;

    private bool ConditionsHold(AnimationTransition t)
    {
        var conditions = t.Conditions;
        var indexes = t.ParameterIndexes;
        for (int i = 0; i < conditions.Count; i++)
        {
            int p = indexes[i];
            // A condition on an undeclared parameter has index -1 and blocks its transition; a
            // transition without conditions passes.
            if (p < 0 || !conditions[i].Holds(ValueAt(p))) return false;
        }
        return true;
    }

    private void Take(int transition)
    {
        var t = _graph.Transitions[transition];
        var indexes = t.ParameterIndexes;
        for (int i = 0; i < indexes.Length; i++)
        {
            int p = indexes[i];
            // Only the triggers named by the transition taken are used up, and before the new
            // state is entered, so they cannot set off another transition in the same frame.
            if (p >= 0 && _graph.KindAt(p) == ParameterKind.Trigger) SetValue(p, 0);
        }
        EnterState(t.ToIndex, 0.0);
    }

    // ---------- tracks and events ----------

    private void ApplyPose()
    {
        _poseStale = false;
        var state = _graph.States[_current];
        var clip = state.Clip;
        if (clip == null || clip.Tracks.Count == 0) return;
        var bindings = Bound(_current, clip);
        double length = clip.LengthSeconds;
        double at = state.Loops ? _time % length : Math.Min(_time, length);
        // Posed on the last step of its own pace (its end is still reached, at the end).
        if (_posesPerSecond > 0f && at < length)
            at = Math.Max(0.0, (Math.Floor(at * _posesPerSecond - _posePhase + 1e-6) + _posePhase) / _posesPerSecond);
        // With 10 poses a second and phase 0.25, 0.5 s becomes (floor(4.75) + 0.25) / 10 = 0.425
        // s. Before the first step the result would be negative and is held at 0.
        float t = (float)at;
        var tracks = clip.Tracks;
        int n = Math.Min(bindings.Length, tracks.Count);
        for (int i = 0; i < n; i++) tracks[i].Apply(in bindings[i], t);
    }

    private TrackBinding[] Bound(int stateIndex, AnimationClip clip)
    {
        var bindings = _bindings[stateIndex];
        if (bindings != null && ReferenceEquals(_boundClips[stateIndex], clip) && _boundVersions[stateIndex] == clip.Version)
            return bindings;

        var tracks = clip.Tracks;
        if (bindings == null || bindings.Length != tracks.Count) bindings = new TrackBinding[tracks.Count];
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = track.Path.Length == 0 ? Owner : Owner.FindChild(track.Path);
            if (target == null)
            {
                Log.Write($"Animation path '{track.Path}' not found under '{OwnerPath}'");
                // The array may be reused from an earlier binding, so the slot is cleared to drop
                // the old target.
                bindings[i] = default;
                continue;
            }
            var receiver = track.FindReceiver(target);
            if (receiver == null)
            {
                Log.Write($"Animation track {track.Property} of '{target.Path}' has nothing to change");
                bindings[i] = default;
                continue;
            }
            bindings[i] = new TrackBinding(target, receiver);
        }
        _bindings[stateIndex] = bindings;
        _boundClips[stateIndex] = clip;
        // Recorded even when some targets were missing, so the search and its log line are not
        // repeated each frame, only after the clip changes or FindTargetsAgain resets the version.
        _boundVersions[stateIndex] = clip.Version;
        return bindings;
    }

    /// <summary>Fires the events in (from, to] of the state's time; false when one of them stopped this state.</summary>
    private bool FireEvents(AnimationClip clip, double from, double to, bool loops, double length, int generation)
    {
        var events = clip.Events;
        int count = events.Count;
        if (count == 0) return true;
        if (!loops)
        {
            for (int i = 0; i < count; i++)
            {
                double at = events[i].TimeSeconds;
                // Slack shifts both ends alike, so steps that meet fire an event once: a step
                // ending at 0.999995 fires the event at 1.0, and the next step, starting there,
                // skips it.
                if (at > from + Slack && at <= to + Slack && !Fire(events[i], generation)) return false;
            }
            return true;
        }

        long firstLoop = Math.Max(0L, (long)Math.Floor((from + Slack) / length));
        long lastLoop = (long)Math.Floor((to + Slack) / length);
        // A huge step fires only its last loops, MaxLoopsPerFrame before the final one plus that
        // one; events of earlier loops are dropped, while the state's time still moves in full.
        if (lastLoop - firstLoop > MaxLoopsPerFrame) firstLoop = lastLoop - MaxLoopsPerFrame;
        for (long loop = firstLoop; loop <= lastLoop; loop++)
        {
            double start = loop * length;
            for (int i = 0; i < count; i++)
            {
                double at = start + events[i].TimeSeconds;
                if (at > from + Slack && at <= to + Slack && !Fire(events[i], generation)) return false;
            }
        }
        return true;
    }

    private bool Fire(in AnimationEvent e, int generation)
    {
        var owner = Owner;
        var components = owner.Components;
        bool received = false;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsAlive) continue;
            if (Operations.Invoke(c, e.Operation, e.Argument)) received = true;
        }
        if (!received) Log.Write($"Animation event '{e.Operation}' on '{owner.Path}' has no receiver");
        // Checked after all live components were called, so one that changes the state does not
        // keep the event from the others.
        return _running && generation == _generation;
    }
}
