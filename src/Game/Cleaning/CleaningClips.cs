using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Cleaning;

/// <summary>The animations of the clean-up level: the tray's phases, the bin, the sick creatures, the nets and the tools.</summary>
public static class CleaningClips
{
    public const string ToolsPath = "Tools";
    public const float TraySlideSeconds = 0.5f;
    public const float TraySlide = 320f;
    public const float BinSeconds = 0.5f;
    public const float TossSeconds = 0.6f;
    /// <summary>
    /// The pop-up event sits at this time. The pulse times in AddScannerStates are fixed up to
    /// 0.67, so the scan has to stay longer than that.
    /// </summary>
    public const float ScanSeconds = 0.9f;
    public const float CutNetSeconds = 0.8f;
    public const string HiddenBinState = "BinHidden";
    public const string ShownBinState = "BinShown";
    public const string TossedPath = "Tossed";
    public const string SickState = "Sick";
    public const string WellState = "Well";

    /// <summary>The tools tray: phase k shows the holder "Tools" + k, sliding in, and hides the others.</summary>
    public static void AddPhaseStates(AnimationController anim)
    {
        anim.AddInteger(CleanUpLevelManager.PhaseParameter);
        for (int k = 0; k < CleaningData.TotalPhases; k++)
        {
            var clip = AnimationClip.Create(TraySlideSeconds);
            // Each clip sets the holders of all phases, not just its own, because a phase can be
            // entered from any other. With three phases, Phase1 switches Tools1 on and Tools0 and
            // Tools2 off at time 0.
            for (int j = 0; j < CleaningData.TotalPhases; j++) clip.Activate(ToolsPath + j, 0f, j == k);
            clip.MoveX(ToolsPath + k, -TraySlide, 0f, 0f, TraySlideSeconds, Ease.EaseOut);
            anim.AddState(PhaseState(k), clip);
            anim.AddTransitionFromAny(PhaseState(k)).WhenInt(CleanUpLevelManager.PhaseParameter, k);
        }
        anim.DefaultState = PhaseState(0);
    }

    /// <summary>
    /// Names are distinct for phases 0 to 2 only; 2 and up share one, so a fourth phase would need
    /// its own case.
    /// </summary>
    public static string PhaseState(int phase) => phase switch
    {
        0 => "Phase0",
        1 => "Phase1",
        _ => "Phase2",
    };

    /// <summary>The bin: off screen (tagged "NotShown"), coming up, waiting, taking a toss with a bounce, going down.</summary>
    public static void AddBinStates(AnimationController anim)
    {
        var shown = CleaningData.BinShown;
        var hidden = CleaningData.BinHidden;
        anim.AddState(HiddenBinState, AnimationClip.Create(0f)
            .Move("", V(hidden), V(hidden), 0f, 0f)
            .Activate(TossedPath, 0f, false)).WithTag(TrashCleanUp.NotShownTag);
        anim.AddState(Bin.Arrive, AnimationClip.Create(BinSeconds)
            .Event(0f, nameof(AnimEvents.PlaySound), "Splash")
            .Move("", V(hidden), V(shown), 0f, BinSeconds, Ease.EaseOut));
        anim.AddState(ShownBinState, AnimationClip.Create(2f, loop: true)
            .Move("", V(shown), V(shown) + new Vector3(0f, 12f, 0f), 0f, 1f, Ease.EaseInOut)
            .Move("", V(shown) + new Vector3(0f, 12f, 0f), V(shown), 1f, 2f, Ease.EaseInOut));
        anim.AddState(Bin.Toss, AnimationClip.Create(TossSeconds)
            .Event(0.25f, nameof(AnimEvents.PlaySound), "ObjectHit")
            .Activate(TossedPath, 0f, true)
            .Move(TossedPath, new Vector3(0f, 190f, 0f), new Vector3(0f, 40f, 0f), 0f, 0.25f, Ease.EaseIn)
            .Scale(TossedPath, 1f, 0.6f, 0f, 0.25f)
            .Activate(TossedPath, 0.26f, false)
            .Move("", V(shown), V(shown), 0f, 0f)
            .Scale("", new Vector3(1f, 1f, 1f), new Vector3(1.15f, 0.85f, 1f), 0.25f, 0.35f, Ease.EaseOut)
            .Scale("", new Vector3(1.15f, 0.85f, 1f), new Vector3(0.95f, 1.08f, 1f), 0.35f, 0.47f, Ease.EaseInOut)
            .Scale("", new Vector3(0.95f, 1.08f, 1f), Vector3.One, 0.47f, TossSeconds, Ease.EaseOut));
        // On its way down the bin counts as gone: the next piece picked up calls it back at once.
        anim.AddState(Bin.Depart, AnimationClip.Create(BinSeconds)
            .Scale("", 1f, 1f, 0f, 0f)
            .Move("", V(shown), V(hidden), 0f, BinSeconds, Ease.EaseIn)).WithTag(TrashCleanUp.NotShownTag);
        anim.AddTrigger(Bin.LeaveTrigger);
        anim.AddTransition(Bin.Arrive, ShownBinState).AfterEnd();
        // Sent away during a toss, the bin goes once the thing has dropped in.
        anim.AddTransition(Bin.Toss, Bin.Depart).AfterEnd().WhenTrigger(Bin.LeaveTrigger);
        anim.AddTransition(Bin.Toss, ShownBinState).AfterEnd();
        anim.AddTransition(Bin.Depart, HiddenBinState).AfterEnd();
        anim.DefaultState = HiddenBinState;
    }

