using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Game.Common;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// Builds one tool from its data:
/// <code>
/// NAME             touch area, tip collider, canvas group, drag and tool components
///   Graphics       child 0: the tool's animation controller and its picture(s)
///   OnTarget       child 1: shown while a tapping tool sits on its spot
///   ParticleHolder the tool's own particles
/// </code>
/// and its candidate spots under the injury it treats, each with its collider, "AnimationHolder"
/// (the spot's picture and animation), "ParticleHolder" and hint ring.
/// </summary>
public static class DoctorToolBuilder
{
    public const string GraphicsName = "Graphics";
    public const string OnTargetName = "OnTarget";
    public const string HintName = "Hint";
    public const string TapHintName = "TapHint";
    public const string ReadingName = "FeverReading";

    public static SceneObject Tool(SceneObject parent, ToolData data, Vector2 home)
    {
        var art = DoctorArt.Tool(data.Art);
        var size = DoctorRoomBuilder.SizeOf(art);
        var touch = Vector2.Max(size, new Vector2(DoctorData.MinToolTouch));
        var tool = Ui.Holder(parent, data.Name, home.X, home.Y, touch.X, touch.Y);
        tool.AddComponent<Image>().Color = new Vector4(1f, 1f, 1f, 0f);
        tool.AddComponent<BoxCollider2D>().Size = new Vector2(DoctorData.TipSize);
        Ui.Group(tool);
        var drag = tool.AddComponent<ItemDragScript>();
        drag.draggingSpeed = DoctorData.DraggingSpeed;
        drag.scaleWhenGrabbed = true;
        drag.scaleVector = new Vector3(DoctorData.GrabScale, DoctorData.GrabScale, 1f);
        Answer(drag);
        ToolChoice.Mark(drag);

        var graphics = Ui.Fill(tool, GraphicsName);
        var anim = graphics.AddComponent<AnimationController>();
        graphics.AddComponent<ToolVoice>();
        DoctorClips.AddToolStates(anim, data);
        DoctorRoomBuilder.Picture(graphics, DoctorClips.PicturePath, art, 0f, 0f, size.X, size.Y);
        var onTarget = Ui.Holder(tool, OnTargetName, 0f, 0f, 10f, 10f);
        onTarget.SetActive(false);
        var particles = Ui.Holder(tool, HoldItemOverItem.ParticleHolderName, 0f, 0f, 10f, 10f);
        WorkingSparkles(particles.AddComponent<ParticleSystem>());
        return tool;
    }

    /// <summary>
    /// A tool answers every touch: a sound as it is pressed at home and a wiggle when it is only
    /// tapped there. Away from home (on its spot, travelling, parked) the tool's own work answers.
    /// </summary>
    public static ToolWiggle Answer(ItemDragScript drag)
    {
        var wiggle = drag.Owner.AddComponent<ToolWiggle>();
        wiggle.answersNow = () => !drag.IsAwayFromHome;
        return wiggle;
    }

    /// <summary>The resting and held looks of a tool that swaps its graphics (the held one tilts, with a glow).</summary>
    public static (SceneObject Held, SceneObject Resting) SwapGraphics(SceneObject tool, ToolData data)
    {
        var graphics = tool.GetChild(0);
        var picture = graphics.FindChild(DoctorClips.PicturePath)!;
        var resting = Ui.Fill(graphics, "Resting");
        // The picture made by Tool is moved, not copied, so from here on it sits one level deeper,
        // under "Resting".
        picture.SetParent(resting);
        var held = Ui.Fill(graphics, "Held");
        var size = DoctorRoomBuilder.SizeOf(DoctorArt.Tool(data.Art));
        // The glow is a square taken from the width alone: a tool 200 wide and 300 high gets a
        // glow of 260 by 260.
        DoctorRoomBuilder.Picture(held, "Glow", DoctorArt.HintRing, 0f, 0f, size.X * 1.3f, size.X * 1.3f).Color = new Vector4(1f, 1f, 1f, 0.7f);
        var tilted = DoctorRoomBuilder.Picture(held, "Tilted", DoctorArt.Tool(data.Art), 0f, 0f, size.X, size.Y);
        tilted.Owner.LocalEulerAngles = new Vector3(0f, 0f, -18f);
        return (held, resting);
    }

