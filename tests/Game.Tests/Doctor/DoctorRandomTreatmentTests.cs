/*
 * Plays whole treatments at random, from a seeded dice, to find orders of events that would block
 * a tool or count one twice. Each turn gathers the tools, spots and pop-up buttons that exist at
 * that moment, picks one kind of event and carries it out through DoctorRun. After every event it
 * looks for a stuck tool, a logged error and too high a count, and fails with the latest events
 * listed. The loop ends when the patient is healed or after 600 events, and the checks behind it
 * tell the two apart.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Doctor;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>
/// A child who tries any tool on any spot, rubs or holds for any time, taps the pop-ups' buttons
/// and puts the game away now and then: no tool is ever left stuck, nothing is counted twice, and
/// the patient is always healed in the end.
/// </summary>
public sealed class DoctorRandomTreatmentTests
{
    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    [InlineData(4, 14)]
    [InlineData(5, 15)]
    [InlineData(3, 23)]
    [InlineData(5, 25)]
    public void Any_tool_on_any_spot_never_sticks_and_always_ends_in_a_healed_patient(int patient, int seed)
    {
        // The same seed drives the dice and the host, so a failing row can be played again.
        var dice = new Random(seed);
        using var run = DoctorRun.Start(seed, patient);
        var recent = new List<string>();
        var tools = new List<SceneObject>();
        var spots = new List<Collider2D>();
        var buttons = new List<Button>();
        for (int e = 0; e < 600 && !run.Manager.Healed; e++)
        {
            tools.Clear();
            var holder = run.Manager.innerItemsHolder!;
            for (int i = 0; i < holder.ChildCount; i++)
                if (holder.GetChild(i).ActiveSelf && holder.GetChild(i).GetComponent<ItemDragScript>() != null) tools.Add(holder.GetChild(i));
            spots.Clear();
            run.Manager.injuriesHolder!.GetComponentsInChildren(spots);
            buttons.Clear();
            foreach (var root in run.Host.Runtime.Scenes.ActiveScene!.Roots) root.GetComponentsInChildren(buttons);
            // Buttons outside the pop-ups are dropped, so a random tap stays within the treatment.
            buttons.RemoveAll(b => !b.IsInteractable || !b.Owner.Path.Contains("/PopUps/", StringComparison.Ordinal));

            // Of ten values, 0 to 5 use the needle or a tool, 6 and 7 tap a button, 8 pauses and 9
            // waits. With no button to tap, 6 and 7 fall through to the pause.
            int kind = dice.Next(10);
            var sewing = run.Host.Find(DoctorData.SewingPanel)?.GetComponent<NeedleControls>();
            if (kind < 6 && sewing != null && sewing.Owner.ActiveInHierarchy)
            {
                // The needle drawn from a random line's end to a random line's end, mostly the right way.
                int from = dice.Next(3) + 1, to = dice.Next(4) == 0 ? dice.Next(3) + 1 : from;
                bool right = dice.Next(4) > 0;
                var a = sewing.Owner.FindDescendant($"Collider{from}{(right ? 1 : 2)}")!;
                var b = sewing.Owner.FindDescendant($"Collider{to}{(right ? 2 : 1)}")!;
                recent.Add($"{e}: sew {a.Name} to {b.Name}");
                run.Sew(sewing, a, b);
            }
            else if (kind < 6 && spots.Count > 0)
            {
                // In an open panel its little tools are the ones in reach.
                var panelTools = new List<HoldItemOverItem>();
                // A button's grandparent is taken as its panel, and the holdable tools below it
                // are collected.
                foreach (var b in buttons) b.Owner.Parent?.Parent?.GetComponentsInChildren(panelTools);
                var tool = panelTools.Count > 0 ? panelTools[dice.Next(panelTools.Count)].Owner : tools[dice.Next(tools.Count)];
                // The spot is drawn apart from the tool, so a tool often lands on a spot that
                // belongs to another.
                var spot = panelTools.Count > 0 ? panelTools[dice.Next(panelTools.Count)].targetItems[0] : spots[dice.Next(spots.Count)].Owner;
                recent.Add($"{e}: {tool.Name} to {spot.Name}");
                run.CarryTo(tool, spot, 10);
                // Rubbing and holding are equally likely and last up to 3 s, so some visits end
                // too early to finish the work.
                if (dice.Next(2) == 0) run.RubFor((float)dice.NextDouble() * 3f, 2f);
                else run.HoldFor((float)dice.NextDouble() * 3f);
                run.Release();
            }
            else if (kind < 8 && buttons.Count > 0)
            {
                var button = buttons[dice.Next(buttons.Count)];
                recent.Add($"{e}: tap {button.Owner.Name}");
                run.Host.Tap(button.Owner);
            }
            else if (kind < 9)
            {
                recent.Add($"{e}: pause and resume");
                run.Host.Pause();
                run.Host.Frame();
                run.Host.Resume();
                run.Host.Frame();
            }
            else
            {
                recent.Add($"{e}: wait");
                run.Host.Run((float)dice.NextDouble() * 2f);
            }
            // Ten events are kept, enough to show in a failure what led up to it.
            if (recent.Count > 10) recent.RemoveAt(0);

            string? why = DoctorChecks.NoToolIsStuck(run.Host)
                ?? run.Lines.FirstOrDefault(l => l.StartsWith("Error", StringComparison.Ordinal));
            // Too high a count replaces any reason found above, as it is checked last.
            if (run.Manager.itemsUsedCounter > run.Manager.itemsRequired) why = $"{run.Manager.itemsUsedCounter} tools counted";
            if (why != null) Assert.Fail($"{why}\nthe last events:\n  {string.Join("\n  ", recent)}");
        }

        // Reaching this unhealed means that all 600 events were used up.
        Assert.True(run.Manager.Healed, $"patient {patient} not healed; the last events:\n  {string.Join("\n  ", recent)}");
        Assert.Equal(run.Manager.itemsRequired, run.Manager.itemsUsedCounter);
    }
}