    private static Vector3 V(Vector2 v) => new(v.X, v.Y, 0f);

    /// <summary>A sick creature droops and wobbles, pale green, until what it swallowed is gone.</summary>
    public static void AddCreatureStates(AnimationController anim)
    {
        // Shared by both clips, so the well clip fades from exactly the colour the sick one holds.
        var sickTint = new Vector4(0.82f, 1f, 0.72f, 1f);
        anim.AddBool(CleanUpLevelManager.IsHoldingParameter);
        anim.AddState(SickState, AnimationClip.Create(2.4f, loop: true)
            .Tint("", sickTint, sickTint, 0f, 2.4f)
            .Rotate("", -6f, 6f, 0f, 1.2f, Ease.EaseInOut)
            .Rotate("", 6f, -6f, 1.2f, 2.4f, Ease.EaseInOut)
            .MoveY("", 0f, -14f, 0f, 1.2f, Ease.EaseInOut)
            .MoveY("", -14f, 0f, 1.2f, 2.4f, Ease.EaseInOut));
        // The sick loop can be left at any tilt or height, so rotation and y go to zero at once,
        // while the tint fades over 0.4 seconds and the creature pops to 1.2 and back.
        anim.AddState(WellState, AnimationClip.Create(0.6f)
            .Tint("", sickTint, Vector4.One, 0f, 0.4f)
            .Rotate("", 0f, 0f, 0f, 0f)
            .MoveY("", 0f, 0f, 0f, 0f)
            .Scale("", 1f, 1.2f, 0f, 0.25f, Ease.EaseOut)
            .Scale("", 1.2f, 1f, 0.25f, 0.6f, Ease.EaseInOut));
        // The bool alone decides the state. The default is well, so a creature turns sick only
        // once IsHolding is set, and clearing the flag plays the recovery.
        anim.AddTransitionFromAny(SickState).WhenBool(CleanUpLevelManager.IsHoldingParameter, true);
        anim.AddTransitionFromAny(WellState).WhenBool(CleanUpLevelManager.IsHoldingParameter, false);
        anim.DefaultState = WellState;
    }

