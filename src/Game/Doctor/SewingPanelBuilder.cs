using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The sewing panel "SewingWound" the needle opens on a wound:
/// <code>
/// SewingWound                       NeedleControls, ItemGame
///   AnimationHolder/Body
///     ContentHolder               PressTrigger, NeedleFinger: a finger down and dragged here leads the needle
///       SewArea                     the finger's place
///       WoundHolder                 tilted for each wound
///         Skin
///         WoundAnimationHolder      the cut closing stitch by stitch
///         Threads/Thread1…3         a guide, the stitch (child 1), Collider11 … Collider32
///       SewingNeedle                its tip collider and NeedleScript
///     ButtonExit                    the close button, always there (the back key presses it)
///     ButtonSewn                    the big tick, shown when the wound is sewn
/// </code>
/// The panel can be left at any time: the wound stays as it was and the needle opens the panel
/// on it again, with a fresh game. Each of the needle's wounds on the patient gets its sewn
/// picture (child 1 of its pictures).
/// </summary>
public static class SewingPanelBuilder
{
    public const string ThreadsName = "Threads";
    public const string NeedleName = "SewingNeedle";
    public const string WoundHolderName = "WoundHolder";
    public const string WoundName = "WoundAnimationHolder";
    public const string SewAreaName = "SewArea";
    public const string SewnName = "Sewn";
    public const string DoneName = "ButtonSewn";

    public static SceneObject Build(ShellCanvasParts shell, HoldItemOverItem needleTool)
    {
        var parts = PopUpBuilder.Create(shell.PopUps, DoctorData.SewingPanel, 1300f, 820f);
        parts.Header.Owner.Parent!.SetActive(false);
        var content = parts.Content;
        var area = Ui.Image(content, SewAreaName, null, 0f, 0f, 1200f, 660f);
        area.Color = new Vector4(1f, 1f, 1f, 0f);

        var tilt = Ui.Holder(content, WoundHolderName, 0f, 10f, GameArt.SewSkinWidth, GameArt.SewSkinHeight);
        DoctorRoomBuilder.Picture(tilt, "Skin", GameArt.SewSkin, 0f, 0f, GameArt.SewSkinWidth, GameArt.SewSkinHeight);
        var wound = Ui.Fill(tilt, WoundName);
        DoctorRoomBuilder.Picture(wound, "Gash", GameArt.SewGash, 0f, 0f, GameArt.SewGashWidth, GameArt.SewGashHeight);
        AddWoundStates(wound.AddComponent<AnimationController>());
        var threads = Ui.Fill(tilt, ThreadsName);
        var lines = new SceneObject[DoctorGameData.StitchX.Length];
        for (int i = 0; i < lines.Length; i++) lines[i] = Line(threads, i + 1, DoctorGameData.StitchX[i]);

        var start = DoctorGameData.NeedleStart;
        var needle = Ui.Holder(content, NeedleName, start.X, start.Y, 60f, 60f);
        needle.AddComponent<BoxCollider2D>().Size = new Vector2(DoctorGameData.NeedleTipSize);
        needle.AddComponent<NeedleScript>();
        // The tip sits on the needle's point and the eye above it, whichever way the wound lies.
        var picture = DoctorRoomBuilder.Picture(needle, "Picture", GameArt.SewNeedle, 0f, -GameArt.SewNeedleHeight / 2f,
            GameArt.SewNeedleWidth, GameArt.SewNeedleHeight).Owner;
        picture.LocalEulerAngles = new Vector3(0f, 0f, 180f);

        var done = Ui.Button(parts.Body, DoneName, DoctorArt.DoneButton, 500f, -270f, 220f, 220f);
        done.Owner.GetComponent<Choosable>()!.TakesRing = true;
        PopUpBuilder.AddClose(done, parts.Root, shell.Menus);
        DoctorPopUpBuilder.BindClose(done, needleTool);
        var closeObject = done.Owner;
        closeObject.SetActive(false);

        var controls = parts.Root.AddComponent<NeedleControls>();
        parts.Root.AddComponent<ItemGame>();
        parts.Root.AddComponent<SewingPanelLayout>();
        controls.needleMovementSpeed = DoctorGameData.NeedleSpeed;
        controls.threads = lines;
        controls.needle = needle;
        controls.woundAnimationHolder = wound;
        controls.closeButtonFinishedAnimationHolder = closeObject;
        controls.needleItem = needleTool;
        // With the highlight a stitch is chosen as its two dots.
        for (int i = 0; i < lines.Length; i++)
            StitchDot.Mark(lines[i].FindChild(DotName(i + 1, 1))!, lines[i].FindChild(DotName(i + 1, 2))!, i, controls);
        // Left before the wound is sewn, the wound waits for the needle and the tools are freed.
        parts.Exit!.OnClick.Add(controls, nameof(NeedleControls.LeaveUnsewn));
        DoctorPopUpBuilder.BindClose(parts.Exit, needleTool);
        // On the holder of it all, so a press on a stitch's collider or on the needle leads it too.
        var press = content.AddComponent<PressTrigger>();
        press.OnPressed.Add(controls, nameof(NeedleControls.MouseDown));
        press.OnReleased.Add(controls, nameof(NeedleControls.MouseUp));
        content.AddComponent<NeedleFinger>().controls = controls;

        foreach (var spot in needleTool.allTargetItems) AddSewnPicture(spot);
        return parts.Root;
    }

