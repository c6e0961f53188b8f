/*
 * Runs short scripts against a game without a window and checks what reaches it: touches, keys,
 * pauses, log lines and the exit code. The constructor starts the Board scene, whose builder
 * leaves a TouchProbe in a field for the tests to read after a run. Run parses a text and
 * alternates BeforeFrame with a host frame, so the script's input is set before the game looks for
 * it. Tests about the end of a run also call RunEnded once the frames have stopped. Expected
 * points are in screen pixels, while scripts and scene objects use canvas units.
 */
using System.Numerics;
using BubbleReef.Desktop.Scripting;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Desktop.Tests;

public sealed class ScriptRunnerTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly FakeScriptHost _window = new();
    /// <summary>
    /// Set by BuildBoard while the constructor starts the Board scene, so it is there before a test
    /// body runs.
    /// </summary>
    private TouchProbe _probe = null!;

    public ScriptRunnerTests()
    {
        _host = new HeadlessHost(scenes =>
        {
            scenes.Register("Board", BuildBoard);
            scenes.Register("Other", s => s.CreateObject("Canvas"));
            scenes.Register("Menu", s => s.CreateObject("Canvas").AddComponent<QuitsOnBack>());
        });
        // At this size a canvas unit is two thirds of a pixel (1280 / 1920 = 720 / 1080), the
        // factor behind the expected points below.
        _host.Runtime.Camera.SetScreen(1280, 720);
        _host.Start("Board");
    }

    /// <summary>
    /// Children are placed in canvas units from the centre, y up: Tooth at (300, -100) lands at
    /// (640 + 200, 360 - 66.7), so (840, 293.3) in pixels. Hidden is there for the checks and taps
    /// that need an inactive object.
    /// </summary>
    private void BuildBoard(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        _probe = canvas.AddComponent<TouchProbe>();
        var fish = canvas.AddChild("Fish");
        fish.LocalPosition = new Vector3(-400, 200, 0);
        var tooth = canvas.AddChild("Tooth");
        tooth.LocalPosition = new Vector3(300, -100, 0);
        canvas.AddChild("Hidden").SetActive(false);
    }

    /// <summary>
    /// Stops when the script leaves Running, when the game is asked to quit or after maxFrames, so
    /// an endless wait cannot hang a test. The runner may still be Running when it is returned.
    /// </summary>
    private ScriptRunner Run(string text, int maxFrames = 600)
    {
        var runner = new ScriptRunner(ScriptParser.Parse(text), _host.Runtime, _host.LogLines, _window);
        for (int i = 0; i < maxFrames && runner.State == ScriptState.Running && !_host.Platform.QuitCalled; i++)
        {
            runner.BeforeFrame();
            _host.Frame();
        }
        return runner;
    }

    private Vector2 ScreenOf(string name) => ScriptTargets.ScreenPointOf(_host.Get(name));

    [Fact]
    public void A_tap_presses_on_the_object_holds_and_releases_through_the_input()
    {
        var runner = Run("tap Fish\nquit");
        Assert.Equal(ScriptState.Quit, runner.State);
        Assert.Equal(0, runner.ExitCode);
        Assert.True(_host.Platform.QuitCalled);
        var fish = ScreenOf("Fish");
        // 1280x720 screen: the canvas point (-400, 200) from the centre is (373.3, 466.7) in pixels, y up.
        Assert.Equal(new Vector2(640 - 400 * 2f / 3f, 360 + 200 * 2f / 3f), fish);
        // One press and one release at the very same point: a tap must not drift while it is held.
        Assert.Equal(fish, Assert.Single(_probe.Downs));
        Assert.Equal(fish, Assert.Single(_probe.Ups));
        Assert.Equal(ScriptRunner.TapHoldFrames, _probe.Held.Count);
        Assert.Contains("Script quit at line 2", _host.LogLines.Lines);
        // The script has no pause line, yet by the end the probe must have been told once that the
        // game is paused.
        Assert.Equal(new[] { true }, _probe.Pauses);
    }

    [Fact]
    public void Tap_at_uses_canvas_units_from_the_bottom_left()
    {
        Run("tap-at 1920 0\ntap-at 480 270");
        // Both numbers are multiplied by 2/3: (1920, 0) gives the bottom right corner and (480,
        // 270) gives (320, 180).
        Assert.Equal(new[] { new Vector2(1280, 0), new Vector2(320, 180) }, _probe.Downs);
    }

    [Fact]
    public void A_drag_moves_while_held_from_one_object_to_the_other()
    {
        Run("drag Fish Tooth 0.5");
        Vector2 from = ScreenOf("Fish"), to = ScreenOf("Tooth");
        Assert.Equal(from, Assert.Single(_probe.Downs));
        Assert.Equal(to, Assert.Single(_probe.Ups));
        // Half a second is 30 frames at 60 a second; the range leaves the frames at either end of
        // the drag open.
        Assert.InRange(_probe.Held.Count, 25, 40);
        // Every held point lies on the way, in order.
        float last = -1;
        foreach (var p in _probe.Held)
        {
            // How far along the way the point is: 0 at Fish, 1 at Tooth. It may fall below the one
            // before only by rounding, so a step backwards fails.
            float t = Vector2.Dot(p - from, to - from) / (to - from).LengthSquared();
            Assert.InRange(t, last - 1e-4f, 1.0001f);
            Assert.True(DistanceToLine(p, from, to) < 0.01f);
            last = t;
        }
        // The finger is at Tooth before it lifts, so the release does not jump there.
        Assert.Equal(1f, last, 3);
    }

    [Fact]
    public void A_move_with_a_time_glides_from_where_the_finger_is_and_keeps_it_down()
    {
        Run("press Fish\nmove 1440 270 0.5\nrelease");
        // The target of the move in pixels: 1440 * 2/3 = 960 and 270 * 2/3 = 180.
        Vector2 from = ScreenOf("Fish"), to = new(960, 180);
        Assert.Equal(from, Assert.Single(_probe.Downs));
        Assert.Equal(to, Assert.Single(_probe.Ups));
        Assert.InRange(_probe.Held.Count, 25, 40);
        Assert.All(_probe.Held, p => Assert.True(DistanceToLine(p, from, to) < 0.01f));
    }

    [Fact]
    public void A_check_with_a_time_goes_on_as_soon_as_it_holds_and_fails_only_when_the_time_is_up()
    {
        var runner = Run("expect-inactive Hidden 5\nexpect-active Hidden 0.5\nquit");
        Assert.Equal(3, runner.ExitCode);
        Assert.Equal(new ScriptError(2, "expect-active Hidden 0.5: the object is inactive"), runner.Failure);
        // The first check held at once; the second gave up after half a second, not before.
        Assert.InRange(_host.Runtime.Time.RealTime, 0.5, 0.6);
    }

    /// <summary>
    /// Distance at right angles to the endless line through a and b, not to the stretch between
    /// them. For a = (0, 0), b = (10, 0) and p = (3, 4) the normal is (0, 1) and the result 4. The
    /// two points must differ, or there is no direction to normalize.
    /// </summary>
    private static float DistanceToLine(Vector2 p, Vector2 a, Vector2 b)
    {
        var d = Vector2.Normalize(b - a);
        var n = new Vector2(-d.Y, d.X);
        return MathF.Abs(Vector2.Dot(p - a, n));
    }

    [Fact]
    public void A_rub_goes_back_and_forth_around_the_object_then_lets_go_there()
    {
        Run("rub Tooth 1");
        var centre = ScreenOf("Tooth");
        Assert.Equal(centre, Assert.Single(_probe.Downs));
        Assert.Equal(centre, Assert.Single(_probe.Ups));
        // The radius is in canvas units and the probe records pixels. The check below allows a
        // tenth more.
        float radius = ScriptRunner.RubRadiusCanvas * 1280 / 1920f;
        Assert.All(_probe.Held, p => Assert.InRange(Vector2.Distance(p, centre), 0, radius * 1.1f));
        int turns = 0;
        // A turn is a change of sign between neighbouring steps in x: +5 then -4 multiply to -20
        // and count, +5 then +2 do not. Two steps need three points, hence the start at 2.
        for (int i = 2; i < _probe.Held.Count; i++)
        {
            float a = _probe.Held[i - 1].X - _probe.Held[i - 2].X, b = _probe.Held[i].X - _probe.Held[i - 1].X;
            if (a * b < 0) turns++;
        }
        Assert.InRange(turns, 4, 8);
    }

    [Fact]
    public void Keys_waits_and_pauses_reach_the_game_in_order()
    {
        var runner = Run("key Space\nwait 0.5\nkey 7\npause\nresume\nscreenshot shot.png");
        // Without a quit line the script ends as Finished, not Quit. It got past resume, so the
        // runner goes on while the game is paused.
        Assert.Equal(ScriptState.Finished, runner.State);
        Assert.Equal(2, _probe.Keys.Count);
        Assert.Equal(Key.Space, _probe.Keys[0].Key);
        Assert.Equal(Key.Digit7, _probe.Keys[1].Key);
        Assert.InRange(_probe.Keys[1].Time - _probe.Keys[0].Time, 0.5f, 0.55f);
        Assert.Equal(new[] { true, false }, _window.Pauses);
        Assert.Equal(new[] { "shot.png" }, _window.Shots);
        Assert.Contains("Script finished", _host.LogLines.Lines);
    }

    [Fact]
    public void Passing_checks_let_the_script_go_on()
    {
        _host.Settings.SetInt("stars", 3);
        _host.Settings.SetFloat("volume", 0.25f);
        _host.Settings.SetString("name", "Ann Lee");
        // Logged before the runner is made: expect-log accepts lines older than the script.
        Engine.Log.Write("Level 2 done");
        var runner = Run("""
            expect-scene Board
            expect-log Level 2 done
            expect-active Fish
            expect-active Canvas/Tooth
            expect-inactive Hidden
            expect-setting stars 3
            expect-setting volume 0.25
            expect-setting name Ann Lee
            quit
            """);
        Assert.Equal(ScriptState.Quit, runner.State);
        Assert.Null(runner.Failure);
    }

    /// <summary>
    /// Settings are compared as whole values: three does not match the number 3, nor Ann the text
    /// Ann Lee.
    /// </summary>
    [Theory]
    [InlineData("expect-scene Other", "expect-scene Other: the scene is 'Board'")]
    [InlineData("expect-log Level 9 done", "expect-log Level 9 done: no such line has been logged")]
    [InlineData("expect-active Hidden", "expect-active Hidden: the object is inactive")]
    [InlineData("expect-inactive Fish", "expect-inactive Fish: the object is active")]
    [InlineData("expect-active Shark", "no object 'Shark' in scene 'Board'")]
    [InlineData("expect-setting stars 4", "setting 'stars' is 3")]
    [InlineData("expect-setting stars three", "setting 'stars' is 3")]
    [InlineData("expect-setting volume 0.3", "setting 'volume' is 0.25")]
    [InlineData("expect-setting name Ann", "setting 'name' is 'Ann Lee'")]
    [InlineData("expect-setting lives 1", "setting 'lives' is not set")]
    [InlineData("tap Shark", "tap Shark: no object 'Shark' in scene 'Board'")]
    [InlineData("tap Hidden", "tap Hidden: 'Hidden' is inactive")]
    [InlineData("drag Fish Shark", "no object 'Shark'")]
    public void A_failing_line_is_logged_with_its_number_and_ends_the_run_with_code_3(string line, string message)
    {
        _host.Settings.SetInt("stars", 3);
        _host.Settings.SetFloat("volume", 0.25f);
        _host.Settings.SetString("name", "Ann Lee");
        // The remark counts as a line, which puts the tested one at 3. If the failure did not stop
        // the script, the quit behind it would end the run with code 0.
        var runner = Run("wait 0.1\n# checks\n" + line + "\nquit");
        Assert.Equal(ScriptState.Failed, runner.State);
        Assert.Equal(3, runner.ExitCode);
        Assert.Equal(3, runner.Failure!.Value.Line);
        Assert.Contains(_host.LogLines.Lines, l => l.StartsWith("Script line 3: ") && l.Contains(message));
        Assert.True(_host.Platform.QuitCalled);
        // A failure must not leave the finger down, as a drag could when its first object exists
        // and its second does not.
        Assert.False(_host.Runtime.Input.PrimaryHeld);
    }

    [Fact]
    public void A_check_sees_a_scene_loaded_by_the_previous_line()
    {
        // Loads Other from within the frame that sees Space. The check that follows has no time to
        // wait, so the new scene must be current when its line runs.
        var loader = _host.Get("Canvas").AddComponent<LoadOnSpace>();
        loader.Target = "Other";
        var runner = Run("key Space\nexpect-scene Other\nquit");
        Assert.Equal(ScriptState.Quit, runner.State);
    }

    [Fact]
    public void A_run_that_ends_mid_script_fails_at_the_line_it_was_on()
    {
        var runner = new ScriptRunner(ScriptParser.Parse("wait 0.2\nwait 30\nquit"), _host.Runtime, _host.LogLines, _window);
        for (int i = 0; i < 30; i++)
        {
            runner.BeforeFrame();
            _host.Frame();
        }
        runner.RunEnded();
        Assert.Equal(ScriptState.Failed, runner.State);
        Assert.Contains("Script line 2: the run ended before the script did", _host.LogLines.Lines);
    }

    /// <summary>The back key in the main menu ends the game.</summary>
    public sealed class QuitsOnBack : Component
    {
        protected override void OnFrame()
        {
            if (Runtime.Current.Input.KeyDown(Key.Escape)) Runtime.Current.Quit();
        }
    }

    [Theory]
    [InlineData("wait 0.1\nkey Escape", ScriptState.Finished, null)]
    [InlineData("key Escape\nwait 1", ScriptState.Failed, "Script line 2: the run ended before the script did")]
    public void A_last_key_that_ends_the_game_completes_the_script(string text, ScriptState state, string? failure)
    {
        // Swaps the scene before the first frame, so that QuitsOnBack is there to see Escape.
        _host.Runtime.Scenes.LoadNow("Menu");
        var runner = Run(text);
        Assert.True(_host.Platform.QuitCalled);
        runner.RunEnded();
        Assert.Equal(state, runner.State);
        Assert.Equal(state == ScriptState.Finished ? 0 : 3, runner.ExitCode);
        if (failure != null) Assert.Contains(failure, _host.LogLines.Lines);
    }

    [Fact]
    public void A_script_that_did_not_parse_never_starts()
    {
        var runner = new ScriptRunner(ScriptParser.Parse("tap Fish\nfly away"), _host.Runtime, _host.LogLines, _window);
        Assert.Equal(ScriptState.Failed, runner.State);
        Assert.Equal(2, runner.Failure!.Value.Line);
        runner.BeforeFrame();
        _host.Frame();
        Assert.Empty(_probe.Downs);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Takes the window's place and keeps the requests in order, for the tests to compare.
    /// </summary>
    private sealed class FakeScriptHost : IScriptHost
    {
        public readonly List<bool> Pauses = new();
        public readonly List<string> Shots = new();

        public void SetPaused(bool paused)
        {
            Pauses.Add(paused);
            // Passed on as well as recorded, so that the game itself pauses.
            Runtime.Current.SetPaused(paused);
        }

        public void RequestScreenshot(string file) => Shots.Add(file);

        public void CheckRedraw() { }
    }

    /// <summary>
    /// Target must name a registered scene before Space is pressed.
    /// </summary>
    private sealed class LoadOnSpace : Component
    {
        public string Target = "";

        protected override void OnFrame()
        {
            if (Controls.KeyDown(Key.Space)) World.Scenes.Load(Target);
        }
    }
}
