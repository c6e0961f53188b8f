/*
 * Checks the pump's tapping sequence, the way tools follow the finger and glide home, and the
 * sound and wiggle that answer a plain tap. Each test drives its own DoctorRun and reads
 * positions, flags, log lines and sound counts between stretches of simulated time. Tools follow
 * the finger with a lag and glide home over several frames, so a test must run time, or wait for
 * returningToStartPosition to clear, before it compares places. The tap tests share
 * AssertAnswersATap, which compares counts before and after, since they keep growing during a run.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Doctor;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>The tapping tool's sequence, and every tool following the finger under the top line and gliding home.</summary>
public sealed class DoctorTapAndDragTests
{
    [Fact]
    public void The_pump_waits_for_the_tweezers_then_slides_on_and_finishes_0_7_s_after_its_third_tap()
    {
        using var run = DoctorRun.Start(1, patient: 2);
        var pump = run.Tap("Pump");
        var tweezers = run.Hold("Tweezers");
        var bruise = pump.targetItems[0];

        // The pump comes too early here: it does not become ready, and the tweezers blink to show
        // which tool is due.
        run.CarryTo(pump.Owner, bruise);
        Assert.Contains("Odavde trepka...", run.Lines);
        Assert.True(tweezers.anim!.IsInState(HoldItemOverItem.BlinkingState));
        Assert.False(pump.readyForTapping);
        run.Release();
        // The blinking ends by itself within 1.5 s, with nothing else touched.
        run.Host.Run(1.5f);
        Assert.True(tweezers.anim.IsInState(tweezers.IdleState));

        run.TreatAll(tweezers, 2f);
        Assert.Equal(1, run.Manager.itemsUsedCounter);
        run.CarryTo(pump.Owner, bruise);
        run.Release();
        // After the release the pump still has to slide onto the bruise, so the test waits for its
        // ready flag, for at most a second.
        run.Host.RunUntil(() => pump.readyForTapping, 1f);
        // Depth is left out of the comparison; the pump has to match the bruise in x and y.
        Assert.Equal(new Vector2(bruise.Position.X, bruise.Position.Y), new Vector2(pump.Owner.Position.X, pump.Owner.Position.Y));
        Assert.True(pump.Owner.GetChild(1).ActiveSelf);
        // While the pump is being tapped the other tools are locked, and they are free again at
        // the end of the test.
        Assert.False(run.Drag("Plaster").Enabled);
        Assert.True(DoctorTutorial.tutorialPaused);

        string[] played = new string[3];
        for (int tap = 0; tap < 3; tap++)
        {
            run.Host.Tap(pump.Owner);
            // The state is read straight after the first tap of each pair, before the second could
            // disturb it.
            played[tap] = pump.anim!.CurrentStateName;
            // A tap while the last one plays is not counted.
            run.Host.Tap(pump.Owner);
            // The first two taps get 0.75 s to play out. The third gets 0.6 s, so that the next
            // check still finds the spot undone; 0.15 s more passes the 0.7 s mark.
            run.Host.Run(tap < 2 ? 0.75f : 0.6f);
        }
        Assert.Equal(["PumpTap", "PumpTap", "PumpTapingFinal"], played);
        // Taps on its spot are the pump's own work: they pump, they do not wiggle.
        Assert.Equal(0, pump.GetComponent<ToolWiggle>()!.WiggleCount);
        Assert.False(pump.itemsDone[0]);
        run.Host.Run(0.15f);
        Assert.True(pump.itemsDone[0]);
        Assert.Equal(2, run.Manager.itemsUsedCounter);
        Assert.False(pump.readyForTapping);
        Assert.False(DoctorTutorial.tutorialPaused);
        run.Host.Run(1.2f);
        Assert.True(run.Drag("Plaster").Enabled);
        Assert.False(bruise.FindChild(HoldItemOverItem.AnimationHolderName)!.ActiveSelf);
    }

    [Fact]
    public void Putting_the_game_away_says_so_and_ends_the_blinking_a_moment_later()
    {
        using var run = DoctorRun.Start(1, patient: 2);
        run.Host.Pause();
        run.Host.Frame();
        run.Host.Resume();
        // A few frames after the return are enough for the last of the three lines, the end of the
        // blinking, to be logged.
        run.Host.Frames(6);
        Assert.Contains("Odavde trepka... pauza: True", run.Lines);
        Assert.Contains("Odavde trepka... pauza: False", run.Lines);
        Assert.Contains("Odavde trepka... nema vise", run.Lines);
    }

    [Fact]
    public void A_tool_carried_above_the_top_line_stays_at_its_height_and_glides_back_home_exactly()
    {
        using var run = DoctorRun.Start(1, patient: 1);
        var sponge = run.Tool("Sponge");
        var drag = run.Drag("Sponge");
        var home = sponge.LocalPosition;
        var scale = sponge.LocalScale;
        run.Host.Press(sponge);
        Assert.Equal(new Vector3(DoctorData.GrabScale, DoctorData.GrabScale, 1f), sponge.LocalScale);
        // This point lies above the line, and the second that follows lets the lagging tool catch
        // up with the finger as far as it may.
        run.Host.MoveTo(300f, 1070f);
        run.Host.Run(1f);
        var line = run.Host.Get("Canvas/TopLimit").LocalPosition.Y;
        Assert.Equal(line, sponge.LocalPosition.Y, 1);
        // The finger's x counts from the left edge and the tool's from the middle, so 300 becomes
        // -660. Sideways the tool follows freely while its height is held.
        Assert.Equal(300f - 960f, sponge.LocalPosition.X, 1);

        run.Release();
        // The size is restored on release, before the glide home has been run.
        Assert.Equal(scale, sponge.LocalScale);
        run.Host.RunUntil(() => !drag.returningToStartPosition, 3f);
        // A tool that has glided home rests at depth 10, so x and y alone are taken from the
        // remembered place.
        Assert.Equal(new Vector3(home.X, home.Y, 10f), sponge.LocalPosition);
    }

    [Fact]
    public void A_frozen_tool_stays_put_and_glides_on_from_where_it_stopped_when_freed()
    {
        using var run = DoctorRun.Start(1, patient: 1);
        var sponge = run.Tool("Sponge");
        var drag = run.Drag("Sponge");
        run.Host.Press(sponge);
        run.Host.MoveTo(0f, 0f);
        run.Host.Run(0.5f);
        run.Release();
        // Three frames put the tool in the middle of its glide, so that disabling it has a
        // movement to stop.
        run.Host.Frames(3);
        drag.Enabled = false;
        var stopped = sponge.LocalPosition;
        run.Host.Run(1f);
        Assert.Equal(stopped, sponge.LocalPosition);

        // Enabling is all it takes: the glide goes on without another press or release.
        drag.Enabled = true;
        run.Host.RunUntil(() => !drag.returningToStartPosition, 3f);
        Assert.False(drag.IsAwayFromHome);

        // Told to stay, a let-go tool stays until told again; then it goes home.
        run.Host.Press(sponge);
        run.Host.MoveTo(0f, 0f);
        run.Host.Run(0.5f);
        // The flag is cleared before the finger lifts, so the release itself starts no way home;
        // setting it later does.
        drag.returnToStartPosition = false;
        run.Release();
        run.Host.Run(1f);
        Assert.True(drag.IsAwayFromHome);
        drag.returnToStartPosition = true;
        run.Host.RunUntil(() => !drag.returningToStartPosition, 3f);
        Assert.False(drag.IsAwayFromHome);
    }

    /// <summary>
    /// Reads the sound manager of the running scene, so a run must be alive and the named source
    /// must exist.
    /// </summary>
    private static int Played(string sound) => SoundManager.Instance!.Source(sound)!.PlayCount;

    /// <summary>Taps a little off the tool's centre, as a child's finger lands: the press sounds at once, the tap wiggles the tool.</summary>
    private static void AssertAnswersATap(DoctorRun run, SceneObject tool)
    {
        int pressed = Played(ToolWiggle.PressSound), wiggled = Played(ToolWiggle.WiggleSound);
        var wiggle = tool.GetComponent<ToolWiggle>()!;
        int before = wiggle.WiggleCount;
        // The tool's centre is turned from screen to canvas units, because PressAt takes canvas
        // units and the offset is meant in them.
        var at = run.Host.Runtime.Camera.ScreenToCanvas(run.Host.ScreenPointOf(tool)) + new Vector2(25f, -20f);
        run.Host.PressAt(at.X, at.Y);
        // The press sound is checked with the finger still down; the wiggle may come just after
        // the release, as until then the press could become a drag.
        Assert.Equal(pressed + 1, Played(ToolWiggle.PressSound));
        run.Host.Frames(4);
        run.Host.Release();
        run.Host.Frame();
        Assert.True(wiggle.WiggleCount == before + 1, tool.Name + " did not wiggle");
        Assert.Equal(wiggled + 1, Played(ToolWiggle.WiggleSound));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_tool_at_home_sounds_as_it_is_pressed_and_wiggles_when_only_tapped(int patient)
    {
        using var run = DoctorRun.Start(3, patient);
        // Last first: the sleepy torch opens its game over the others when pressed.
        foreach (var data in DoctorData.Tools.Skip((patient - 1) * 3).Take(3).Reverse())
        {
            var tool = run.Tool(data.Name);
            AssertAnswersATap(run, tool);
            run.Host.Run(1f);
            // A plain tap must not leave the tool lying off its place.
            Assert.False(run.Drag(data.Name).IsAwayFromHome);
        }
    }

    [Fact]
    public void The_little_washing_tools_and_the_throat_light_answer_a_tap_too()
    {
        using var run = DoctorRun.Start(3, patient: 5);
        var basin = run.Hold("Basin");
        // Bringing the basin to its spot opens the panel that holds the soap and the shower.
        run.CarryTo(basin.Owner, basin.targetItems[0]);
        run.Release();
        run.Host.Run(0.8f);
        AssertAnswersATap(run, run.Host.Get("Soap"));
        AssertAnswersATap(run, run.Host.Get("Shower"));
        // The washing panel is closed and given time to go before the torch is pressed.
        run.Host.KeyTap(Engine.Input.Key.Escape);
        run.Host.Run(1.5f);

        run.ChargeTorch();
        var torch = run.Hold("Torch");
        run.CarryTo(torch.Owner, torch.targetItems[0]);
        run.Release();
        run.Host.Run(0.8f);
        // The light can be tapped once the charged torch has opened the throat's pop-up.
        AssertAnswersATap(run, run.Host.Get(ThroatViewBuilder.LightName));
    }
}
