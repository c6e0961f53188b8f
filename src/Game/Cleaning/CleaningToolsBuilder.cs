/*
 * Builds the tray, the tools of each phase, and the bin, feeding bar and done button that go with
 * them. Holder makes one parent per phase, and the scene passes those parents to the tool
 * builders. Every draggable tool goes through Tool, which adds the picture, the touch circle, the
 * drag point and the hidden check; the tool's own builder then adds its particles, lens or
 * animation states. The drag point must exist before DragPoint looks it up, so Tool always runs
 * first. Points on a picture are measured from its top-left corner and turned into local positions
 * by PictureToLocal.
 */
using System.Numerics;
using BubbleReef.Content.Art.Cleaning;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The tools tray and its three phases of tools, the line the tools stay under, the bin, the
/// feeding bar and the done button.
/// <code>
/// ToolsHolder           the tools animator ("Phase")
///   Tray
///   Tools0              TrashPicker, Vacuum
///   Tools1              Rentgen (Lens with one X-ray per creature, Rim), Scissors
///   Tools2              PuzzleButton, Feader (its can tilts)
/// </code>
/// Every tool has a "DragPoint" that sits under the finger and a "Check" shown when it is done.
/// </summary>
public static class CleaningToolsBuilder
{
    public const string ToolsHolderName = "ToolsHolder";
    public const string TopLimitName = "TopLimit";
    public const string DoneButtonName = "DoneButton";
    /// <summary>
    /// Taken from TrashCleanUp, so the bin's object name and the name that class holds cannot drift
    /// apart.
    /// </summary>
    public const string BinName = TrashCleanUp.TrashCanName;
    public const string DragPointName = "DragPoint";
    public const string CheckName = "Check";
    /// <summary>
    /// Also passed to AddScannerStates, so the lens object and the scanner's animation states share
    /// one name.
    /// </summary>
    public const string LensName = "Lens";

    /// <summary>
    /// A marker without a picture. The tools, the puzzle pieces and the swallowed thing all get
    /// this one object as their topLimit.
    /// </summary>
    public static SceneObject TopLimit(SceneObject canvas) => Ui.Holder(canvas, TopLimitName, 0f, CleaningData.TopLimitY, 10f, 10f);

    /// <summary>The holder with the tray and the animator; the phase holders come back in <paramref name="phases"/>.</summary>
    public static AnimationController Holder(SceneObject canvas, out SceneObject[] phases)
    {
        var holder = Ui.Fill(canvas, ToolsHolderName);
        var c = CleaningData.TrayCentre;
        var tray = Ui.Image(holder, "Tray", CleaningArt.Tray, c.X, c.Y, CleaningData.TrayWidth, CleaningData.TrayHeight);
        tray.Sliced = true;
        tray.RaycastTarget = false;
        phases = new SceneObject[CleaningData.TotalPhases];
        // The names come from CleaningClips.ToolsPath plus the index, so renaming a holder here
        // alone would part it from the clips' constant.
        for (int k = 0; k < phases.Length; k++) phases[k] = Ui.Fill(holder, CleaningClips.ToolsPath + k);
        var anim = holder.AddComponent<AnimationController>();
        CleaningClips.AddPhaseStates(anim);
        return anim;
    }

    /// <summary>
    /// A tool picture in the tray: <paramref name="k"/> is its shown size per picture unit, and
    /// the drag point is given in the picture's own units (from its top-left corner, y down).
    /// </summary>
    public static T Tool<T>(SceneObject phase, string name, string sprite, Vector2 home, Vector2 pictureSize, float k,
        Vector2 dragPointInPicture, float touchRadius, SceneObject topLimit) where T : DragableObject, new()
    {
        var size = pictureSize * k;
        var image = Ui.Image(phase, name, sprite, home.X, home.Y, size.X, size.Y);
        var tool = image.Owner.AddComponent<T>();
        image.Owner.AddComponent<ToolWiggle>();
        tool.topLimit = topLimit;
        tool.offset = true;
        // The picture is centred on its object, so the point has to be converted; the same local
        // point then places both the drag point and the touch circle.
        var point = PictureToLocal(dragPointInPicture, pictureSize, k);
        Ui.Holder(image.Owner, DragPointName, point.X, point.Y, 10f, 10f);
        var collider = image.Owner.AddComponent<CircleCollider2D>();
        collider.Radius = touchRadius;
        // Centres the touch area on the working end of the tool and not on the middle of its
        // picture.
        collider.Offset = point;
        // Sits towards the upper right: for the picker, 170 by 221 units as shown, the centre is
        // at (68, 88.4).
        var check = Ui.Image(image.Owner, CheckName, CleaningArt.Check, size.X * 0.4f, size.Y * 0.4f, 90f, 90f);
        check.RaycastTarget = false;
        check.Owner.SetActive(false);
        tool.check = check.Owner;
        return tool;
    }

