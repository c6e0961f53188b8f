/*
 * Checks which sprites a picture of a scene leaves out compared with the normal frame. The test
 * builds one scene, runs a single frame, then fills one draw list with Build and another with
 * BuildPicture. Sprites reduces both lists to sprite ids, which are compared with the expected
 * ones.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.Rendering;

/// <summary>A picture of the scene is the frame without its buttons and without what is marked to stay out of pictures.</summary>
public class PictureListTests
{
    /// <summary>
    /// Keeps the list's order, so the assertions check drawing order as well as presence. Text and
    /// sprites without an id are skipped.
    /// </summary>
    private static List<string> Sprites(DrawList list)
    {
        var ids = new List<string>();
        foreach (ref readonly var c in list.Items)
            if (c.Kind == DrawKind.Sprite && c.SpriteId != null) ids.Add(c.SpriteId);
        return ids;
    }

    [Fact]
    public void Buttons_and_marked_objects_with_all_under_them_stay_out_and_the_frame_keeps_them()
    {
        using var host = new HeadlessHost(scenes => scenes.Register("Test", scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            Ui.Image(canvas, "Sea", "sea", 0f, 0f, 1920f, 1080f);
            var button = Ui.Button(canvas, "Home", "button", 0f, 0f, 150f, 150f);
            // The icon is a child of the button, as the shelf is of the bar, so their absence
            // shows that leaving out reaches down the tree.
            Ui.Image(button.Owner, "Icon", "button-icon", 0f, 0f, 90f, 90f);
            var bar = Ui.Fill(canvas, "Bar");
            bar.AddComponent<LeftOutOfPictures>();
            Ui.Image(bar, "Shelf", "shelf", 0f, 0f, 400f, 100f);
            // Switched off, the mark leaves the object in the picture.
            var off = Ui.Image(canvas, "Fish", "fish", 0f, 0f, 100f, 100f).Owner.AddComponent<LeftOutOfPictures>();
            off.Enabled = false;
        }));
        host.Runtime.Scenes.LoadNow("Test");
        host.Frame();
        var renderer = new SceneRenderer();
        var frame = new DrawList();
        var picture = new DrawList();
        renderer.Build(host.Runtime, frame);
        renderer.BuildPicture(host.Runtime, picture);
        Assert.Equal(["sea", "button", "button-icon", "shelf", "fish"], Sprites(frame));
        Assert.Equal(["sea", "fish"], Sprites(picture));
    }
}
