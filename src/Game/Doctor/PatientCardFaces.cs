using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Doctor;

/// <summary>The faces on the patient cards: a patient healed in this run smiles, the others still look poorly.</summary>
public sealed class PatientCardFaces : Component
{
    /// <summary>The face of each card, card k for patient k + 1.</summary>
    public Image?[] faces = [];

    protected override void OnEnable()
    {
        for (int p = 0; p < faces.Length; p++)
            if (faces[p] is { } face) face.Sprite = DoctorArt.PatientFace(p, DoctorState.WasHealed(p + 1) ? Mood.Happy : Mood.Sad);
    }
}