    /// <summary>The used-up tick beside a tool's place on the tray.</summary>
    public static SceneObject DoneMark(SceneObject parent, string toolName, Vector2 home)
    {
        var mark = DoctorRoomBuilder.Picture(parent, toolName + "DoneMark", DoctorArt.DoneMark, home.X + 100f, home.Y + 80f, 90f, 90f).Owner;
        DoctorClips.AddDoneMarkStates(mark.AddComponent<AnimationController>());
        return mark;
    }

    /// <summary>
    /// A candidate spot of a tool: named after the tool ("SpongeSpot0"), with its collider, its
    /// picture (the trouble, or what the tool leaves), its sparkles and its hint ring.
    /// </summary>
    public static SceneObject Spot(SceneObject injury, ToolData data, int index, Vector2 at, out Image? picture, out SceneObject hint)
    {
        var spot = Ui.Holder(injury, data.Name + "Spot" + index, at.X, at.Y, DoctorData.SpotSize, DoctorData.SpotSize);
        spot.AddComponent<BoxCollider2D>().Size = new Vector2(DoctorData.SpotSize);
        spot.AddComponent<ToolSpot>();
        var holder = Ui.Fill(spot, HoldItemOverItem.AnimationHolderName);
        picture = null;
        if (data.Look != null)
        {
            var look = DoctorArt.Injury(data.Look);
            var size = DoctorRoomBuilder.SizeOf(look);
            picture = DoctorRoomBuilder.Picture(holder, DoctorClips.PicturePath, look, data.LookOffset.X, data.LookOffset.Y, size.X, size.Y);
        }
        bool spotAnimates = data.Leaves != null || data.Kind == ToolKind.Tap || data.Cue == SoundCue.Spot;
        if (data.Leaves != null)
        {
            var size = DoctorRoomBuilder.SizeOf(data.Leaves);
            var applied = DoctorRoomBuilder.Picture(holder, DoctorClips.AppliedPath, data.Leaves, 0f, 0f, size.X, size.Y);
            spot.AddComponent<TargetItem>().imageHolderForAnimatedSprite = applied;
        }
        if (spotAnimates)
        {
            holder.AddComponent<ToolVoice>();
            var look = data.Leaves != null ? SpotLook.Leaves : data.Kind == ToolKind.Tap || data.Kind == ToolKind.Panel && data.Look != null && data.After == null ? SpotLook.Fades : SpotLook.Stays;
            DoctorClips.AddSpotStates(holder.AddComponent<AnimationController>(), spot.Name, look, data.Cue == SoundCue.Spot ? data.Sound : null);
        }
        var burst = Ui.Holder(spot, HoldItemOverItem.ParticleHolderName, 0f, 0f, 10f, 10f);
        ParticlePresets.SparkleBurst(burst.AddComponent<ParticleSystem>());
        hint = DoctorRoomBuilder.Picture(spot, HintName, DoctorArt.HintRing, 0f, 0f, 160f, 160f).Owner;
        DoctorClips.AddHintPulse(hint.AddComponent<AnimationController>());
        return spot;
    }

    /// <summary>Gives a hold-over tool its spots under the injury, its switches and its own parts.</summary>
    public static HoldItemOverItem Hold(SceneObject tool, SceneObject injury, ToolData data, Vector2[] spots, SceneObject? doneMark)
    {
        var hold = tool.AddComponent<HoldItemOverItem>();
        // The entry's switches are set before anything else, because the code below reads fadeout,
        // scale and swapItemGraphics. An entry built here must have its Hold delegate.
        data.Hold!(hold);
        hold.anim = tool.GetChild(0).GetComponent<AnimationController>();
        hold.animationName = data.Name + "Work";
        hold.grabbedAnimationName = data.Name + "Grab";
        hold.itemsProgressSpeed = 1f;
        hold.soundName = data.Sound;
        hold.finishedUsingItemMarkHolder = doneMark;
        if (data.Leaves != null) hold.spriteThatNeedsToBeSet = data.Leaves;
        for (int k = 0; k < spots.Length; k++)
        {
            var spot = Spot(injury, data, k, spots[k], out var picture, out var hint);
            // Spot k and its hint go in at the same index, and itemsDone is read with the spot's
            // index too, so the order must not change.
            hold.allTargetItems.Add(spot);
            hold.allIndicatorImagesObjectHolders.Add(hint);
            // Look belongs to the tool, not to the spot, so the pictures exist for all its spots
            // or for none. The list is therefore empty or lines up with the spots index by index.
            if ((hold.fadeout || hold.scale) && picture != null) hold.allFadeoutImages.Add(picture);
        }
        if (hold.swapItemGraphics)
        {
            var (held, resting) = SwapGraphics(tool, data);
            hold.activeItemGraphicsHolder = held;
            hold.inactiveItemGraphicsHoler = resting;
        }
        return hold;
    }