    /// <summary>The nets: "CutNet_" + k snips net k apart and lets it sink away.</summary>
    public static void AddNetStates(AnimationController anim, int nets, string meshPath)
    {
        anim.AddState("Idle", AnimationClip.Create(0f));
        for (int k = 0; k < nets; k++)
        {
            // The animator sits on the nets' holder, so with "Mesh" as meshPath net 1 is reached
            // as "Net1/Mesh" and cut by the state "CutNet_1".
            string mesh = "Net" + k + "/" + meshPath;
            // Only the mesh is moved and finally switched off; the net object stays, and its
            // collider is left to CleanUpLevelManager. The mesh swells to 1.15 in 0.2 seconds,
            // then shrinks, turns and sinks by 160, fading from 0.3 on.
            anim.AddState(CleanUpLevelManager.CutState(k), AnimationClip.Create(CutNetSeconds)
                .Event(0f, nameof(AnimEvents.PlaySound), "PoppingHook")
                .Scale(mesh, 1f, 1.15f, 0f, 0.2f, Ease.EaseOut)
                .Scale(mesh, 1.15f, 0.3f, 0.2f, CutNetSeconds, Ease.EaseIn)
                .Rotate(mesh, 0f, 40f, 0.2f, CutNetSeconds)
                .MoveY(mesh, 0f, -160f, 0.2f, CutNetSeconds, Ease.EaseIn)
                .Fade(mesh, 1f, 0f, 0.3f, CutNetSeconds)
                .Activate(mesh, CutNetSeconds, false));
        }
        anim.DefaultState = "Idle";
    }

    /// <summary>A highlight breathes while the child holds a tool that can work on it.</summary>
    public static void AddGlowStates(AnimationController anim)
    {
        // The scale starts and ends at 0.9, so the loop closes without a jump.
        anim.AddState("Glow", AnimationClip.Create(1f, loop: true)
            .Scale("", 0.9f, 1.08f, 0f, 0.5f, Ease.EaseInOut)
            .Scale("", 1.08f, 0.9f, 0.5f, 1f, Ease.EaseInOut));
        anim.DefaultState = "Glow";
    }

    /// <summary>The scanner's scan: the lens pulses twice, then the X-ray pop-up opens.</summary>
    public static void AddScannerStates(AnimationController anim, string lensPath)
    {
        // Idle sets the lens back to full size, which also covers a scan broken off in mid-pulse.
        anim.AddState("Idle", AnimationClip.Create(0f).Scale(lensPath, 1f, 1f, 0f, 0f));
        // Two pulses of about 0.45 seconds each fill the 0.9, and the pop-up event falls on the
        // last moment.
        anim.AddState(Rentgen.ScanState, AnimationClip.Create(ScanSeconds)
            .Event(0f, nameof(AnimEvents.PlaySound), "Laser")
            .Scale(lensPath, 1f, 1.12f, 0f, 0.22f, Ease.EaseInOut)
            .Scale(lensPath, 1.12f, 1f, 0.22f, 0.45f, Ease.EaseInOut)
            .Scale(lensPath, 1f, 1.12f, 0.45f, 0.67f, Ease.EaseInOut)
            .Scale(lensPath, 1.12f, 1f, 0.67f, ScanSeconds, Ease.EaseInOut)
            .Event(ScanSeconds, nameof(Rentgen.ShowRentgenPopUp)));
        anim.AddTransition(Rentgen.ScanState, "Idle").AfterEnd();
        anim.DefaultState = "Idle";
    }

    /// <summary>The scissors snip while they cut, with a puff of threads at each snip.</summary>
    public static void AddScissorsStates(AnimationController anim)
    {
        // Turns the scissors straight again, since cutting can stop in mid-snip.
        anim.AddState(Scissors.IdleState, AnimationClip.Create(0f).Rotate("", 0f, 0f, 0f, 0f));
        // The loop has no transition out, so the idle state must be played to stop the snipping.
        // The puff comes at 0.25 seconds, at the widest angle of 10, which makes two a second.
        anim.AddState(Scissors.CuttingState, AnimationClip.Create(0.5f, loop: true)
            .Rotate("", 0f, 10f, 0f, 0.25f, Ease.EaseInOut)
            .Rotate("", 10f, 0f, 0.25f, 0.5f, Ease.EaseInOut)
            .Event(0.25f, nameof(Scissors.EmitParticles)));
        anim.DefaultState = Scissors.IdleState;
    }

    /// <summary>A piece snapping into its slot: a little pop.</summary>
    public static void AddPieceStates(AnimationController anim)
    {
        // As the only state and the default one, it runs without being played by name, sound
        // included.
        anim.AddState(PuzzlePiece.InPlaceState, AnimationClip.Create(0.35f)
            .Event(0f, nameof(AnimEvents.PlaySound), "AccessorieApplySound")
            .Scale("", 1.15f, 1f, 0f, 0.35f, Ease.EaseOut));
        anim.DefaultState = PuzzlePiece.InPlaceState;
    }