    /// <summary>A line's start dot (1, above the cut) or end dot (2): "Collider11" … "Collider32".</summary>
    public static string DotName(int line, int dot) => "Collider" + line + dot;

    /// <summary>One stitch line: a guide from its start dot above the cut to its end dot below, the stitch, and the two colliders.</summary>
    private static SceneObject Line(SceneObject threads, int number, float x)
    {
        var line = Ui.Holder(threads, "Thread" + number, x, 0f, GameArt.StitchWidth, GameArt.StitchHeight);
        DoctorRoomBuilder.Picture(line, "Guide", GameArt.SewGuide, 0f, 0f, GameArt.StitchWidth, GameArt.StitchHeight);
        var stitch = DoctorRoomBuilder.Picture(line, "Stitch", GameArt.SewStitch, 0f, 0f, GameArt.StitchWidth, GameArt.StitchHeight).Owner;
        stitch.SetActive(false);
        float reach = DoctorGameData.StitchReach, size = DoctorGameData.StitchColliderSize;
        Ui.Holder(line, DotName(number, 1), 0f, reach, size, size).AddComponent<BoxCollider2D>().Size = new Vector2(size);
        Ui.Holder(line, DotName(number, 2), 0f, -reach, size, size).AddComponent<BoxCollider2D>().Size = new Vector2(size);
        var anim = line.AddComponent<AnimationController>();
        anim.AddState(NeedleControls.EmptyState, AnimationClip.Create(0f).Activate("Stitch", 0f, false).Activate("Guide", 0f, true));
        anim.AddState(NeedleControls.StitchedState, AnimationClip.Create(0.35f)
            .Activate("Stitch", 0f, true).Activate("Guide", 0f, false)
            .Scale("Stitch", 0.4f, 1.15f, 0f, 0.2f, Ease.EaseOut)
            .Scale("Stitch", 1.15f, 1f, 0.2f, 0.35f, Ease.EaseInOut)
            .Event(0f, nameof(ToolVoice.PlayToolSound), "ObjectHit"));
        line.AddComponent<ToolVoice>();
        anim.DefaultState = NeedleControls.EmptyState;
        return line;
    }

    /// <summary>The cut closes a little with every stitch and turns pink when the third is in.</summary>
    private static void AddWoundStates(AnimationController anim)
    {
        var open = new Vector3(1f, 1f, 1f);
        anim.AddState(NeedleControls.EmptyState, AnimationClip.Create(0f).Scale("Gash", open, open, 0f, 0f).Tint("Gash", Vector4.One, Vector4.One, 0f, 0f));
        float[] heights = [0.7f, 0.45f, 0.22f];
        for (int i = 0; i < heights.Length; i++)
        {
            float from = i == 0 ? 1f : heights[i - 1];
            var clip = AnimationClip.Create(0.4f)
                .Scale("Gash", new Vector3(1f, from, 1f), new Vector3(1f, heights[i], 1f), 0f, 0.4f, Ease.EaseOut);
            var pink = new Vector4(1f, 0.8f, 0.85f, 1f);
            clip.Tint("Gash", i == 2 ? Vector4.One : Vector4.One, i == 2 ? pink : Vector4.One, 0f, 0.4f);
            anim.AddState(NeedleControls.WoundStates[i], clip);
        }
        anim.DefaultState = NeedleControls.EmptyState;
    }

    /// <summary>The wound's sewn look on the patient, next to its open look, shown when the wound is sewn.</summary>
    private static void AddSewnPicture(SceneObject spot)
    {
        var pictures = spot.FindChild(HoldItemOverItem.AnimationHolderName);
        if (pictures == null || pictures.ChildCount == 0) return;
        var size = DoctorRoomBuilder.SizeOf(GameArt.WoundSewn);
        var sewn = DoctorRoomBuilder.Picture(pictures, SewnName, GameArt.WoundSewn, 0f, 0f, size.X, size.Y);
        sewn.Owner.SiblingIndex = 1;
        sewn.Enabled = false;
    }
}
