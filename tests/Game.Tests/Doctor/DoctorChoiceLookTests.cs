/*
 * Starts a doctor room, reads the commands it would draw, and compares their tint before and after
 * a patient is chosen. The dimming has to come from each sprite's own colour, because a
 * translucent command covering the canvas fails the test.
 */
using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Tests.Doctor;

public sealed class DoctorChoiceLookTests
{
    [Fact]
    public void The_room_waits_dimmed_behind_bright_cards_without_a_see_through_layer_and_brightens_when_a_card_is_tapped()
    {
        using var run = DoctorRun.Start();

        // The list is copied to an array, so it must be built again after the choice.
        var list = run.Host.BuildDrawList().Items.ToArray();
        Assert.DoesNotContain(list, c => c.Color.W < 1f && CoversCanvas(c));
        var room = Assert.Single(list, c => c.SpriteId == DoctorArt.Room);
        // Blue stays above red, so a plain grey dimming would fail too.
        Assert.True(room.Color.X < 0.7f && room.Color.Z < 0.9f && room.Color.Z > room.Color.X, $"room drawn {room.Color}");
        Assert.Equal(1f, room.Color.W);
        var tray = Assert.Single(list, c => c.SpriteId == DoctorArt.Tray);
        Assert.Equal(room.Color, tray.Color);
        Assert.All(list.Where(c => c.SpriteId == DoctorArt.CardBack), card => Assert.Equal(Vector4.One, card.Color));

        run.Choose(3);

        list = run.Host.BuildDrawList().Items.ToArray();
        Assert.Equal(Vector4.One, Assert.Single(list, c => c.SpriteId == DoctorArt.Room).Color);
        Assert.Equal(Vector4.One, Assert.Single(list, c => c.SpriteId == DoctorArt.Tray).Color);
    }

    private static bool CoversCanvas(in DrawCommand c)
    {
        var a = Vector2.Transform(new Vector2(c.Rect.X, c.Rect.Y), c.World);
        var b = Vector2.Transform(new Vector2(c.Rect.X + c.Rect.Z, c.Rect.Y + c.Rect.W), c.World);
        // One percent of slack keeps rounding in the transforms from hiding a full-canvas
        // rectangle.
        float scale = Canvas.RootScale * 0.99f;
        return MathF.Abs(b.X - a.X) >= Ui.CanvasWidth * scale && MathF.Abs(b.Y - a.Y) >= Ui.CanvasHeight * scale;
    }
}