    /// <summary>
    /// Moves the origin from the top-left corner to the centre, flips y to point up, then scales.
    /// The picker's drag point (55, 40) in a 200 by 260 picture at 0.85 gives ((55 - 100) * 0.85,
    /// (130 - 40) * 0.85) = (-38.25, 76.5).
    /// </summary>
    public static Vector2 PictureToLocal(Vector2 p, Vector2 pictureSize, float k) =>
        new((p.X - pictureSize.X * 0.5f) * k, (pictureSize.Y * 0.5f - p.Y) * k);

    /// <summary>
    /// Works only on a tool made by Tool, which adds the child. The search is by name, so builders
    /// may reorder the children freely.
    /// </summary>
    public static SceneObject DragPoint(DragableObject tool) => tool.Owner.FindChild(DragPointName)!;

    public static TrashCleanUp Picker(SceneObject phase, SceneObject topLimit)
    {
        var size = new Vector2(200f, 260f);
        var picker = Tool<TrashCleanUp>(phase, "TrashPicker", CleaningArt.Picker, CleaningData.UpperTool, size, 0.85f, new Vector2(55f, 40f), 45f, topLimit);
        picker.dragPoint = DragPoint(picker);
        // Uses the same size and scale as the picture, or the pin would slip off it. It lands at
        // (-40.8, 57.8), a little under the drag point.
        var pin = PictureToLocal(new Vector2(52f, 62f), size, 0.85f);
        picker.pinPoint = Ui.Holder(picker.Owner, "PinPoint", pin.X, pin.Y, 10f, 10f);
        return picker;
    }

    public static OilCleanUp Vacuum(SceneObject phase, SceneObject topLimit)
    {
        var size = new Vector2(220f, 240f);
        var vac = Tool<OilCleanUp>(phase, "Vacuum", CleaningArt.Vacuum, CleaningData.LowerTool, size, 0.85f, new Vector2(74f, 50f), 55f, topLimit);
        vac.dragPoint = DragPoint(vac);
        var at = vac.dragPoint.LocalPosition;
        // Puts the bubbles 60 units below the drag point, as a child of the vacuum, so they travel
        // with it.
        var suction = Ui.Holder(vac.Owner, "Suction", at.X, at.Y - 60f, 10f, 10f);
        var ps = ParticlePresets.BubblesRising(suction.AddComponent<ParticleSystem>(), 0.4f);
        // These settings must follow the preset, which would otherwise have the last word. With a
        // rate of 0 no steady stream flows even when the holder is switched on.
        ps.EmissionRateOverTime = 0f;
        // Local space carries bubbles already in flight along with the vacuum as it is dragged.
        ps.SimulationSpace = SimulationSpace.Local;
        ps.StartLifetime = new FloatRange(0.4f, 0.6f);
        suction.SetActive(false);
        vac.particleSys = ps;
        return vac;
    }

    /// <summary>The scanner: its lens (a round mask) holds one X-ray picture per creature, in creature order.</summary>
    public static Rentgen Scanner(SceneObject phase, SceneObject topLimit, IReadOnlyList<SceneObject> creatures)
    {
        const float k = 0.75f;
        var size = new Vector2(CleaningSprites.ScannerSize);
        var centre = new Vector2(CleaningSprites.RingCentre);
        var scanner = Tool<Rentgen>(phase, "Rentgen", CleaningArt.Scanner, CleaningData.UpperTool, size, k, centre, 40f, topLimit);
        scanner.dragPoint = DragPoint(scanner);
        var at = PictureToLocal(centre, size, k);
        // Takes 2 picture units off the ring's radius before doubling and scaling, so the film
        // ends just inside the ring.
        float lensSize = (CleaningSprites.RingRadius - 2f) * 2f * k;

        // A square of film seen through a round mask: the creatures' insides show only in the circle.
        var lens = Ui.Image(scanner.Owner, LensName, CleaningArt.LensFilm, at.X, at.Y, lensSize, lensSize);
        lens.RaycastTarget = false;
        lens.Owner.AddComponent<Mask>().ShapeSprite = CleaningArt.Lens;
        lens.Owner.MoveToFirstSibling();
        // CleaningData.Creatures, CreatureNames and SwallowedNames must each have an entry for
        // every creature, as all three are read at the same index.
        for (int i = 0; i < creatures.Count; i++)
        {
            var spot = CleaningData.Creatures[i];
            // Sized by the creature's own spot scale and not by the scanner's k, so the X-ray
            // keeps the creature's proportions however large the scanner is drawn.
            var xray = Ui.Image(lens.Owner, "Xray" + i, CleaningArt.Xray(CleaningArt.CreatureNames[i]), 0f, 0f,
                CleaningArt.CreatureWidth * spot.Scale, CleaningArt.CreatureHeight * spot.Scale);
            xray.RaycastTarget = false;
            var inside = Ui.Image(xray.Owner, "Inside", CleaningArt.SwallowedXray(CleaningArt.SwallowedNames[i]), 0f, 0f,
                CleaningArt.SwallowedSize * spot.Scale, CleaningArt.SwallowedSize * spot.Scale);
            inside.RaycastTarget = false;
        }
        float rimSize = (CleaningSprites.LensSize + 40) * k;
        var rim = Ui.Image(scanner.Owner, "Rim", CleaningArt.LensRim, at.X, at.Y, rimSize, rimSize);
        rim.RaycastTarget = false;
        // The lens is child 0, so index 1 puts the rim right over it and still before the drag
        // point and the check, which Tool added earlier.
        rim.Owner.SiblingIndex = 1;
        CleaningClips.AddScannerStates(scanner.Owner.AddComponent<AnimationController>(), LensName);
        scanner.Owner.AddComponent<AnimEvents>();
        return scanner;
    }

