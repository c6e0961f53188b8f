using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The look into the pufferfish's throat:
/// <code>
/// ThroatView         the open mouth
///   BlacknessHolder  the dark of the throat (its collider)
///   Germs/Germ1…     hiding in the dark; the beam pops them
///   Light            the torch's light the child moves about (ThroatObject)
///     Beam           child 0: its collider shines only inside the dark
/// </code>
/// </summary>
public static class ThroatViewBuilder
{
    public const string ViewName = "ThroatView";
    public const string LightName = "Light";
    public const string GermsName = "Germs";

    public static SceneObject Build(SceneObject parent, Vector2 at)
    {
        float size = GameArt.ThroatViewSize;
        var view = Ui.Holder(parent, ViewName, at.X, at.Y, size, size);
        DoctorRoomBuilder.Picture(view, "Mouth", GameArt.ThroatView, 0f, 0f, size, size);
        var dark = Ui.Holder(view, ThroatObject.BlacknessName, DoctorGameData.DarkCentre.X, DoctorGameData.DarkCentre.Y,
            DoctorGameData.DarkSize.X, DoctorGameData.DarkSize.Y);
        dark.AddComponent<BoxCollider2D>().Size = DoctorGameData.DarkSize;

        var germs = Ui.Fill(view, GermsName);
        for (int i = 0; i < DoctorGameData.Germs.Length; i++)
        {
            var p = DoctorGameData.Germs[i];
            var germ = Ui.Holder(germs, "Germ" + (i + 1), p.X, p.Y, 90f, 90f);
            germ.AddComponent<BoxCollider2D>().Size = new Vector2(70f);
            DoctorRoomBuilder.Picture(germ, "Picture", GameArt.ThroatGerm, 0f, 0f, 90f, 90f);
            var burst = Ui.Holder(germs, "Pop" + (i + 1), p.X, p.Y, 10f, 10f).AddComponent<ParticleSystem>();
            germ.AddComponent<ThroatGerm>().burst = ParticlePresets.SparkleBurst(burst);
        }

        var home = DoctorGameData.LightHome;
        var light = Ui.Holder(view, LightName, home.X, home.Y, 200f, 200f);
        light.AddComponent<Image>().Color = new Vector4(1f, 1f, 1f, 0f);
        light.AddComponent<BoxCollider2D>().Size = new Vector2(50f);
        var beam = Ui.Fill(light, ThroatGerm.BeamName);
        var beamCollider = beam.AddComponent<BoxCollider2D>();
        beamCollider.Size = new Vector2(110f);
        beamCollider.Enabled = false;
        DoctorRoomBuilder.Picture(beam, "Glow", GameArt.ThroatLight, 0f, 0f, 200f, 200f);
        light.AddComponent<ThroatObject>();
        var drag = light.AddComponent<ItemDragScript>();
        drag.draggingSpeed = DoctorData.DraggingSpeed;
        DoctorToolBuilder.Answer(drag);
        // The look inside comes first in the pop-up, then the lollipops.
        ToolChoice.Mark(drag, group: -1);
        return view;
    }
}
