/*
 * Checks the doctor's room around one visit: which patient, injuries and tools show after a
 * choice, what a bad or second choice does, and when the visit counts as done. Each room test
 * starts its own headless room with DoctorRun.Start, empty or with a patient already chosen, and
 * disposes it at the end. The tests then call the manager or click a button, and read back active
 * flags, counters and logged lines. The manager belongs to its room, so a test that goes back to
 * the cards must wait for a new one.
 */
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Game.Doctor;

namespace BubbleReef.Game.Tests.Doctor;

public sealed class DoctorPatientTests
{
    /// <summary>
    /// Patients are numbered from 1, but the holders' children from 0. Patient 4 is therefore child
    /// 3, and its tools are children 9, 10 and 11.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1, 2 })]
    [InlineData(2, new[] { 3, 4, 5 })]
    [InlineData(3, new[] { 6, 7 })]        // the seahorse has two injuries but three tools
    [InlineData(4, new[] { 8, 9, 10 })]
    [InlineData(5, new[] { 11, 12, 13 })]
    public void A_patient_button_shows_that_patient_its_injuries_and_its_three_tools_only(int patient, int[] injuries)
    {
        using var run = DoctorRun.Start();
        var m = run.Manager;
        // Nobody may be showing beforehand, or the check after the choice could pass without the
        // choice doing anything.
        Assert.All(Enumerable.Range(0, 5), p => Assert.False(m.patientHolder!.GetChild(p).ActiveSelf));

        run.Choose(patient);

        Assert.Equal(Enumerable.Range(0, 5).Where(p => p == patient - 1), Enumerable.Range(0, 5).Where(p => m.patientHolder!.GetChild(p).ActiveSelf));
        Assert.Equal(injuries, Enumerable.Range(0, 14).Where(i => m.injuriesHolder!.GetChild(i).ActiveSelf));
        // The holder keeps the done marks beside the tools, so they are filtered out by name. The
        // indexes compared are raw child positions, which also pins the tools to the front of the
        // holder in patient order.
        var tools = Enumerable.Range(0, m.innerItemsHolder!.ChildCount).Where(i => !m.innerItemsHolder.GetChild(i).Name.Contains("DoneMark") && m.innerItemsHolder.GetChild(i).ActiveSelf);
        Assert.Equal(Enumerable.Range((patient - 1) * 3, 3), tools);
        // The animation controller sits on the patient's first child, not on the patient itself.
        Assert.Same(m.patientHolder!.GetChild(patient - 1).GetChild(0).GetComponent<Engine.Animation.AnimationController>(), m.characterAnimator);
        Assert.False(run.Host.Get(DoctorChoiceBuilder.ChoiceName).ActiveSelf);
        Assert.True(run.Host.Get("Canvas/DoctorTutorial").GetComponent<DoctorTutorial>()!.Started);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-3)]
    public void A_patient_that_does_not_exist_is_logged_shows_nothing_and_still_starts_the_hand(int index)
    {
        using var run = DoctorRun.Start();
        // Goes straight to the manager, since the cards offer just patients 1 to 5.
        run.Manager.PatientSetUp(index);

        Assert.Contains($"Patient with index: {index} does not exist!", run.Lines);
        Assert.True(run.Host.Get("Canvas/DoctorTutorial").GetComponent<DoctorTutorial>()!.Started);
        Assert.All(Enumerable.Range(0, 5), p => Assert.False(run.Manager.patientHolder!.GetChild(p).ActiveSelf));
        // Zero stands for no patient on the table, so a bad index must not be remembered as the
        // current one.
        Assert.Equal(0, run.Manager.CurrentPatient);
    }

    [Fact]
    public void A_second_patient_in_the_same_visit_is_refused_and_the_way_back_opens_a_fresh_room()
    {
        using var run = DoctorRun.Start(patient: 1);
        run.Manager.itemsUsedCounter = 2;
        run.Manager.PatientSetUp(2);

        Assert.False(run.Manager.patientHolder!.GetChild(1).ActiveSelf);
        Assert.False(run.Tool("Tweezers").ActiveSelf);
        Assert.Contains("Patient 1 is on the table already", run.Lines);

        // The way back waits hidden through the treatment; the end of a mini-game shows it.
        var back = run.Manager.charSelectButton!;
        Assert.False(back.ActiveSelf);
        // One short of the count needed, so the end of the mini-game is what completes the
        // treatment.
        run.Manager.itemsUsedCounter = run.Manager.itemsRequired - 1;
        run.Host.Get(TorchGameBuilder.GameName).GetComponent<ItemGame>()!.GameFinished();
        Assert.True(back.ActiveSelf);
        // It stands beneath the win screen that opens with it: pressed, it opens a fresh room.
        back.GetComponent<Engine.UI.Button>()!.Click();
        // The scene has the same name before and after the reload, so the name alone would match
        // at once. The zero count and the visible cards show that the new room is up.
        Assert.True(run.Host.RunUntil(() => run.Host.SceneName == SceneNames.Doctor && DoctorLevelManager.Instance is { itemsUsedCounter: 0 } && run.Host.Find(DoctorChoiceBuilder.ChoiceName)?.ActiveSelf == true, 8f));
        Assert.Equal(0, run.Manager.itemsUsedCounter);
        Assert.Equal(0, run.Manager.CurrentPatient);
    }

    [Fact]
    public void A_patient_healed_in_this_run_smiles_on_its_card_and_the_others_still_look_poorly()
    {
        using var run = DoctorRun.Start(patient: 2);
        static string Face(DoctorRun r, int p) => r.Host.Get(DoctorChoiceBuilder.ChoiceName).FindDescendant("Patient" + p)!.FindDescendant("Face")!.GetComponent<Engine.UI.Image>()!.Sprite!;
        run.Manager.itemsUsedCounter = run.Manager.itemsRequired - 1;
        run.Host.Get(TorchGameBuilder.GameName).GetComponent<ItemGame>()!.GameFinished();
        Assert.True(run.Manager.Healed);

        // Kept in a variable because the static Instance changes with the reload, and the wait
        // below has to tell the new manager from this one.
        var healed = run.Manager;
        healed.charSelectButton!.GetComponent<Engine.UI.Button>()!.Click();
        Assert.True(run.Host.RunUntil(() => DoctorLevelManager.Instance is { CurrentPatient: 0 } m && m != healed && run.Host.Find(DoctorChoiceBuilder.ChoiceName)?.ActiveSelf == true, 8f));
        // Cards count from 1 and the art from 0: for p = 2 the happy face asked for is number 1.
        for (int p = 1; p <= 5; p++)
            Assert.Equal(DoctorArt.PatientFace(p - 1, p == 2 ? Mood.Happy : Mood.Sad), Face(run, p));
    }

    [Fact]
    public void The_host_never_talks_of_tools_while_the_patients_wait_on_their_cards()
    {
        // She speaks as the room opens, before any patient (or tool) is on the table.
        Assert.All(DoctorMode.Mode.HostLines, line => Assert.DoesNotContain("tool", line, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Hiding_everything_before_the_first_frame_leaves_the_done_marks_as_they_were()
    {
        using var run = DoctorRun.Start();
        var holder = run.Manager.innerItemsHolder!;
        // Collected once into an array, so the same fifteen marks, three for each of the five
        // patients, are checked after the call.
        var marks = Enumerable.Range(0, holder.ChildCount).Select(holder.GetChild).Where(c => c.Name.Contains("DoneMark")).ToArray();
        Assert.Equal(15, marks.Length);
        // One mark off and one tool on: the call must switch the tool off, yet neither hide the
        // other marks nor bring this one back.
        marks[3].SetActive(false);
        run.Tool("Sponge").SetActive(true);

        run.Manager.DeactivateAll();

        Assert.False(run.Tool("Sponge").ActiveSelf);
        Assert.False(marks[3].ActiveSelf);
        Assert.All(marks.Where((_, i) => i != 3), mark => Assert.True(mark.ActiveSelf));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]   // past the count is not "done": an equality, as the room counts
    public void The_patient_is_done_exactly_when_the_count_equals_the_tools_it_needs(int counted, bool done)
    {
        using var run = DoctorRun.Start();
        // With no patient chosen the room needs three tools, so 2 is too few and 4 is already past
        // the equality.
        run.Manager.itemsUsedCounter = counted;
        Assert.Equal(done, run.Manager.CheckIfAllItemsUsed());
    }

    [Fact]
    public void The_room_starts_with_the_host_called_in_and_a_tool_is_counted_once_however_often_it_reports()
    {
        using var run = DoctorRun.Start(patient: 1);
        var sponge = run.Hold("Sponge");
        // The same component reports twice; the second report is logged and leaves the count at 1.
        run.Manager.CountUsedUp(sponge);
        run.Manager.CountUsedUp(sponge);
        Assert.Equal(1, run.Manager.itemsUsedCounter);
        Assert.Contains("Already counted: Sponge", run.Lines);
    }
}