    public static Scissors Scissors(SceneObject phase, SceneObject topLimit)
    {
        var size = new Vector2(240f, 170f);
        var scissors = Tool<Scissors>(phase, "Scissors", CleaningArt.Scissors, CleaningData.LowerTool, size, 0.85f, new Vector2(40f, 82f), 40f, topLimit);
        scissors.dragPoint = DragPoint(scissors);
        scissors.cuttingTime = CleaningData.CuttingSeconds;
        var at = scissors.dragPoint.LocalPosition;
        var puff = Ui.Holder(scissors.Owner, "Threads", at.X, at.Y, 10f, 10f);
        var ps = puff.AddComponent<ParticleSystem>();
        // Not looping, not played on enable and with a rate of 0, the puff throws no threads by
        // itself; it has to be set off through scissors.particles.
        ps.Looping = false;
        ps.PlayOnEnable = false;
        ps.EmissionRateOverTime = 0f;
        ps.MaxParticles = 64;
        // World space lets cut threads fall where they were thrown while the scissors move on.
        ps.SimulationSpace = SimulationSpace.World;
        ps.Shape = EmitShape.Circle;
        ps.ShapeRadius = 20f;
        ps.StartLifetime = new FloatRange(0.5f, 0.9f);
        ps.StartSpeed = new FloatRange(60f, 160f);
        ps.StartSize = new FloatRange(20f, 34f);
        ps.StartRotation = new FloatRange(0f, 360f);
        ps.RotationSpeed = new FloatRange(-180f, 180f);
        ps.Gravity = new Vector2(0f, -200f);
        ps.Sprite = CleaningArt.Thread;
        scissors.particles = ps;
        CleaningClips.AddScissorsStates(scissors.Owner.AddComponent<AnimationController>());
        return scissors;
    }

    /// <summary>The feeder: a see-through handle whose first child, the can, tips over while held and sprinkles food.</summary>
    public static Feader Feeder(SceneObject phase, SceneObject topLimit, Image progressFill)
    {
        var size = new Vector2(150f, 210f);
        // No sprite is given here because the visible picture is the can. The drag point (75, 105)
        // is the exact middle of the 150 by 210 picture, so it converts to (0, 0).
        var feeder = Tool<Feader>(phase, "Feader", null!, CleaningData.LowerTool, size, 0.9f, new Vector2(75f, 105f), 60f, topLimit);
        var handle = feeder.GetComponent<Image>()!;
        handle.Sprite = null;
        // Alpha 0 hides the handle while its object stays active to carry the collider and the
        // drag; the can below turns without turning them.
        handle.Color = new Vector4(1f, 1f, 1f, 0f);
        var can = Ui.Image(feeder.Owner, "Can", CleaningArt.FeederCan, 0f, 0f, size.X * 0.9f, size.Y * 0.9f);
        can.RaycastTarget = false;
        // Tool has already added the drag point and the check, so the can must be moved to become
        // child 0.
        can.Owner.MoveToFirstSibling();
        // A child of the can, so the opening swings round with it when the can tips.
        var mouth = Ui.Holder(can.Owner, "Food", 0f, size.Y * 0.36f, 10f, 10f);
        var food = mouth.AddComponent<ParticleSystem>();
        food.Looping = true;
        food.PlayOnEnable = true;
        // The system runs from the moment it is enabled but emits nothing until the rate is
        // raised. With lives of up to 1.8 seconds, 96 particles allow roughly 53 a second before
        // the cap bites.
        food.EmissionRateOverTime = 0f;
        food.MaxParticles = 96;
        food.SimulationSpace = SimulationSpace.World;
        food.Shape = EmitShape.Circle;
        food.ShapeRadius = 20f;
        food.StartLifetime = new FloatRange(1.2f, 1.8f);
        food.StartSpeed = new FloatRange(10f, 40f);
        food.StartSize = new FloatRange(14f, 24f);
        food.Gravity = new Vector2(0f, -160f);
        food.Sprite = CleaningArt.Food;
        feeder.dragPoint = DragPoint(feeder);
        feeder.feadingTime = CleaningData.FeedingSeconds;
        feeder.progressFill = progressFill;
        // Off by itself, so showing the third phase's holder is not enough: the feeder has to be
        // switched on too.
        feeder.Owner.SetActive(false);
        return feeder;
    }

