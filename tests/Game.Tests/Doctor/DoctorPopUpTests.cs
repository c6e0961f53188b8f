/*
 * Plays the doctor scene with a simulated finger and checks what a tool's pop-up, its choices and
 * the torch's mini game do to the tools, the count and the screens. Each test starts a DoctorRun
 * of its own with a chosen patient and disposes it at the end. Visit carries a tool to its first
 * spot and lets go, which opens the pop-up, and Choice finds the button to tap there. The torch
 * has to be charged through its game before it can be carried, so torch tests call ChargeTorch
 * before Visit. Several results come after a delay, so the amount of time run between two checks
 * is part of what is tested.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Doctor;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>The tools' pop-ups of choices, the torch's game and the look into the throat.</summary>
public sealed class DoctorPopUpTests
{
    /// <summary>
    /// The pop-up's name goes into the middle of a full path, so it must be the bare object name; n
    /// is the number at the end of the button's name, so 2 finds Choice2.
    /// </summary>
    private static SceneObject Choice(DoctorRun run, string popUp, int n) =>
        run.Host.Get($"Canvas/PopUps/{popUp}/AnimationHolder/Body/ContentHolder/{ChoicePopUpBuilder.ChoicesName}/Choice{n}");

    /// <summary>Brings the tool to its first spot and lets go: its pop-up opens.</summary>
    private static HoldItemOverItem Visit(DoctorRun run, string tool)
    {
        var hold = run.Hold(tool);
        run.CarryTo(hold.Owner, hold.targetItems[0]);
        run.Release();
        // Half a second lets the pop-up open before the caller taps in it.
        run.Host.Run(0.5f);
        return hold;
    }

    [Fact]
    public void A_choice_with_its_wait_shows_its_plaster_and_the_tool_finishes_after_the_wait()
    {
        using var run = DoctorRun.Start(patient: 4);
        var aspirator = Visit(run, "Aspirator");
        Assert.True(run.Host.Get(DoctorData.NosePopUp).ActiveSelf);
        Assert.True(DoctorTutorial.tutorialPaused);

        // The second choice is the star: its plaster is on the spot right after the tap, while the
        // tool is still uncounted.
        run.Host.Tap(Choice(run, DoctorData.NosePopUp, 2));
        var spot = aspirator.targetItems[0];
        Assert.Equal(Content.Art.Doctor.GameArt.Choice("plaster", "star"), spot.GetComponent<TargetItem>()!.imageHolderForAnimatedSprite!.Sprite);
        Assert.False(run.Manager.IsCounted(aspirator));
        // After 1.3 s the pop-up is gone and the tool counted, but the tools are not checked as
        // free until another 0.8 s has run, about 2.1 s after the tap.
        run.Host.Run(1.3f);
        Assert.False(run.Host.Get(DoctorData.NosePopUp).ActiveSelf);
        Assert.True(run.Manager.IsCounted(aspirator));
        Assert.Equal(1, run.Manager.itemsUsedCounter);
        run.Host.Run(0.8f);
        Assert.False(DoctorTutorial.tutorialPaused);
        Assert.True(aspirator.Drag!.Enabled);
    }

    [Fact]
    public void A_choice_without_a_wait_counts_its_tool_and_frees_the_tools_at_once()
    {
        using var run = DoctorRun.Start(patient: 5);
        run.ChargeTorch();
        // Charging counts as a tool by itself, so the choice below takes the count from 1 to 2.
        Assert.Equal(1, run.Manager.itemsUsedCounter);
        var torch = Visit(run, "Torch");
        // The torch's first child is hidden while the throat is being looked into, and has to come
        // back whichever way the look ends.
        Assert.False(torch.Owner.GetChild(0).ActiveSelf);

        run.Host.Tap(Choice(run, DoctorData.ThroatPopUp, 3));
        // No time is run between the tap and these four checks, unlike the aspirator's choice;
        // just the closing of the pop-up is given time.
        Assert.True(run.Manager.IsCounted(torch));
        Assert.Equal(2, run.Manager.itemsUsedCounter);
        Assert.True(torch.Owner.GetChild(0).ActiveSelf);
        Assert.False(DoctorTutorial.tutorialPaused);
        Assert.True(torch.Drag!.Enabled);
        run.Host.Run(1.5f);
        Assert.False(run.Host.Get(DoctorData.ThroatPopUp).ActiveSelf);
        // Two counts are not enough for this patient, whose fourth count is the one that heals.
        Assert.False(run.Manager.Healed);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("back")]
    public void The_torch_comes_back_when_the_throat_pop_up_is_closed_without_a_choice(string how)
    {
        using var run = DoctorRun.Start(patient: 5);
        run.ChargeTorch();
        var torch = Visit(run, "Torch");
        var popUp = run.Host.Get(DoctorData.ThroatPopUp);
        Assert.False(torch.Owner.GetChild(0).ActiveSelf);

        if (how == "back") run.Host.KeyTap(Engine.Input.Key.Escape);
        else run.Host.Tap(popUp.FindDescendant("ButtonExit")!);
        // The torch must be back one frame after the closing starts, well before the pop-up itself
        // is gone a second later.
        run.Host.Frame();
        Assert.True(torch.Owner.GetChild(0).ActiveSelf);
        run.Host.Run(1f);
        Assert.False(popUp.ActiveSelf);
        Assert.True(torch.Owner.GetChild(0).ActiveSelf);
        // Closing without a choice leaves the spot undone, which is what lets the same visit be
        // made again below.
        Assert.False(torch.itemsDone[0]);
        Assert.True(torch.Drag!.Enabled);

        // Brought back, it looks in again, hides again, and a choice brings it back once more.
        Visit(run, "Torch");
        Assert.True(popUp.ActiveSelf);
        Assert.False(torch.Owner.GetChild(0).ActiveSelf);
        run.Host.Tap(Choice(run, DoctorData.ThroatPopUp, 1));
        run.Host.Frame();
        Assert.True(torch.Owner.GetChild(0).ActiveSelf);
        Assert.True(torch.itemsDone[0]);
    }

    [Fact]
    public void A_choice_that_heals_the_patient_opens_the_win_screen_and_not_the_done_button()
    {
        using var run = DoctorRun.Start(patient: 5);
        run.ChargeTorch();
        // The basin and the puff have done their work.
        run.Manager.itemsUsedCounter = run.Manager.itemsRequired - 1;
        // The count stands one short of what the patient needs, so the choice tapped next is the
        // one that heals.
        Visit(run, "Torch");
        run.Host.Tap(Choice(run, DoctorData.ThroatPopUp, 1));
        run.Host.Frames(2);
        // The sound is checked two frames after the tap, since it may have ended by the time the
        // win screen is looked for.
        Assert.True(run.Host.Get("SoundManager/WinSound").GetComponent<Engine.Audio.AudioSource>()!.IsPlaying);
        run.Host.Run(1.5f);

        Assert.True(run.Host.Get(DoctorWinBuilder.WinName).ActiveSelf);
        Assert.False(run.Manager.doneButton!.ActiveSelf);
        Assert.False(run.Host.Get(DoctorLevelManager.TutorialPath).ActiveSelf);
        Assert.True(run.Manager.Healed);
    }

    [Theory]
    [InlineData(true, 0, 1, false)]     // the torch's game counts as one of the patient's tools
    [InlineData(true, 3, 4, true)]      // and, as the last, heals it with the win screen
    [InlineData(false, 3, 3, false)]    // a game that is no part of the treatment only cheers
    public void A_finished_game_counts_only_when_it_is_part_of_the_treatment(bool partOfPhase, int before, int after, bool win)
    {
        using var run = DoctorRun.Start(patient: 5);
        // Starting from the sad state makes the idle or happy state at the end proof that the
        // finished game changed it.
        run.Manager.characterAnimator!.Play(DoctorLevelManager.SadState);
        run.Manager.itemsUsedCounter = before;
        var game = run.Host.Get(TorchGameBuilder.GameName).GetComponent<ItemGame>()!;
        game.partOfPhase = partOfPhase;
        // Finishing is called directly, without tapping any plankton, so the count set above is
        // the whole starting position: 0 goes to 1, and 3 goes to 4 and wins.
        game.GameFinished();
        run.Host.Frames(2);

        Assert.Equal(after, run.Manager.itemsUsedCounter);
        Assert.Equal(win, run.Host.Get(DoctorWinBuilder.WinName).ActiveSelf);
        // Without a win the patient goes from sad to idle, even when the game added nothing to the
        // count; the particles play in all three cases.
        Assert.Equal(win ? DoctorLevelManager.HappyState : DoctorLevelManager.IdleState, run.Manager.characterAnimator.CurrentStateName);
        Assert.True(run.Manager.successParticleHolder!.GetComponent<Engine.Particles.ParticleSystem>()!.IsPlaying);
    }

    [Fact]
    public void The_torch_stays_put_until_its_game_is_played_and_then_works_with_its_real_look()
    {
        using var run = DoctorRun.Start(patient: 5);
        var torch = run.Hold("Torch");
        var click = torch.GetComponent<ClickItem>()!;
        var home = torch.Owner.LocalPosition;
        // The press at the start of the carry opens the game instead of grabbing the torch, so the
        // moves that follow must leave it at home.
        run.CarryTo(torch.Owner, torch.targetItems[0]);
        Assert.Equal(home, torch.Owner.LocalPosition);
        Assert.False(torch.Enabled);
        Assert.True(run.Host.Get(TorchGameBuilder.GameName).ActiveSelf);
        run.Release();
        run.Host.Run(0.3f);
        Assert.Equal(home, torch.Owner.LocalPosition);

        // The plankton are numbered from 1, hence the loop's bounds.
        for (int i = 1; i <= DoctorGameData.Plankton.Length; i++) run.Host.Tap(run.Host.Get("Plankton" + i));
        Assert.True(click.miniGameCompleted);
        // The torch changes hands here: its click component goes off, while holding and dragging
        // come on.
        Assert.False(click.Enabled);
        Assert.True(torch.Enabled && torch.Drag!.Enabled);
        Assert.True(click.actualItemGraphics!.ActiveSelf);
        Assert.False(click.miniGameNotPlayedGraphics!.ActiveSelf);
        // The animations must run on the real look's controller, as the other look is now hidden.
        Assert.Same(click.actualItemGraphics.GetComponent<AnimationController>(), torch.anim);
        run.Host.Run(TorchCharge.CloseAfterSeconds + 1.3f);
        Assert.False(run.Host.Get(TorchGameBuilder.GameName).ActiveSelf);
        Assert.False(DoctorTutorial.tutorialPaused);
    }

    [Fact]
    public void The_torchs_beam_shines_only_inside_the_dark_of_the_throat_and_finds_the_germs_there()
    {
        using var run = DoctorRun.Start(patient: 5);
        run.ChargeTorch();
        Visit(run, "Torch");
        var light = run.Host.Get(ThroatViewBuilder.LightName);
        // The beam is the collider on the light's first child, not one on the light itself.
        var beam = light.GetChild(0).GetComponent<BoxCollider2D>()!;
        var dark = run.Host.Get(ThroatObject.BlacknessName);
        var germ = run.Host.Get("Germ3");
        Assert.False(beam.Enabled);

        run.CarryTo(light, dark);
        Assert.True(beam.Enabled);
        Assert.False(germ.ActiveSelf);
        // Carrying the light out of the dark onto a choice must switch the beam off while the
        // finger is still down.
        run.CarryTo(light, Choice(run, DoctorData.ThroatPopUp, 2), 10);
        Assert.False(beam.Enabled);
        run.Release();

        // A light without a beam, or whose first child has no collider, has nothing to switch: it
        // neither fails nor touches the real beam.
        var view = run.Host.Get(ThroatViewBuilder.ViewName);
        var bare = view.AddChild("Bare");
        bare.AddComponent<BoxCollider2D>();
        // The contact methods are called directly through the interface, so these cases need no
        // carrying and no physics step.
        var bareLight = (IContactListener)bare.AddComponent<ThroatObject>();
        var darkness = dark.GetComponent<BoxCollider2D>()!;
        Assert.Null(Record.Exception(() => bareLight.OnContactBegin(darkness)));
        bare.AddChild("NoBeam");
        Assert.Null(Record.Exception(() => bareLight.OnContactBegin(darkness)));
        Assert.False(beam.Enabled);
        // The same light with a beam does switch it: the dark is what it answers to.
        var ownBeam = bare.AddChild("OwnBeam").AddComponent<BoxCollider2D>();
        // The beam is looked up on the first child, and NoBeam holds that place until this line
        // moves the new child ahead of it.
        ownBeam.Owner.SiblingIndex = 0;
        // It starts switched off so that the contact below has something visible to change.
        ownBeam.Enabled = false;
        bareLight.OnContactBegin(darkness);
        Assert.True(ownBeam.Enabled);
        bareLight.OnContactEnd(darkness);
        Assert.False(ownBeam.Enabled);
        Assert.False(beam.Enabled);
    }
}
