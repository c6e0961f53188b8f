/*
 * Steps through a parsed script as a state machine spread over frames. BeforeFrame hands the
 * current command to Step, which does it at once or passes it to a method for the longer gestures;
 * true moves on to the next command within the same call, false waits for the next frame. The
 * commands share the counters, start time and start point kept in fields, so just one command can
 * be under way. Target lookups and checks report problems through Fail, which ends the script and
 * asks the runtime to quit. Once the frame loop is over, RunEnded has to be called before ExitCode
 * is read, because it settles a script that is still running.
 */
using System.Globalization;
using System.Numerics;
using BubbleReef.Desktop.CommandLine;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Desktop.Scripting;

/// <summary>
/// Plays an input script through the real input path: it writes the pointer, the button and keys
/// into the runtime's input the way the mouse and keyboard do, across frames, and runs the checks
/// between frames. Call <see cref="BeforeFrame"/> once per frame, before the runtime's frame.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>Frames a tap holds the button before releasing it.</summary>
    public const int TapHoldFrames = 2;

    /// <summary>How far a rub moves to either side of its target, in canvas units.</summary>
    public const float RubRadiusCanvas = 50f;

    /// <summary>Back-and-forth strokes per second of a rub.</summary>
    public const float RubStrokesPerSecond = 3f;

    private readonly Script _script;
    private readonly Runtime _runtime;
    private readonly MemoryLogSink _log;
    private readonly IScriptHost _host;
    /// <summary>
    /// Index of the command being carried out; equal to the command count once the last one is
    /// done.
    /// </summary>
    private int _index;
    /// <summary>
    /// Calls to Step made so far for the current command. Step raises it before doing any work, so
    /// above 0 means the command has begun.
    /// </summary>
    private int _frame;
    /// <summary>
    /// Stage within a drag, rub or hold. BeforeFrame sets it back to 0 between commands, and
    /// StepHold also does so between targets.
    /// </summary>
    private int _phase;
    /// <summary>
    /// Real time, in seconds, at which the current wait or gesture stage began; StepHold restarts
    /// it at several of its stages.
    /// </summary>
    private double _startedAt;
    /// <summary>
    /// Screen point a glide, drag or carry starts from, kept fixed while the far end is looked up
    /// again.
    /// </summary>
    private Vector2 _from;
    private readonly List<SceneObject> _holdTargets = new();
    private int _holdIndex;
    private int _thenFrames;

    /// <summary>
    /// A script that did not parse starts out as Failed with its first error, so BeforeFrame does
    /// nothing and ExitCode already reports the failure.
    /// </summary>
    public ScriptRunner(Script script, Runtime runtime, MemoryLogSink log, IScriptHost host)
    {
        _script = script;
        _runtime = runtime;
        _log = log;
        _host = host;
        if (!script.Ok)
        {
            State = ScriptState.Failed;
            Failure = script.Errors[0];
        }
    }

    /// <summary>
    /// Leaves Running once and never returns to it; the three other states are final.
    /// </summary>
    public ScriptState State { get; private set; }

    /// <summary>
    /// Set together with the Failed state and null in the others.
    /// </summary>
    public ScriptError? Failure { get; private set; }

    /// <summary>The line being carried out (1-based), or 0 when none is.</summary>
    public int CurrentLine => State == ScriptState.Running && _index < _script.Commands.Count ? _script.Commands[_index].Line : 0;

    /// <summary>
    /// Finished, Quit and even Running give Ok, so a script cut short counts as a failure only
    /// after RunEnded has marked it.
    /// </summary>
    public int ExitCode => State == ScriptState.Failed ? ExitCodes.ScriptFailed : ExitCodes.Ok;

    /// <summary>Carries the script forward by one frame.</summary>
    public void BeforeFrame()
    {
        // Several commands can complete in one call: three checks in a row all look at the same
        // moment, with no game frame between them.
        while (State == ScriptState.Running)
        {
            if (_index >= _script.Commands.Count)
            {
                State = ScriptState.Finished;
                Log.Write("Script finished");
                return;
            }
            var command = _script.Commands[_index];
            bool done;
            try
            {
                done = Step(command);
            }
            catch (Exception e)
            {
                // An exception from a command, such as one thrown by a lookup, becomes a script
                // failure at that line instead of ending the window loop.
                Fail(command, e.Message);
                return;
            }
            // Also the way out after a failure or a quit, since those steps return false and leave
            // the index on their own command.
            if (!done) return;
            _index++;
            _frame = 0;
            _phase = 0;
        }
    }

    /// <summary>The run ends (time is up or the window closed) while the script still runs.</summary>
    public void RunEnded()
    {
        if (State != ScriptState.Running) return;
        // A command whose effect was to end the game (the back key in the main menu) has done its work.
        if (_runtime.QuitRequested && _frame > 0 && _index < _script.Commands.Count)
        {
            // Only this one command is counted as done. If more follow, the run still fails below,
            // and names the line of the next one.
            _index++;
            _frame = 0;
        }
        if (_index >= _script.Commands.Count)
        {
            State = ScriptState.Finished;
            Log.Write("Script finished");
            return;
        }
        // Read before State changes, because CurrentLine gives 0 as soon as the script is no
        // longer running.
        int line = CurrentLine;
        Failure = new ScriptError(line, "the run ended before the script did");
        State = ScriptState.Failed;
        Log.Write(Failure.Value.ToString());
    }

    /// <summary>One frame of a command; true when it is complete and the next may start now.</summary>
    private bool Step(ScriptCommand c)
    {
        // The command sees 0 on its first call, while the field already holds 1.
        int frame = _frame++;
        var input = _runtime.Input;
        switch (c.Kind)
        {
            case ScriptCommandKind.Tap:
            case ScriptCommandKind.TapAt:
            case ScriptCommandKind.TapGateAnswer:
            {
                // With a hold of 2 the button goes down on frame 0, stays down on frame 1, goes up
                // on frame 2, and the tap completes on frame 3. That last call gives the runtime a
                // frame with the button up; without it a following tap would press again before
                // the release was seen.
                if (frame == 0)
                {
                    Vector2 p;
                    if (c.Kind == ScriptCommandKind.TapAt) p = _runtime.Camera.CanvasToScreen(c.Point);
                    else if (c.Kind == ScriptCommandKind.TapGateAnswer) { if (!TryGateAnswer(c, out p)) return false; }
                    else if (!TryTarget(c, c.Target!, out p)) return false;
                    input.SetPointer(p);
                    input.SetPrimary(true);
                    return false;
                }
                if (frame < TapHoldFrames) return false;
                if (frame == TapHoldFrames)
                {
                    input.SetPrimary(false);
                    return false;
                }
                return true;
            }
            case ScriptCommandKind.Press:
            {
                // Press, Release, Key and a Move without a time act on frame 0 and complete on the
                // next call, so the runtime runs one frame with the new input before the next
                // command changes it.
                if (frame > 0) return true;
                if (!TryTarget(c, c.Target!, out var p)) return false;
                input.SetPointer(p);
                input.SetPrimary(true);
                return false;
            }
            case ScriptCommandKind.Release:
                if (frame > 0) return true;
                input.SetPrimary(false);
                return false;
            case ScriptCommandKind.Move:
                // A time above zero is what StepGlide needs, as it divides by it; without one the
                // pointer jumps.
                if (c.Seconds > 0f) return StepGlide(c, frame);
                if (frame > 0) return true;
                input.SetPointer(_runtime.Camera.CanvasToScreen(c.Point));
                return false;
            case ScriptCommandKind.Key:
                if (frame > 0) return true;
                input.TapKey(c.Key);
                return false;
            case ScriptCommandKind.Drag:
                return StepDrag(c, frame);
            case ScriptCommandKind.MoveTo:
                return StepMoveTo(c, frame);
            case ScriptCommandKind.Rub:
                return StepRub(c, frame);
            case ScriptCommandKind.Hold:
            case ScriptCommandKind.RubOver:
                return StepHold(c, frame);
            case ScriptCommandKind.Wait:
                if (frame == 0) _startedAt = _runtime.Time.RealTime;
                // The small allowance keeps rounding in the summed frame times from costing an
                // extra frame: a wait of 0.5 s is over at 0.4999995. A wait of 0 completes in the
                // frame it starts.
                return _runtime.Time.RealTime - _startedAt >= c.Seconds - 1e-6;
            case ScriptCommandKind.Pause:
                _host.SetPaused(true);
                return true;
            case ScriptCommandKind.Resume:
                _host.SetPaused(false);
                return true;
            case ScriptCommandKind.Screenshot:
                if (frame > 0) return true;
                // The host keeps one pending file name and captures when it next draws. Waiting a
                // frame keeps the following commands out of the picture and stops a second request
                // from replacing this one.
                _host.RequestScreenshot(c.Text!);
                return false;
            case ScriptCommandKind.CheckRedraw:
                if (frame > 0) return true;
                _host.CheckRedraw();
                return false;
            case ScriptCommandKind.Quit:
                // Set before the runtime is told to quit, so that RunEnded finds the script
                // already ended and does not report it as cut short.
                State = ScriptState.Quit;
                Log.Write($"Script quit at line {c.Line}");
                _runtime.Quit();
                return false;
            // With a time given, the check is repeated every frame and passes as soon as it holds.
            // An object that does not exist yet counts as not matching, so the script can wait for
            // it to appear. Without a time these kinds fall through to the single check below.
            case ScriptCommandKind.ExpectActive or ScriptCommandKind.ExpectInactive when c.Seconds > 0f:
            {
                if (frame == 0) _startedAt = _runtime.Time.RealTime;
                bool active = c.Kind == ScriptCommandKind.ExpectActive;
                if (CheckActive(c.Target!, active) == null) return true;
                if (_runtime.Time.RealTime - _startedAt < c.Seconds) return false;
                // Time is up: the ordinary check runs once more so that its problem is recorded
                // through Fail.
                return Check(c);
            }
            default:
                return Check(c);
        }
    }

    /// <summary>
    /// Presses on the first object, moves to the second over the given time, then releases. The
    /// start point is fixed on frame 0 and is not followed afterwards.
    /// </summary>
    private bool StepDrag(ScriptCommand c, int frame)
    {
        var input = _runtime.Input;
        if (frame == 0)
        {
            if (!TryTarget(c, c.Target!, out _from)) return false;
            input.SetPointer(_from);
            input.SetPrimary(true);
            _startedAt = _runtime.Time.RealTime;
            return false;
        }
        switch (_phase)
        {
            case 0:
            {
                // The end may move while the drag goes on (a fish swimming): follow it.
                if (!TryTarget(c, c.Target2!, out var to)) return false;
                float t = (float)((_runtime.Time.RealTime - _startedAt) / c.Seconds);
                if (t >= 1f)
                {
                    t = 1f;
                    // The pointer arrives with the button still down, and the release waits for
                    // the next call, so the runtime gets a frame with the object held over its
                    // goal before it is dropped.
                    _phase = 1;
                }
                input.SetPointer(Vector2.Lerp(_from, to, t));
                return false;
            }
            case 1:
                input.SetPrimary(false);
                _phase = 2;
                // One more frame passes before the drag completes, so the release is seen before
                // another command can press.
                return false;
            default:
                return true;
        }
    }

    /// <summary>Glides the pointer (held or not) to an object over the given time, following it should it move.</summary>
    private bool StepMoveTo(ScriptCommand c, int frame)
    {
        var input = _runtime.Input;
        if (frame == 0)
        {
            _from = input.PointerPosition;
            _startedAt = _runtime.Time.RealTime;
        }
        // Looked up on every frame, so a target that disappears or turns inactive on the way fails
        // the script.
        if (!TryTarget(c, c.Target!, out var to)) return false;
        float t = (float)((_runtime.Time.RealTime - _startedAt) / c.Seconds);
        input.SetPointer(Vector2.Lerp(_from, to, MathF.Min(1f, t)));
        // Completes in the call that reaches the target, so the next command acts in that same
        // frame: a Release right after it lifts the button as the pointer arrives.
        return t >= 1f;
    }

    /// <summary>
    /// Glides to a fixed canvas point, leaving the button as it is. The point is converted to the
    /// screen on each frame, so the end stays right if the window changes size on the way.
    /// </summary>
    private bool StepGlide(ScriptCommand c, int frame)
    {
        var input = _runtime.Input;
        if (frame == 0)
        {
            _from = input.PointerPosition;
            _startedAt = _runtime.Time.RealTime;
            return false;
        }
        float t = (float)((_runtime.Time.RealTime - _startedAt) / c.Seconds);
        input.SetPointer(Vector2.Lerp(_from, _runtime.Camera.CanvasToScreen(c.Point), MathF.Min(1f, t)));
        return t >= 1f;
    }

    /// <summary>
    /// Presses on the target, sweeps around it for the given time, returns to its centre and
    /// releases a frame later. The centre is found again on every call, so the strokes follow a
    /// moving target, and losing it at any stage fails the script.
    /// </summary>
    private bool StepRub(ScriptCommand c, int frame)
    {
        var input = _runtime.Input;
        if (!TryTarget(c, c.Target!, out var centre)) return false;
        if (frame == 0)
        {
            input.SetPointer(centre);
            input.SetPrimary(true);
            _startedAt = _runtime.Time.RealTime;
            return false;
        }
        switch (_phase)
        {
            case 0:
            {
                double elapsed = _runtime.Time.RealTime - _startedAt;
                if (elapsed >= c.Seconds)
                {
                    input.SetPointer(centre);
                    _phase = 1;
                    return false;
                }
                // Scales the radius from canvas units to pixels: with a viewport half as wide as
                // the canvas, 50 units become 25 pixels.
                float radius = RubRadiusCanvas * _runtime.Camera.Viewport.Z / Camera.CanvasWidth;
                // Three full cycles a second: after 1/12 s the angle is a quarter turn and the
                // pointer is at its furthest right. The vertical swing is at most 15 canvas units
                // and runs 1.7 times as fast, so the path is not a flat line.
                float a = (float)(elapsed * RubStrokesPerSecond * 2 * Math.PI);
                input.SetPointer(centre + new Vector2(MathF.Sin(a) * radius, MathF.Sin(a * 1.7f) * radius * 0.3f));
                return false;
            }
            case 1:
                input.SetPrimary(false);
                _phase = 2;
                return false;
            default:
                return true;
        }
    }

    /// <summary>Seconds a held object takes to reach its target, and the pause before the next target.</summary>
    public const float HoldCarrySeconds = 0.6f;
    /// <summary>
    /// Waited after the object is let go, and again after the closing tap: 1.6 s for a target
    /// without a tap, 3.2 s for one with it.
    /// </summary>
    public const float HoldSettleSeconds = 1.6f;

    /// <summary>Pixels a rub-over stroke moves each frame: right and up, then back, so half the strokes count.</summary>
    public const float RubOverStep = 3f;

    /// <summary>
    /// Carries an object (a tool) onto a target, keeps it there (holding still, or rubbing) for the
    /// time given, and lets go. A target ending in "*" stands for every active object whose name
    /// starts with what comes before it, treated in turn.
    /// </summary>
    private bool StepHold(ScriptCommand c, int frame)
    {
        var input = _runtime.Input;
        if (frame == 0)
        {
            // The list is shared by all hold commands, so the targets of the previous one have to
            // go first.
            _holdTargets.Clear();
            _holdIndex = 0;
            string target = c.Target2!;
            if (target.EndsWith('*'))
            {
                var scene = _runtime.Scenes.ActiveScene;
                // The matches are gathered once, at the start: "Fish*" takes the objects whose
                // names start with "Fish" now, and one that appears later is not treated.
                if (scene != null)
                    foreach (var root in scene.Roots) CollectByPrefix(root, target[..^1], _holdTargets);
                if (_holdTargets.Count == 0)
                {
                    Fail(c, $"no active object named '{target}'");
                    return false;
                }
            }
            else
            {
                // Inactive objects are found too, so that such a target is reported as inactive in
                // the first stage and not as missing.
                var obj = _runtime.Scenes.Find(target, includeInactive: true);
                if (obj == null)
                {
                    Fail(c, $"no object '{target}' in scene '{_runtime.Scenes.ActiveName}'");
                    return false;
                }
                _holdTargets.Add(obj);
            }
            _phase = 0;
        }
        var goal = _holdTargets[_holdIndex];
        double now = _runtime.Time.RealTime;
        // Stages for each target: 0 grabs the object, 1 carries it, 2 keeps it there, 3 settles
        // and looks for the button to tap, 4 holds that tap, 5 settles again, and 6 moves to the
        // next target or ends the command.
        switch (_phase)
        {
            case 0:
                // The carried object is looked up again for each target, since it may have moved
                // after the last time it was let go.
                if (!TryTarget(c, c.Target!, out _from)) return false;
                // Needed although the wildcard gathers active objects only: treating an earlier
                // target can have switched this one off since.
                if (!goal.ActiveInHierarchy)
                {
                    Fail(c, $"'{goal.Name}' is inactive");
                    return false;
                }
                input.SetPointer(_from);
                input.SetPrimary(true);
                _startedAt = now;
                _phase = 1;
                return false;
            case 1:
            {
                var to = ScriptTargets.ScreenPointOf(goal);
                float t = (float)((now - _startedAt) / HoldCarrySeconds);
                input.SetPointer(Vector2.Lerp(_from, to, MathF.Min(1f, t)));
                if (t >= 1f)
                {
                    // The keeping time counts from the arrival, so the carry is not taken out of
                    // the command's seconds.
                    _startedAt = now;
                    _phase = 2;
                }
                return false;
            }
            case 2:
            {
                // Rubbing may use the target up. Once it is destroyed the pointer rests where it
                // is, still held, until the time is over.
                if (c.Kind == ScriptCommandKind.RubOver && !goal.IsDestroyed)
                {
                    var to = ScriptTargets.ScreenPointOf(goal);
                    // The direction turns every 6 frames: counts 12 to 17 go right and up, 18 to
                    // 23 go back. A full stroke is 18 pixels on each axis, about 25 in all, which
                    // is within the 40 allowed below.
                    float k = (_frame / 6) % 2 == 0 ? 1f : -1f;
                    var p = input.PointerPosition + new Vector2(RubOverStep, RubOverStep) * k;
                    // Stay near the target whatever the strokes add up to.
                    if (Vector2.Distance(p, to) > 40f) p = to;
                    input.SetPointer(p);
                }
                if (now - _startedAt >= c.Seconds)
                {
                    input.SetPrimary(false);
                    _startedAt = now;
                    _phase = 3;
                }
                return false;
            }
            case 3:
            {
                if (now - _startedAt < HoldSettleSeconds) return false;
                // Then a tap on the button given (a pop-up's close button), if it is there.
                var then = c.Text != null ? _runtime.Scenes.Find(c.Text, includeInactive: true) : null;
                // The button is optional, so a missing or inactive one just skips the tap.
                // TryTarget is not used here because it would fail the script.
                if (then == null || !then.ActiveInHierarchy)
                {
                    _phase = 6;
                    return false;
                }
                input.SetPointer(ScriptTargets.ScreenPointOf(then));
                input.SetPrimary(true);
                _thenFrames = 0;
                _phase = 4;
                return false;
            }
            case 4:
                // The tap needs a counter of its own, because the frame count runs on through the
                // whole command. The release comes two frames after the press, as in an ordinary
                // tap.
                if (++_thenFrames < TapHoldFrames) return false;
                input.SetPrimary(false);
                _startedAt = now;
                _phase = 5;
                return false;
            case 5:
                if (now - _startedAt < HoldSettleSeconds) return false;
                _phase = 6;
                return false;
            default:
                if (++_holdIndex >= _holdTargets.Count) return true;
                _phase = 0;
                return false;
        }
    }

    /// <summary>
    /// Walks depth first, a parent before its children, and that is the order the targets are
    /// treated in. An inactive object cuts off its whole branch, so starting from the roots only
    /// objects active in the hierarchy are taken. A match does not end the descent: matching
    /// children are added as well.
    /// </summary>
    private static void CollectByPrefix(SceneObject obj, string prefix, List<SceneObject> into)
    {
        if (!obj.ActiveSelf) return;
        if (obj.Name.StartsWith(prefix, StringComparison.Ordinal)) into.Add(obj);
        for (int i = 0; i < obj.ChildCount; i++) CollectByPrefix(obj.GetChild(i), prefix, into);
    }

    /// <summary>
    /// The checks give null when they hold and otherwise a text saying what was found, which
    /// becomes the failure message. A command kind with no check of its own also fails here.
    /// </summary>
    private bool Check(ScriptCommand c)
    {
        string? problem = c.Kind switch
        {
            ScriptCommandKind.ExpectScene => _runtime.Scenes.ActiveName == c.Text ? null : $"the scene is '{_runtime.Scenes.ActiveName}'",
            ScriptCommandKind.ExpectLog => _log.Contains(c.Text!) ? null : "no such line has been logged",
            ScriptCommandKind.ExpectActive => CheckActive(c.Target!, true),
            ScriptCommandKind.ExpectInactive => CheckActive(c.Target!, false),
            ScriptCommandKind.ExpectSetting => CheckSetting(c.Text!, c.Value!),
            _ => $"'{c.Kind}' is not a check",
        };
        if (problem == null) return true;
        Fail(c, problem);
        return false;
    }

    /// <summary>
    /// A missing object is a problem whichever state is expected, so expecting "inactive" does not
    /// pass for a mistyped path.
    /// </summary>
    private string? CheckActive(string path, bool active)
    {
        var obj = _runtime.Scenes.Find(path, includeInactive: true);
        if (obj == null) return $"no object '{path}' in scene '{_runtime.Scenes.ActiveName}'";
        if (obj.ActiveInHierarchy == active) return null;
        return active ? "the object is inactive" : "the object is active";
    }

    private string? CheckSetting(string key, string expected)
    {
        var s = _runtime.Settings;
        // An absent key has to be caught here: it would return both fallbacks below and so be
        // taken for a text setting.
        if (s == null || !s.HasKey(key)) return $"setting '{key}' is not set";
        var inv = CultureInfo.InvariantCulture;
        // A key holds one type: two different fallbacks tell which one it is.
        if (s.GetInt(key, 1) == s.GetInt(key, 2))
        {
            int v = s.GetInt(key);
            // The expected text must be a whole number, with a sign if wanted: "5.0" does not
            // match a stored 5.
            return int.TryParse(expected, NumberStyles.AllowLeadingSign, inv, out int e) && e == v ? null : $"setting '{key}' is {v.ToString(inv)}";
        }
        // Equals is used because it treats two NaN values as equal, which == does not, so a stored
        // NaN is still recognised as a float.
        if (s.GetFloat(key, 1f).Equals(s.GetFloat(key, 2f)))
        {
            float v = s.GetFloat(key);
            // The tolerance is 0.0001 up to a size of 1 and grows with the expected value beyond
            // that: an expected 200 accepts a difference of 0.02.
            bool ok = float.TryParse(expected, NumberStyles.Float, inv, out float e) && MathF.Abs(e - v) <= 1e-4f * MathF.Max(1f, MathF.Abs(e));
            return ok ? null : $"setting '{key}' is {v.ToString("R", inv)}";
        }
        // Neither a whole number nor a float, so it is compared as text, exactly and with case.
        string sv = s.GetString(key);
        return sv == expected ? null : $"setting '{key}' is '{sv}'";
    }

    // What a grown-up would tap: the right answer of the parental gate on show.
    private bool TryGateAnswer(ScriptCommand c, out Vector2 screen)
    {
        screen = default;
        var gate = _runtime.Lifecycle.FindFirst<BubbleReef.Game.Extras.Gate.ParentalGate>();
        // Stays null when there is no gate or it has no question, so both cases end in the same
        // failure as a hidden button.
        var button = gate?.Question is { } q ? gate.answerButtons[q.CorrectIndex] : null;
        if (button == null || !button.Owner.ActiveInHierarchy)
        {
            Fail(c, "no parental gate is asking a question");
            return false;
        }
        screen = ScriptTargets.ScreenPointOf(button.Owner);
        return true;
    }

    /// <summary>
    /// Finds an active object and gives its screen point. On false the script has already been
    /// failed, so callers only return false and must not carry on with the point.
    /// </summary>
    private bool TryTarget(ScriptCommand c, string path, out Vector2 screen)
    {
        screen = default;
        var obj = _runtime.Scenes.Find(path, includeInactive: true);
        if (obj == null)
        {
            Fail(c, $"no object '{path}' in scene '{_runtime.Scenes.ActiveName}'");
            return false;
        }
        if (!obj.ActiveInHierarchy)
        {
            Fail(c, $"'{path}' is inactive");
            return false;
        }
        screen = ScriptTargets.ScreenPointOf(obj);
        return true;
    }

    private void Fail(ScriptCommand c, string problem)
    {
        // Keeps the first failure, and leaves a script that has already quit as it is.
        if (State != ScriptState.Running) return;
        State = ScriptState.Failed;
        Failure = new ScriptError(c.Line, $"{c.Source}: {problem}");
        Log.Write(Failure.Value.ToString());
        // The failure may come in the middle of a drag or hold, so the button is let go before the
        // game quits.
        _runtime.Input.SetPrimary(false);
        _runtime.Quit();
    }
}