    /// <summary>
    /// Works like Hold for a tool that is tapped on its spot: the switches come from data.Tap,
    /// which must be set, and the spot's picture is not kept because no fade-out list is filled
    /// here. It adds a tap hint and a glow to the tool itself.
    /// </summary>
    public static TapingItem Tap(SceneObject tool, SceneObject injury, ToolData data, Vector2[] spots, SceneObject? doneMark)
    {
        var tap = tool.AddComponent<TapingItem>();
        data.Tap!(tap);
        tap.anim = tool.GetChild(0).GetComponent<AnimationController>();
        tap.animationName = data.Name + "Tap";
        tap.itemSound = data.Sound;
        tap.finishedUsingItemMarkHolder = doneMark;
        for (int k = 0; k < spots.Length; k++)
        {
            var spot = Spot(injury, data, k, spots[k], out _, out var hint);
            tap.allTargetItems.Add(spot);
            tap.allIndicatorImagesObjectHolders.Add(hint);
        }
        // The hint is a child of the tool, so it moves with it, 60 units above its centre. It is
        // added after the children made by Tool, which leaves indices 0 and 1 as they were, and it
        // starts hidden.
        var tapHint = DoctorRoomBuilder.Picture(tool, TapHintName, DoctorArt.TapHint, 0f, 60f, 140f, 140f).Owner;
        DoctorClips.AddHintPulse(tapHint.AddComponent<AnimationController>());
        tapHint.SetActive(false);
        tap.tappingAnimationHolder = tapHint;
        // Child 1 is the hidden on-target holder, so the glow shows only while that holder is
        // active.
        DoctorRoomBuilder.Picture(tool.GetChild(1), "Glow", DoctorArt.HintRing, 0f, 0f, 220f, 220f);
        if (tap.swapItemGraphics)
        {
            var (held, resting) = SwapGraphics(tool, data);
            tap.activeItemGraphicsHolder = held;
            tap.inactiveItemGraphicsHoler = resting;
        }
        return tap;
    }

    /// <summary>The thermometer's reading bubble (its extra object), which climbs while it works.</summary>
    public static void Reading(HoldItemOverItem thermometer)
    {
        var holder = Ui.Holder(thermometer.Owner, ReadingName, 150f, 90f, 240f, 120f);
        var bubble = DoctorRoomBuilder.Picture(holder, "Reading", DoctorArt.ReadingBubble, 0f, 0f, 240f, 120f).Owner;
        DoctorClips.AddReadingStates(bubble.AddComponent<AnimationController>(), ReadingName);
        var text = Ui.Text(bubble, "Value", AnimEvents.ThermometerLabel(AnimEvents.ThermometerStart), 0f, 0f, 220f, 100f, 56f);
        text.Color = Shell.Scenes.ShellColors.Ink;
        // The events component goes on the object that holds the tool's controller, not on the
        // bubble, which has a controller of its own. Hold must have set anim by now.
        var events = thermometer.anim!.Owner.AddComponent<AnimEvents>();
        events.thermometerText = text;
        thermometer.additionalObjectHolder = holder;
    }

    /// <summary>A soft stream of twinkles while a tool works.</summary>
    private static void WorkingSparkles(ParticleSystem ps)
    {
        // The preset comes first and the lines below override it: the single burst becomes a
        // steady stream that starts only when played. At 24 a second the cap of 60 would be
        // reached after 2.5 seconds if no twinkle had died by then.
        ParticlePresets.SparkleBurst(ps, 0.7f);
        ps.Looping = true;
        ps.PlayOnEnable = false;
        ps.BurstCount = 0;
        ps.EmissionRateOverTime = 24f;
        ps.MaxParticles = 60;
        // In world space the twinkles already emitted stay where they are while the tool moves on,
        // leaving a trail.
        ps.SimulationSpace = SimulationSpace.World;
    }
}
