using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The choice of patient that opens the room: five big cards "Patient1" … "Patient5", each the
/// patient looking poorly; a card calls <c>PatientSetUp</c> with its number and the choice goes.
/// Also the done button (a fresh visit: back to the choice) and the button back to the choice.
/// </summary>
public static class DoctorChoiceBuilder
{
    public const string ChoiceName = "PatientChoice";
    public const string DoneButtonName = "DoneButton";
    public const string CharSelectName = "CharSelectButton";
    public const float CardWidth = 330f, CardHeight = 410f, CardGap = 360f;

    public static SceneObject Choice(SceneObject canvas, DoctorLevelManager manager, MenuManager menus)
    {
        var choice = Ui.Fill(canvas, ChoiceName);
        // Like a pop-up over the room: while it shows, the highlight stays on its cards.
        choice.AddComponent<ChoiceScope>();
        // The room waits dimmed and bluish behind the cards: tinted rather than covered by a
        // see-through layer, so it costs no extra window of pixels. The blue is a little lighter
        // than a layer's would be, as a tint cannot lift the room's darker colours.
        Ui.Dimmer(choice, "Shade", new Vector4(0.11f, 0.25f, 0.57f, 0.45f));
        int count = DoctorArt.Patients.Length;
        var faces = new Image?[count];
        choice.AddComponent<PatientCardFaces>().faces = faces;
        for (int p = 0; p < count; p++)
        {
            float x = (p - (count - 1) / 2f) * CardGap;
            var card = Ui.Button(choice, "Patient" + (p + 1), DoctorArt.CardBack, x, -20f, CardWidth, CardHeight);
            card.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
            card.OnClick.Add(manager, nameof(DoctorLevelManager.PatientSetUp), EventArgument.Of(p + 1));
            card.OnClick.Add(() => choice.SetActive(false));
            var figure = Ui.Holder(card.Owner, "Figure", 0f, 30f, 300f, 300f);
            float k = 300f / DoctorArt.PatientSize;
            DoctorRoomBuilder.Picture(figure, "Body", DoctorArt.PatientBody(p), 0f, 0f, 300f, 300f);
            var face = DoctorArt.FaceCentres[p];
            faces[p] = DoctorRoomBuilder.Picture(figure, "Face", DoctorArt.PatientFace(p, Mood.Sad),
                (face.X - DoctorArt.PatientSize / 2f) * k, (DoctorArt.PatientSize / 2f - face.Y) * k, DoctorArt.FaceWidth * k, DoctorArt.FaceHeight * k);
            // The cards bob gently, each a little after the one before.
            var anim = figure.AddComponent<AnimationController>();
            float delay = p * 0.2f;
            anim.AddState("Bob", AnimationClip.Create(2f, loop: true)
                .MoveY("", 30f, 30f, 0f, delay)
                .MoveY("", 30f, 44f, delay, 1f + delay, Ease.EaseInOut)
                .MoveY("", 44f, 30f, 1f + delay, 2f, Ease.EaseInOut));
        }
        return choice;
    }

    /// <summary>The big tick that ends the visit: the room opens afresh at the choice.</summary>
    public static SceneObject DoneButton(SceneObject canvas, MenuManager menus)
    {
        var done = Ui.Button(canvas, DoneButtonName, DoctorArt.DoneButton, DoctorData.TrayCentre.X - 300f, DoctorData.TrayCentre.Y - 250f, 240f, 240f);
        done.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        done.OnClick.Add(menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(SceneNames.Doctor));
        // The visit's next step: as it shows it takes the ring, and it comes first, before the camera beside it.
        var choosable = done.Owner.GetComponent<Choosable>()!;
        choosable.Group = -1;
        choosable.TakesRing = true;
        var anim = done.Owner.AddComponent<AnimationController>();
        anim.AddState("Pulse", AnimationClip.Create(1.2f, loop: true)
            .Scale("", 0f, 1.15f, 0f, 0.3f, Ease.EaseOut)
            .Scale("", 1.15f, 1f, 0.3f, 0.5f, Ease.EaseInOut)
            .Scale("", 1f, 1f, 0.5f, 1.2f));
        done.Owner.SetActive(false);
        return done.Owner;
    }

    /// <summary>
    /// The round button beside home that goes back to the choice of patient (a fresh visit). It
    /// waits hidden until a mini-game ends the treatment, so a stray tap never throws one away.
    /// </summary>
    public static SceneObject CharSelect(SceneObject canvas, MenuManager menus)
    {
        var button = ShellButtons.Round(canvas, CharSelectName, "blue", "replay", -Ui.CanvasWidth * 0.5f + 290f, Ui.CanvasHeight * 0.5f - 110f);
        button.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        button.OnClick.Add(menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(SceneNames.Doctor));
        button.Owner.SetActive(false);
        return button.Owner;
    }
}
