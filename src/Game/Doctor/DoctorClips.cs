/*
 * Fills animation controllers with the named states that the doctor room's patients, tools, marks
 * and spots play. Each method adds its states to the controller it is given, and those with a
 * resting look also choose the default state. Paths are relative to the controller's object, with
 * an empty path for the object itself, so child names must match the constants here. Sounds and
 * the thermometer's steps are clip events that name a method to call, which ties them to the state
 * being played.
 */
using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Animation;

namespace BubbleReef.Game.Doctor;

/// <summary>What a spot's own animation does when a tool works it.</summary>
public enum SpotLook { Leaves, Fades, Stays }

/// <summary>The little animations of the doctor room: moods, tools at work, marks and spots.</summary>
public static class DoctorClips
{
    public const string FacePath = "Face";
    public const string AppliedPath = "Applied";
    public const string PicturePath = "Picture";
    public const string RestState = "Rest";
    public const float BlinkSeconds = 0.5f;
    /// <summary>
    /// Steps come every 0.25 seconds, so eight end at 2 seconds, inside the 2.4 second climb; more
    /// than nine would run past its end.
    /// </summary>
    public const float ThermometerSteps = 8;

    /// <summary>Sounds that keep playing until stopped: a tool playing one stops it when it rests.</summary>
    private static readonly HashSet<string> s_looped = new(StringComparer.Ordinal) { "Creme", "Powder", "Vacum" };

    /// <summary>The patient's moods: poorly and drooping, calm and breathing, healed and bouncing.</summary>
    public static void AddMoods(AnimationController anim, int patient)
    {
        // The patient number counts from zero, unlike the one given to PatientSetUp. The
        // zero-length Rotate clears the lean that the sad mood may have left, since this clip
        // moves only the scale.
        anim.AddState(DoctorLevelManager.IdleState, AnimationClip.Create(2.4f, loop: true)
            .SwapSprite(FacePath, 0f, DoctorArt.PatientFace(patient, Mood.Idle))
            .Rotate("", 0f, 0f, 0f, 0f)
            .Scale("", new Vector3(1f, 1f, 1f), new Vector3(1.02f, 0.985f, 1f), 0f, 1.2f, Ease.EaseInOut)
            .Scale("", new Vector3(1.02f, 0.985f, 1f), new Vector3(1f, 1f, 1f), 1.2f, 2.4f, Ease.EaseInOut));
        // Here the scale is what needs resetting, as the other two moods stretch the body and this
        // one only leans it.
        anim.AddState(DoctorLevelManager.SadState, AnimationClip.Create(1.6f, loop: true)
            .SwapSprite(FacePath, 0f, DoctorArt.PatientFace(patient, Mood.Sad))
            .Scale("", 1f, 1f, 0f, 0f)
            .Rotate("", 0f, -3f, 0f, 0.8f, Ease.EaseInOut)
            .Rotate("", -3f, 0f, 0.8f, 1.6f, Ease.EaseInOut));
        // Width grows as height shrinks and the other way round, so the body seems to keep its
        // bulk. The last stretch ends at the starting scale, so the loop does not jump.
        anim.AddState(DoctorLevelManager.HappyState, AnimationClip.Create(0.8f, loop: true)
            .SwapSprite(FacePath, 0f, DoctorArt.PatientFace(patient, Mood.Happy))
            .Rotate("", 0f, 0f, 0f, 0f)
            .Scale("", new Vector3(1f, 1f, 1f), new Vector3(1.08f, 0.92f, 1f), 0f, 0.15f, Ease.EaseOut)
            .Scale("", new Vector3(1.08f, 0.92f, 1f), new Vector3(0.95f, 1.07f, 1f), 0.15f, 0.4f, Ease.EaseOut)
            .Scale("", new Vector3(0.95f, 1.07f, 1f), new Vector3(1f, 1f, 1f), 0.4f, 0.8f, Ease.EaseInOut));
        // A patient comes in poorly.
        anim.DefaultState = DoctorLevelManager.SadState;
    }

