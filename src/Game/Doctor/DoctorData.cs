using System.Numerics;
using BubbleReef.Content.Art.Doctor;

namespace BubbleReef.Game.Doctor;

/// <summary>One injury: its look and the spots where a tool can treat it, in canvas units from the canvas centre.</summary>
public sealed record InjuryData(string Name, Vector2[] Spots);

/// <summary>What kind of work a tool does; the tool's switches say the rest.</summary>
public enum ToolKind { Hold, Rub, Placement, PopUp, Travel, Wait, Panel, Tap }

/// <summary>
/// What plays a tool's sound: the treatment while the tool works a spot, the tool's working or
/// picked-up animation, the spot's own animation, each tap, or the reading climbing while it waits.
/// </summary>
public enum SoundCue { Treatment, Work, Grab, Spot, Tap, Wait }

/// <summary>
/// One tool of the room: its name and picture, which injury's spots it treats, the picture it
/// leaves or removes there (none for a tool that only works on spots another tool shows), and
/// the switches of its record.
/// </summary>
public sealed record ToolData(string Name, string Art, ToolKind Kind, int Injury, string? Look, string Sound,
    Action<HoldItemOverItem>? Hold = null, Action<TapingItem>? Tap = null)
{
    /// <summary>The tool this one waits for (a follower's leader, or a tapping tool's prerequisite).</summary>
    public string? After { get; init; }

    /// <summary>Where the treated spot's picture sits from the spot (the fever glows on the brow above the mouth).</summary>
    public Vector2 LookOffset { get; init; }

    /// <summary>The picture the tool leaves on a spot it has treated (a plaster, a bandage).</summary>
    public string? Leaves { get; init; }

    /// <summary>What plays the tool's sound.</summary>
    public SoundCue Cue { get; init; } = SoundCue.Work;

    /// <summary>The pop-up the tool opens, by name.</summary>
    public string? PopUp { get; init; }
}

/// <summary>The doctor room's data: where the patient sits, the injuries, the tools and their switches.</summary>
public static class DoctorData
{
    /// <summary>Tools a patient needs: three each (a panel of little tools counts as its one tool).</summary>
    public const int ToolsPerPatient = 3;

    /// <summary>
    /// What heals each patient: its three tools, and for the pufferfish also the game that charges
    /// the torch, which counts as one more.
    /// </summary>
    public static readonly int[] UsedUpToHeal = [3, 3, 3, 3, 4];

    /// <summary>Where every patient sits on the bed, the centre of its picture.</summary>
    public static readonly Vector2 PatientCentre = new(-40f, -40f);

    /// <summary>The tool tray on the right and its three slots, top to bottom.</summary>
    public static readonly Vector2 TrayCentre = new(720f, -40f);
    public static readonly float[] SlotY = [230f, -40f, -310f];

    /// <summary>The highest a tool can be carried (canvas units from the centre): below the top edge's buttons.</summary>
    public const float TopLimitY = 400f;

    /// <summary>Size of a spot's touch outline, and of a tool's working tip.</summary>
    public const float SpotSize = 110f;
    public const float TipSize = 90f;

    /// <summary>The smallest a tool's touch area is, whatever its picture's size.</summary>
    public const float MinToolTouch = 160f;

    public const float DraggingSpeed = 14f;
    public const float GrabScale = 1.15f;

    /// <summary>A spot on a patient's picture (x from the left, y from the top) in canvas units.</summary>
    public static Vector2 OnPatient(float x, float y) =>
        new(PatientCentre.X + x - DoctorArt.PatientSize / 2f, PatientCentre.Y + DoctorArt.PatientSize / 2f - y);

    /// <summary>The 14 injuries, in holder order: three a patient, the third patient has two.</summary>
    public static readonly InjuryData[] Injuries =
    [
        new("Mud", [OnPatient(245, 360), OnPatient(395, 345), OnPatient(320, 480)]),
        new("Scratch", [OnPatient(565, 370), OnPatient(75, 370)]),
        new("Fever", [OnPatient(370, 250)]),
        new("Splinter", [OnPatient(110, 530)]),
        new("Bruise", [OnPatient(410, 110)]),
        new("Cut", [OnPatient(455, 535), OnPatient(275, 545)]),
        new("Wound", [OnPatient(350, 305), OnPatient(200, 520)]),
        new("Tummy", [OnPatient(320, 445)]),
        new("Sunburn", [OnPatient(250, 380)]),
        new("Stuffy", [OnPatient(330, 80)]),
        new("SoreFin", [OnPatient(560, 420)]),
        new("Throat", [OnPatient(320, 415)]),
        new("DirtyFin", [OnPatient(90, 390)]),
        new("Rash", [OnPatient(210, 220), OnPatient(440, 220), OnPatient(230, 460), OnPatient(450, 430)]),
    ];

