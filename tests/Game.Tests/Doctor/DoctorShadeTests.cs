/*
 * Renders the doctor's room without a window and reads the colours in its draw list while
 * something stands in front of the room and again after it has gone. One test uses the opening
 * choice of patients, the other a pop-up that a tool has opened. Both pass the list to
 * AssertDimmedWithoutLayer, which returns the room's draw command so that other sprites can be
 * compared with its tint, then remove the cause and call AssertBright. The list has to be rebuilt
 * after each change, because the array is a snapshot.
 */
using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Doctor;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>The room dims behind the choice of patient and the tools' pop-ups, and brightens when they go.</summary>
public sealed class DoctorShadeTests
{
    [Fact]
    public void The_room_waits_dimmed_behind_bright_cards_without_a_see_through_layer_and_brightens_when_a_card_is_tapped()
    {
        using var run = DoctorRun.Start();

        var list = run.Host.BuildDrawList().Items.ToArray();
        var room = AssertDimmedWithoutLayer(list);
        // The tray must carry exactly the room's tint, while the cards in front of both stay at
        // full white.
        Assert.Equal(room.Color, Assert.Single(list, c => c.SpriteId == DoctorArt.Tray).Color);
        Assert.All(list.Where(c => c.SpriteId == DoctorArt.CardBack), card => Assert.Equal(Vector4.One, card.Color));

        run.Choose(3);

        AssertBright(run.Host.BuildDrawList().Items.ToArray());
    }

    [Fact]
    public void A_tools_pop_up_dims_the_room_and_the_patient_below_it_until_it_has_closed()
    {
        using var run = DoctorRun.Start(patient: 4);
        var hold = run.Hold("Aspirator");
        run.CarryTo(hold.Owner, hold.targetItems[0]);
        run.Release();
        run.Host.Run(0.6f);

        var list = run.Host.BuildDrawList().Items.ToArray();
        var room = AssertDimmedWithoutLayer(list);
        // The art index is one below the patient's number, so patient 4 is drawn with
        // PatientBody(3).
        Assert.All(list.Where(c => c.SpriteId == DoctorArt.PatientBody(3)), body => Assert.Equal(room.Color, body.Color));
        Assert.Equal(Vector4.One, Assert.Single(list, c => c.SpriteId == "ui/panel").Color);

        run.Host.Tap($"Canvas/PopUps/{DoctorData.NosePopUp}/AnimationHolder/Body/ContentHolder/{ChoicePopUpBuilder.ChoicesName}/Choice2");
        run.Host.Run(2f);

        Assert.False(run.Host.Get(DoctorData.NosePopUp).ActiveSelf);
        AssertBright(run.Host.BuildDrawList().Items.ToArray());
    }

    /// <summary>No see-through rectangle covers the window, and the room is drawn darker and bluish.</summary>
    private static DrawCommand AssertDimmedWithoutLayer(DrawCommand[] list)
    {
        // Dimming has to come from the tint of each sprite. Smaller translucent sprites are
        // allowed; only one as large as the canvas counts as a layer.
        Assert.DoesNotContain(list, c => c.Color.W < 1f && CoversCanvas(c));
        var room = Assert.Single(list, c => c.SpriteId == DoctorArt.Room);
        Assert.True(room.Color.X < 0.7f && room.Color.Z < 0.9f && room.Color.Z > room.Color.X, $"room drawn {room.Color}");
        Assert.Equal(1f, room.Color.W);
        return room;
    }

    private static void AssertBright(DrawCommand[] list)
    {
        Assert.Equal(Vector4.One, Assert.Single(list, c => c.SpriteId == DoctorArt.Room).Color);
        Assert.Equal(Vector4.One, Assert.Single(list, c => c.SpriteId == DoctorArt.Tray).Color);
    }

    private static bool CoversCanvas(in DrawCommand c)
    {
        // Rect holds x, y, width and height, so these are two opposite corners after the world
        // transform. The absolute differences below also accept a mirrored sprite.
        var a = Vector2.Transform(new Vector2(c.Rect.X, c.Rect.Y), c.World);
        var b = Vector2.Transform(new Vector2(c.Rect.X + c.Rect.Z, c.Rect.Y + c.Rect.W), c.World);
        float scale = Canvas.RootScale * 0.99f;
        return MathF.Abs(b.X - a.X) >= Ui.CanvasWidth * scale && MathF.Abs(b.Y - a.Y) >= Ui.CanvasHeight * scale;
    }
}
