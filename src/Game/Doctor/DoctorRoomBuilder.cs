using System.Numerics;
using BubbleReef.Content.Art;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Game.Common;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The room itself: the clinic picture, the top line no tool is carried above, the tool tray,
/// the five patients on the bed (each with its mood controller on child 0) and the holder of the
/// fourteen injuries, each a holder in canvas units for the spots of its tools.
/// </summary>
public static class DoctorRoomBuilder
{
    public const string TopLimitName = "TopLimit";
    public const string PatientHolderName = "PatientHolder";
    public const string InjuriesHolderName = "InjuriesHolder";
    public const string CharacterName = "Character";

    public static void Background(SceneObject canvas)
    {
        // Painted big enough for 4:3 and 21:9; a wider window scales it a little.
        var bg = Ui.Cover(Ui.Image(canvas, "Background", DoctorArt.Room, 0f, 0f, DoctorArt.RoomWidth, DoctorArt.RoomHeight));
        bg.RaycastTarget = false;
        Ui.Holder(canvas, TopLimitName, 0f, DoctorData.TopLimitY, 10f, 10f);
        var tray = Ui.Image(canvas, "Tray", DoctorArt.Tray, DoctorData.TrayCentre.X, DoctorData.TrayCentre.Y, DoctorArt.TrayWidth, DoctorArt.TrayHeight);
        tray.RaycastTarget = false;
    }

    /// <summary>Child k-1 is patient k: its "Character" (mood controller) holds its body and face.</summary>
    public static SceneObject Patients(SceneObject canvas)
    {
        var holder = Ui.Fill(canvas, PatientHolderName);
        for (int p = 0; p < DoctorArt.Patients.Length; p++)
        {
            var patient = Ui.Holder(holder, PatientName(p), DoctorData.PatientCentre.X, DoctorData.PatientCentre.Y, DoctorArt.PatientSize, DoctorArt.PatientSize);
            var character = Ui.Fill(patient, CharacterName);
            character.Rect().Pivot = new Vector2(0.5f, 0.05f);
            character.Rect().SetOffsets(Vector2.Zero, Vector2.Zero);
            Picture(character, "Body", DoctorArt.PatientBody(p), 0f, 0f, DoctorArt.PatientSize, DoctorArt.PatientSize);
            var face = DoctorArt.FaceCentres[p];
            Picture(character, DoctorClips.FacePath, DoctorArt.PatientFace(p, Mood.Sad),
                face.X - DoctorArt.PatientSize / 2f, DoctorArt.PatientSize / 2f - face.Y, DoctorArt.FaceWidth, DoctorArt.FaceHeight);
            DoctorClips.AddMoods(character.AddComponent<AnimationController>(), p);
        }
        return holder;
    }

    /// <summary>The patient's object: its animal's name ("Turtle"); the buttons of the choice are "Patient1" …</summary>
    public static string PatientName(int patient) => char.ToUpperInvariant(DoctorArt.Patients[patient][0]) + DoctorArt.Patients[patient][1..];

    /// <summary>The injuries' holder: one holder per injury, filling the canvas, so its spots are in canvas units.</summary>
    public static SceneObject Injuries(SceneObject canvas)
    {
        var holder = Ui.Fill(canvas, InjuriesHolderName);
        foreach (var injury in DoctorData.Injuries) Ui.Fill(holder, injury.Name);
        return holder;
    }

    /// <summary>The confetti and stars that go up over the patient when it is healed.</summary>
    public static SceneObject SuccessParticles(SceneObject canvas)
    {
        var holder = Ui.Holder(canvas, "SuccessParticleHolder", DoctorData.PatientCentre.X, DoctorData.PatientCentre.Y - 100f, 10f, 10f);
        ParticlePresets.SuccessStars(holder.AddComponent<ParticleSystem>());
        return holder;
    }

    /// <summary>A picture that lets touches through.</summary>
    public static Image Picture(SceneObject parent, string name, string sprite, float x, float y, float width, float height)
    {
        var image = Ui.Image(parent, name, sprite, x, y, width, height);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The natural size of a picture.</summary>
    public static Vector2 SizeOf(string sprite)
    {
        var def = SpriteCatalog.Get(sprite);
        return new Vector2(def.Width, def.Height);
    }
}