    /// <summary>The round button that opens the puzzle.</summary>
    public static Button PuzzleButton(SceneObject phase, MenuManager menus, SceneObject popUp)
    {
        var at = CleaningData.UpperTool;
        var button = Ui.Button(phase, "PuzzleButton", CleaningArt.PuzzleButton, at.X, at.Y, 200f, 200f);
        button.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        // A lambda because the pop-up to show is captured here; it runs after the click sound,
        // which was added first.
        button.OnClick.Add(() => menus.ShowPopUpMenu(popUp));
        return button;
    }

    /// <summary>The bin, off screen below until trash or a swallowed thing comes to it; its picture of the tossed thing inside.</summary>
    public static AnimationController Bin(SceneObject canvas, out Image tossed)
    {
        var at = CleaningData.BinHidden;
        var bin = Ui.Image(canvas, BinName, CleaningArt.Bin, at.X, at.Y, 230f, 270f);
        bin.RaycastTarget = false;
        Ui.DrawingOrder(bin.Owner, CleaningData.BinOrder);
        bin.Owner.AddComponent<BoxCollider2D>().Size = new Vector2(210f, 250f);
        // Has no sprite yet. The picker and the swallowed thing both receive this image, and its
        // name comes from the clips' TossedPath, so the two must stay equal.
        tossed = Ui.Image(bin.Owner, CleaningClips.TossedPath, null, 0f, 40f, 110f, 110f);
        tossed.RaycastTarget = false;
        tossed.Owner.SetActive(false);
        bin.Owner.AddComponent<AnimEvents>();
        var anim = bin.Owner.AddComponent<AnimationController>();
        CleaningClips.AddBinStates(anim);
        return anim;
    }

    /// <summary>The feeding bar over the reef; its fill comes back in <paramref name="fill"/>.</summary>
    public static SceneObject ProgressBar(SceneObject canvas, out Image fill)
    {
        var at = CleaningData.ProgressBar;
        var holder = Ui.Image(canvas, "FeaderProgress", CleaningArt.ProgressBack, at.X, at.Y, 540f, 90f);
        holder.RaycastTarget = false;
        Ui.DrawingOrder(holder.Owner, CleaningData.ProgressOrder);
        fill = Ui.Image(holder.Owner, "Fill", CleaningArt.ProgressFill, 40f, 3f, 440f, 50f);
        fill.RaycastTarget = false;
        fill.FillMethod = Engine.Rendering.FillMethod.Horizontal;
        // Starts empty and grows sideways: at a FillAmount of 0.25, 110 of the 440 units show. The
        // feeder holds this image, while the manager holds the returned bar.
        fill.FillAmount = 0f;
        return holder.Owner;
    }

    /// <summary>The done button: it pops up with the win sound and stars, and takes the child back to the menu.</summary>
    public static SceneObject DoneButton(SceneObject canvas, MenuManager menus)
    {
        var at = CleaningData.DoneButton;
        var button = ShellButtons.Round(canvas, DoneButtonName, "green", "ok", at.X, at.Y, CleaningData.DoneButtonSize);
        Ui.DrawingOrder(button.Owner, CleaningData.DoneOrder);
        button.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        button.OnClick.Add(menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(SceneNames.MainScene));
        var stars = ParticlePresets.SuccessStars(Ui.Holder(button.Owner, "Stars", 0f, 0f, 10f, 10f).AddComponent<ParticleSystem>());
        // The button starts inactive, so its stars play when it is switched on and need no call of
        // their own.
        stars.PlayOnEnable = true;
        button.Owner.AddComponent<AnimEvents>();
        CleaningClips.AddDoneStates(button.Owner.AddComponent<AnimationController>());
        button.Owner.SetActive(false);
        return button.Owner;
    }
}