    /// <summary>A tool's states: resting, working, picked up, blinking "me first", and its own extras.</summary>
    public static void AddToolStates(AnimationController anim, ToolData tool)
    {
        string name = tool.Name;
        // The match is exact, capitals included; a looping sound missing from the set gets no stop
        // event in the Idle state.
        bool looped = s_looped.Contains(tool.Sound);
        // Resting puts scale and rotation back, because Work can be left mid-tilt and Grab
        // mid-swell.
        var idle = AnimationClip.Create(0.2f)
            .Scale("", 1f, 1f, 0f, 0.2f)
            .Rotate("", 0f, 0f, 0f, 0.2f);
        if (looped) idle.Event(0f, nameof(ToolVoice.StopToolSound), tool.Sound);
        anim.AddState(name + "Idle", idle);
        anim.DefaultState = name + "Idle";

        var work = AnimationClip.Create(0.6f, loop: true)
            .Rotate("", -10f, 10f, 0f, 0.3f, Ease.EaseInOut)
            .Rotate("", 10f, -10f, 0.3f, 0.6f, Ease.EaseInOut)
            .Scale("", 1f, 1f, 0f, 0f);
        // The cue decides which clip starts the sound: Work here, Grab or the thermometer's climb
        // below. With any other cue none of these clips plays it.
        if (tool.Cue == SoundCue.Work) work.Event(0f, nameof(ToolVoice.PlayToolSound), tool.Sound);
        anim.AddState(name + "Work", work);
        var grab = AnimationClip.Create(0.25f)
            .Scale("", 1f, 1.18f, 0f, 0.12f, Ease.EaseOut)
            .Scale("", 1.18f, 1f, 0.12f, 0.25f, Ease.EaseInOut);
        if (tool.Cue == SoundCue.Grab) grab.Event(0f, nameof(ToolVoice.PlayToolSound), tool.Sound);
        anim.AddState(name + "Grab", grab);
        // One loop lasts a second, half growing and yellowing, half going back. The tint acts on
        // the "Picture" child, the scale on the whole tool.
        anim.AddState(HoldItemOverItem.BlinkingState, AnimationClip.Create(BlinkSeconds * 2f, loop: true)
            .Scale("", 1f, 1.25f, 0f, BlinkSeconds, Ease.EaseInOut)
            .Scale("", 1.25f, 1f, BlinkSeconds, BlinkSeconds * 2f, Ease.EaseInOut)
            .Tint(PicturePath, Vector4.One, new Vector4(1f, 0.85f, 0.4f, 1f), 0f, BlinkSeconds)
            .Tint(PicturePath, new Vector4(1f, 0.85f, 0.4f, 1f), Vector4.One, BlinkSeconds, BlinkSeconds * 2f));
        if (tool.Cue == SoundCue.Wait)
        {
            // The reading climbs while the thermometer works under the tongue.
            var climb = AnimationClip.Create(2.4f).Rotate("", 0f, -12f, 0f, 0.3f, Ease.EaseOut)
                .Event(0f, nameof(ToolVoice.PlayToolSound), tool.Sound);
            // Counting from 1 puts the first step at 0.25 seconds rather than at the start, and
            // the last at 2. The climb does not loop, so one play adds exactly eight steps.
            for (int i = 1; i <= ThermometerSteps; i++) climb.Event(i * 0.25f, nameof(Shell.AnimEvents.AddValueToThemometer));
            anim.AddState(HoldItemOverItem.JustDragState, climb);
        }
        // Only tools of the Tap kind have these two states, so nothing should play them on another
        // kind.
        if (tool.Kind == ToolKind.Tap)
        {
            anim.AddState(name + "Tap", AnimationClip.Create(0.35f)
                .Scale("", new Vector3(1f, 1f, 1f), new Vector3(1.12f, 0.82f, 1f), 0f, 0.12f, Ease.EaseOut)
                .Scale("", new Vector3(1.12f, 0.82f, 1f), new Vector3(1f, 1f, 1f), 0.12f, 0.35f, Ease.EaseOut));
            // The spin waits until the squash is deepest at 0.15 seconds, and a full 360 degrees
            // leaves the tool upright again.
            anim.AddState(name + "TapingFinal", AnimationClip.Create(0.6f)
                .Scale("", new Vector3(1f, 1f, 1f), new Vector3(1.2f, 0.75f, 1f), 0f, 0.15f, Ease.EaseOut)
                .Scale("", new Vector3(1.2f, 0.75f, 1f), new Vector3(1f, 1f, 1f), 0.15f, 0.6f, Ease.EaseOut)
                .Rotate("", 0f, 360f, 0.15f, 0.6f, Ease.EaseInOut));
        }
    }

