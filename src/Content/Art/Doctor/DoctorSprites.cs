/*
 * Lists the doctor room's pictures as SpriteDef entries, each pairing a name and a size with the
 * delegate that paints it. AddSprites only appends to the caller's list and paints nothing itself.
 * The painters work in fixed coordinates, so a size given here and its painter have to change
 * together.
 */
namespace BubbleReef.Content.Art.Doctor;

/// <summary>Registers every picture of the doctor room.</summary>
public sealed class DoctorSprites : ISpriteProvider
{
    public void AddSprites(List<SpriteDef> into)
    {
        into.Add(new SpriteDef(DoctorArt.Room, DoctorArt.RoomWidth, DoctorArt.RoomHeight, ClinicRoom.Paint));
        into.Add(new SpriteDef(DoctorArt.Tray, DoctorArt.TrayWidth, DoctorArt.TrayHeight, DoctorUi.Tray));
        into.Add(new SpriteDef(DoctorArt.HintRing, 160, 160, DoctorUi.HintRing));
        into.Add(new SpriteDef(DoctorArt.DoneMark, 120, 120, DoctorUi.DoneMark));
        into.Add(new SpriteDef(DoctorArt.TapHint, 140, 140, DoctorUi.TapHint));
        into.Add(new SpriteDef(DoctorArt.Clock, 140, 140, DoctorUi.Clock));
        into.Add(new SpriteDef(DoctorArt.ReadingBubble, 240, 120, DoctorUi.ReadingBubble));
        into.Add(new SpriteDef(DoctorArt.CardBack, 340, 420, DoctorUi.CardBack));
        into.Add(new SpriteDef(DoctorArt.DoneButton, 240, 240, DoctorUi.DoneButton));
        into.Add(new SpriteDef(DoctorArt.CloseUpBack, 600, 600, DoctorUi.CloseUp));
        for (int p = 0; p < DoctorArt.Patients.Length; p++)
        {
            // The index p picks both the name and the painter, so Patients.Bodies needs an entry
            // for each index of DoctorArt.Patients, in the same order.
            into.Add(new SpriteDef(DoctorArt.PatientBody(p), DoctorArt.PatientSize, DoctorArt.PatientSize, Patients.Bodies[p]));
            // A Mood value added later is registered here without an edit, but PatientFaces then
            // paints it with its default mouth.
            foreach (var mood in Enum.GetValues<Mood>())
                into.Add(new SpriteDef(DoctorArt.PatientFace(p, mood), DoctorArt.FaceWidth, DoctorArt.FaceHeight, PatientFaces.For(p, mood)));
        }
        foreach (var (look, width, height, paint) in Injuries.All)
            into.Add(new SpriteDef(DoctorArt.Injury(look), width, height, paint));
        foreach (var (name, width, height) in DoctorArt.Tools)
            into.Add(new SpriteDef(DoctorArt.Tool(name), width, height, Tools.For(name)));
    }
}