    public const float HandDragSeconds = 2.6f;
    public const float HandFeedSeconds = 3.6f;
    public const float HandFeedSway = 60f;

    /// <summary>
    /// The tutorial hand's gestures, over and over: a press, a drag to the place in about a second
    /// and a lift; a double tap; and for the feeder, the drag, then to and fro over the ring.
    /// </summary>
    public static void AddHandStates(AnimationController anim, string handPath)
    {
        anim.AddState(CleaningTutorial.RestState, AnimationClip.Create(0f)
            .Scale(handPath, 1f, 1f, 0f, 0f)
            .MoveX(handPath, 0f, 0f, 0f, 0f));
        anim.AddState(CleaningTutorial.DragState, AnimationClip.Create(HandDragSeconds, loop: true)
            .MoveX(handPath, 0f, 0f, 0f, 0f)
            .Scale(handPath, 1.1f, 0.85f, 0f, 0.3f, Ease.EaseOut)
            .Scale(handPath, 0.85f, 0.85f, 0.3f, 1.6f)
            .Scale(handPath, 0.85f, 1.1f, 1.6f, 1.9f, Ease.EaseInOut)
            .Scale(handPath, 1.1f, 1.1f, 1.9f, HandDragSeconds)
            .Event(0.35f, nameof(CleaningTutorial.StartAnimateHand))
            .Event(2.2f, nameof(CleaningTutorial.ReturnToTool)));
        anim.AddState(CleaningTutorial.TapState, AnimationClip.Create(1.2f, loop: true)
            .MoveX(handPath, 0f, 0f, 0f, 0f)
            .Scale(handPath, 1f, 0.85f, 0f, 0.25f, Ease.EaseOut)
            .Scale(handPath, 0.85f, 1f, 0.25f, 0.5f, Ease.EaseInOut));
        // Food falls only while the feeder moves: the hand sways it over the ring.
        float w = HandFeedSway;
        anim.AddState(CleaningTutorial.FeedState, AnimationClip.Create(HandFeedSeconds, loop: true)
            .Scale(handPath, 1.1f, 0.85f, 0f, 0.3f, Ease.EaseOut)
            .Scale(handPath, 0.85f, 0.85f, 0.3f, 2.7f)
            .Scale(handPath, 0.85f, 1.1f, 2.7f, 3.0f, Ease.EaseInOut)
            .Scale(handPath, 1.1f, 1.1f, 3.0f, HandFeedSeconds)
            .Event(0.35f, nameof(CleaningTutorial.StartAnimateHand))
            .MoveX(handPath, 0f, 0f, 0f, 1.4f)
            .MoveX(handPath, 0f, -w, 1.4f, 1.7f, Ease.EaseInOut)
            .MoveX(handPath, -w, w, 1.7f, 2.1f, Ease.EaseInOut)
            .MoveX(handPath, w, -w, 2.1f, 2.5f, Ease.EaseInOut)
            .MoveX(handPath, -w, 0f, 2.5f, 2.7f, Ease.EaseInOut)
            .Event(3.2f, nameof(CleaningTutorial.ReturnToTool)));
        anim.DefaultState = CleaningTutorial.RestState;
    }

    /// <summary>The done button pops up with the win sound and then keeps breathing.</summary>
    public static void AddDoneStates(AnimationController anim)
    {
        // Show grows from nothing and ends at size 1, where Pulse begins. Nothing leads back to
        // Show, so the pulsing does not repeat the win sound.
        anim.AddState("Show", AnimationClip.Create(0.6f)
            .Event(0f, nameof(AnimEvents.PlayWinSound))
            .Scale("", 0f, 1.2f, 0f, 0.4f, Ease.EaseOut)
            .Scale("", 1.2f, 1f, 0.4f, 0.6f, Ease.EaseInOut));
        anim.AddState("Pulse", AnimationClip.Create(1.4f, loop: true)
            .Scale("", 1f, 1.08f, 0f, 0.7f, Ease.EaseInOut)
            .Scale("", 1.08f, 1f, 0.7f, 1.4f, Ease.EaseInOut));
        anim.AddTransition("Show", "Pulse").AfterEnd();
        anim.DefaultState = "Show";
    }
}