    /// <summary>The used-up tick beside a tool: hidden until it pops in.</summary>
    public static void AddDoneMarkStates(AnimationController anim)
    {
        // Scale zero hides the tick while its object stays active, so its controller can still
        // play the done state.
        anim.AddState(RestState, AnimationClip.Create(0f).Scale("", 0f, 0f, 0f, 0f));
        anim.AddState(HoldItemOverItem.DoneState, AnimationClip.Create(0.5f)
            .Scale("", 0f, 1.3f, 0f, 0.3f, Ease.EaseOut)
            .Scale("", 1.3f, 1f, 0.3f, 0.5f, Ease.EaseInOut));
        anim.DefaultState = RestState;
    }

    /// <summary>A hint ring breathing in and out over a spot.</summary>
    public static void AddHintPulse(AnimationController anim) =>
        anim.AddState("Pulse", AnimationClip.Create(1f, loop: true)
            .Scale("", 0.9f, 1.12f, 0f, 0.5f, Ease.EaseInOut)
            .Scale("", 1.12f, 0.9f, 0.5f, 1f, Ease.EaseInOut)
            .Rotate("", 0f, 36f, 0f, 1f));

    /// <summary>
    /// A spot's own animation when a tool works it: a picture left there pops on (with the tool's
    /// sound), or the trouble fades away under the taps.
    /// </summary>
    public static void AddSpotStates(AnimationController anim, string spotName, SpotLook look, string? sound)
    {
        // All three looks share this 1.2 second clip. With Stays it moves nothing and serves only
        // to carry the sound, and a null sound leaves the spot silent.
        var active = AnimationClip.Create(1.2f);
        if (sound != null) active.Event(0f, nameof(ToolVoice.PlayToolSound), sound);
        if (look == SpotLook.Leaves)
        {
            // The rest state keeps the "Applied" picture at scale zero; without it the picture
            // would show before the tool had been used.
            anim.AddState(RestState, AnimationClip.Create(0f).Scale(AppliedPath, 0f, 0f, 0f, 0f));
            active.Scale(AppliedPath, 0f, 1.25f, 0f, 0.3f, Ease.EaseOut)
                .Scale(AppliedPath, 1.25f, 1f, 0.3f, 0.5f, Ease.EaseInOut);
        }
        else if (look == SpotLook.Fades)
        {
            anim.AddState(RestState, AnimationClip.Create(0f).Fade(PicturePath, 1f, 1f, 0f, 0f));
            // The trouble stops at 15% opacity, so a faint trace remains when the clip ends; the
            // rest state would bring it back in full.
            active.Fade(PicturePath, 1f, 0.15f, 0f, 1.2f, Ease.EaseInOut);
        }
        else anim.AddState(RestState, AnimationClip.Create(0f));
        // The name is built from spotName, so whatever plays the state must use the same spelling.
        anim.AddState(spotName + "Active", active);
        anim.DefaultState = RestState;
    }

    /// <summary>The thermometer's reading bubble, popping up beside it while it is held.</summary>
    public static void AddReadingStates(AnimationController anim, string holderName)
    {
        anim.AddState(RestState, AnimationClip.Create(0f).Scale("", 0f, 0f, 0f, 0f));
        anim.AddState(holderName + "Show", AnimationClip.Create(0.3f).Scale("", 0f, 1f, 0f, 0.3f, Ease.EaseOut));
        // Hide starts from full size, so it belongs after Show; played from rest, it would make
        // the bubble appear first and then shrink.
        anim.AddState(holderName + "Hide", AnimationClip.Create(0.25f).Scale("", 1f, 0f, 0f, 0.25f, Ease.EaseIn));
        anim.DefaultState = RestState;
    }
}