    public const string NosePopUp = "PopUpNose";
    public const string SyrupPopUp = "PopUpSyrup";
    public const string ThroatPopUp = "PopUpThroat";
    public const string WashPanel = "PopUpFinWash";
    public const string SewingPanel = "SewingWound";

    /// <summary>The 15 tools under the inner-items holder, three a patient in patient order.</summary>
    public static readonly ToolData[] Tools =
    [
        // The turtle: muddy shell, scratched flippers, a fever.
        new("Sponge", "sponge", ToolKind.Rub, 0, "mud", "Sponge", Hold: t =>
        {
            t.rub = t.fadeout = true;
            t.targetItemsCountMin = 2; t.targetItemsCountMax = 4;
            t.progressTime = 1.6f;
            t.soundNeedsToPlayWhenOnTarget = true;
            t.itemParticlePlayWhenOverItem = t.playFinishedItemUsingParticle = true;
        }) { Cue = SoundCue.Treatment },
        new("Creme", "creme", ToolKind.Hold, 1, "scratch", "Creme", Hold: t =>
        {
            t.scale = true;
            t.targetItemsCountMin = t.targetItemsCountMax = 2;
            t.progressTime = 1.5f;
            t.thisItemMakesCharacterSad = true;
            t.playAnimationWhenGrabbed = t.itemAnimatedWhenOverItem = true;
            t.playFinishedItemUsingParticle = true;
        }),
        new("Thermometer", "thermometer", ToolKind.Wait, 2, "fever", "Thermometer", Hold: t =>
        {
            t.justDragToAppropriatePlace = t.needsWaitTime = t.animateWhenJustDragIsTrue = true;
            t.waitTime = 2.4f;
            t.showAdditionalItem = t.hideTargetGraphics = true;
            t.playFinishedItemUsingParticle = true;
        }) { Cue = SoundCue.Wait, LookOffset = new(-40f, 170f) },

        // The octopus: a splinter, a bruise, two little cuts.
        new("Tweezers", "tweezers", ToolKind.Hold, 3, "splinter", "Scissors", Hold: t =>
        {
            t.scale = t.hideTargetGraphics = true;
            t.progressTime = 1.4f;
            t.thisItemMakesCharacterSad = true;
            t.itemParticlePlayWhenGrabed = true;
            t.itemAnimatedWhenOverItem = true;
            t.soundNeedsToPlayWhenOnTarget = true;
        }) { Cue = SoundCue.Treatment },
        new("Pump", "pump", ToolKind.Tap, 4, "bruise", "PoppingHook", Tap: t =>
        {
            t.itemNeedsToBeDoneBeforeThisOne = t.itemAnimatedWhenOverItem = true;
            t.tapsNeeded = 3;
            t.ObjectAnimateWhenTargetReached = t.hideTargetGraphics = t.playFinishedItemUsingParticle = true;
            t.swapItemGraphics = t.setItemScaleWhenTargetReached = true;
            t.itemReachedScale = new Vector3(0.85f, 0.85f, 1f);
        }) { Cue = SoundCue.Tap, After = "Tweezers" },
        new("Plaster", "plaster", ToolKind.Placement, 5, "cut", "AccessorieApplySound", Hold: t =>
        {
            t.justDragToAppropriatePlace = t.needSpriteSetAndAnimationPlay = true;
            t.targetItemsCountMin = 1; t.targetItemsCountMax = 3;
            t.playFinishedItemUsingParticle = true;
        }) { Cue = SoundCue.Spot, Leaves = DoctorArt.Injury("plaster") },

        // The seahorse: wounds to clean and sew, a tummy ache.
        new("Spray", "spray", ToolKind.Hold, 6, null, "Spray", Hold: t =>
        {
            // Both wounds, so the needle sews two of them, each at its own tilt.
            t.itemDependsOnThisItem = true;
            t.targetItemsCountMin = t.targetItemsCountMax = 2;
            t.progressTime = 1.2f;
            t.soundNeedsToPlayWhenOnTarget = t.itemParticlePlayWhenOverItem = true;
        }) { Cue = SoundCue.Treatment },
        new("Needle", "needle", ToolKind.Panel, 6, "wound", "ObjectHit", Hold: t =>
        {
            t.itemNeedsToBeDoneBeforeThisOne = true;
            t.justDragToAppropriatePlace = t.opensPanel = true;
            t.needSpriteSetAndAnimationPlay = true;
            t.thisItemMakesCharacterSad = true;
        }) { Cue = SoundCue.Spot, After = "Spray", PopUp = SewingPanel },
        new("Spoon", "spoon", ToolKind.Travel, 7, "tummy", "PourWater", Hold: t =>
        {
            t.justDragToAppropriatePlace = t.opensPopup = t.goesToAppropriatePositionAndAnimate = true;
            t.opensAppropriatePanel = true;
            t.itemAnimatedWhenOverItem = true;
            t.needSpriteSetAndAnimationPlay = true;
        }) { PopUp = SyrupPopUp, Leaves = Content.Art.Doctor.GameArt.Choice("bottle", "pink") },

        // The dolphin: a sunburn, a stuffy blowhole, a sore fin.
        new("Fan", "fan", ToolKind.Hold, 8, "sunburn", "Dryer", Hold: t =>
        {
            t.fadeout = true;
            t.progressTime = 2f;
            t.swapItemGraphics = t.itemParticlePlayWhenGrabed = true;
            t.soundNeedsToPlayWhenOnTarget = true;
            t.playFinishedItemUsingParticle = true;
        }) { Cue = SoundCue.Treatment },
        new("Aspirator", "aspirator", ToolKind.PopUp, 9, "stuffy", "Vacum", Hold: t =>
        {
            // The plaster chosen in its pop-up treats the blowhole.
            t.justDragToAppropriatePlace = t.opensPopup = t.justOpensPopup = true;
            t.needSpriteSetAndAnimationPlay = true;
            t.playAnimationWhenGrabbed = true;
        }) { Cue = SoundCue.Grab, PopUp = NosePopUp, Leaves = Content.Art.Doctor.GameArt.Choice("plaster", "heart") },
        new("Bandage", "bandage", ToolKind.Wait, 10, "sore-fin", "inAppBought", Hold: t =>
        {
            t.justDragToAppropriatePlace = t.needsWaitTime = t.graphicsDissappearWhenTargetReached = true;
            t.waitTime = 1.6f;
            t.needsToShowClockAnimation = true;
            t.needSpriteSetAndAnimationPlay = true;
            t.thisItemMakesCharacterSad = true;
        }) { Cue = SoundCue.Spot, Leaves = DoctorArt.Injury("bandage") },

        // The pufferfish: a sore throat, a slimy fin, a prickly rash.
        new("Torch", "torch", ToolKind.PopUp, 11, "throat", "HintSound", Hold: t =>
        {
            // Charged in its game first; then it looks into the throat, where a lollipop is chosen.
            t.justDragToAppropriatePlace = t.opensPopup = t.justOpensPopup = t.thisItemOpensMiniGame = true;
            t.needSpriteSetAndAnimationPlay = true;
            t.opensAppropriatePanel = t.hideTargetGraphics = true;
            t.playAnimationWhenGrabbed = true;
        }) { Cue = SoundCue.Grab, PopUp = ThroatPopUp, Leaves = Content.Art.Doctor.GameArt.Choice("lolly", "red") },
        new("Basin", "basin", ToolKind.Panel, 12, "dirty-fin", "Splash", Hold: t =>
        {
            t.justDragToAppropriatePlace = t.opensPanel = true;
            t.needSpriteSetAndAnimationPlay = true;
        }) { Cue = SoundCue.Spot, PopUp = WashPanel },
        new("Puff", "puff", ToolKind.Hold, 13, "rash", "Powder", Hold: t =>
        {
            t.fadeout = true;
            t.targetItemsCountMin = 2; t.targetItemsCountMax = 4;
            t.progressTime = 1.2f;
            t.itemAnimatedWhenOverItem = t.itemParticlePlayWhenOverItem = true;
            t.playFinishedItemUsingParticle = true;
        }),
    ];

    /// <summary>The little tools of the fin-washing panel: together they treat the basin's spot.</summary>
    public static readonly ToolData[] WashTools =
    [
        new("Soap", "soap", ToolKind.Rub, -1, "dirty-fin", "Sponge", Hold: t =>
        {
            t.subItem = t.rub = t.fadeout = true;
            t.progressTime = 1.4f;
            t.soundNeedsToPlayWhenOnTarget = true;
        }) { Cue = SoundCue.Treatment },
        new("Shower", "shower", ToolKind.Hold, -1, "stuffy", "Spray", Hold: t =>
        {
            t.subItem = t.scale = true;
            t.progressTime = 1.2f;
            t.soundNeedsToPlayWhenOnTarget = t.playFinishedItemUsingParticle = true;
        }) { Cue = SoundCue.Treatment },
    ];

    /// <summary>Spots of the panel's little tools on the close-up, from the panel's centre.</summary>
    public static readonly Vector2[] WashSpots = [new(-120f, 40f), new(110f, -40f)];

    /// <summary>Where the panel's little tools rest, from the panel's centre.</summary>
    public static readonly Vector2[] WashToolHomes = [new(-330f, -150f), new(330f, -150f)];
}
