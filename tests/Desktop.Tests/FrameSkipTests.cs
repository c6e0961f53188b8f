using System.Numerics;
using BubbleReef.Desktop.Window;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Desktop.Tests;

/// <summary>The window keeps its picture only while nothing that makes the picture has changed.</summary>
public class FrameSkipTests
{
    private static DrawList Bubble(float y)
    {
        var list = new DrawList();
        ref var c = ref list.Add();
        c.Kind = DrawKind.Sprite;
        c.SpriteId = "fx/bubble";
        c.World = Matrix3x2.CreateTranslation(0f, y);
        c.Color = Vector4.One;
        return list;
    }

    public enum Change { Nothing, BubbleMoved, PictureArrived, WindowResized, CameraMoved, RenderScale, Screenshot }

    [Theory]
    [InlineData(Change.Nothing, false)]
    [InlineData(Change.BubbleMoved, true)]
    [InlineData(Change.PictureArrived, true)]
    [InlineData(Change.WindowResized, true)]
    [InlineData(Change.CameraMoved, true)]
    [InlineData(Change.RenderScale, true)]
    [InlineData(Change.Screenshot, true)]
    public void A_frame_is_drawn_again_only_when_something_in_it_changed(Change change, bool drawn)
    {
        var frames = new FrameSkip();
        var camera = new Camera();
        camera.SetScreen(1920, 1080);
        Assert.True(frames.ShouldDraw(Bubble(0f), camera, 1f, 5, forced: false));
        frames.WasDrawn(Bubble(0f), camera, 1f, 5);

        float y = change == Change.BubbleMoved ? 0.01f : 0f;
        int uploads = change == Change.PictureArrived ? 6 : 5;
        float scale = change == Change.RenderScale ? 0.75f : 1f;
        if (change == Change.WindowResized) camera.SetScreen(1440, 1080);
        if (change == Change.CameraMoved) camera.Position = new Vector2(0.5f, 0f);
        Assert.Equal(drawn, frames.ShouldDraw(Bubble(y), camera, scale, uploads, forced: change == Change.Screenshot));
    }

    [Fact]
    public void A_still_window_is_drawn_again_once_a_second_and_after_it_was_away()
    {
        var frames = new FrameSkip();
        var camera = new Camera();
        frames.WasDrawn(Bubble(0f), camera, 1f, 0);
        for (int i = 0; i < FrameSkip.RefreshFrames; i++)
            Assert.False(frames.ShouldDraw(Bubble(0f), camera, 1f, 0, forced: false));
        Assert.True(frames.ShouldDraw(Bubble(0f), camera, 1f, 0, forced: false));
        Assert.Equal(FrameSkip.RefreshFrames, frames.Skipped);

        frames.WasDrawn(Bubble(0f), camera, 1f, 0);
        frames.Forget();
        Assert.True(frames.ShouldDraw(Bubble(0f), camera, 1f, 0, forced: false));
    }

    [Fact]
    public void Frames_are_drawn_in_part_only_over_a_like_frame_and_whole_again_after_a_while()
    {
        var frames = new FrameSkip();
        var camera = new Camera();
        camera.SetScreen(1920, 1080);
        Assert.False(frames.MayDrawInPart(camera, 1f, 3));
        frames.WasDrawn(Bubble(0f), camera, 1f, 3);
        Assert.True(frames.MayDrawInPart(camera, 1f, 3));
        // A new picture in the atlas, another scale or window: the frame on screen is no base to draw over.
        Assert.False(frames.MayDrawInPart(camera, 1f, 4));
        Assert.False(frames.MayDrawInPart(camera, 0.75f, 3));

        for (int i = 0; i < FrameSkip.WholeFrames; i++)
        {
            Assert.True(frames.MayDrawInPart(camera, 1f, 3));
            frames.WasDrawn(Bubble(i), camera, 1f, 3, inPart: true);
        }
        Assert.False(frames.MayDrawInPart(camera, 1f, 3));
        frames.WasDrawn(Bubble(0f), camera, 1f, 3);
        Assert.True(frames.MayDrawInPart(camera, 1f, 3));
        Assert.Equal(FrameSkip.WholeFrames, frames.DrawnInPart);

        camera.SetScreen(1440, 1080);
        Assert.False(frames.MayDrawInPart(camera, 1f, 3));
        frames.Forget();
        camera.SetScreen(1920, 1080);
        Assert.False(frames.MayDrawInPart(camera, 1f, 3));
    }
}
