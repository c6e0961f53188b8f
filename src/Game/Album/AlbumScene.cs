using System.Numerics;
using BubbleReef.Content.Art.Album;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using static BubbleReef.Game.Album.AlbumData;

namespace BubbleReef.Game.Album;

/// <summary>
/// The scene "Album": over the sea, a big album, the child's pictures in a strip that scrolls
/// sideways, the home button and the host; a tapped picture opens whole in "PictureView".
/// </summary>
public static class AlbumScene
{
    public static void Build(Scene scene)
    {
        var shell = ShellCanvas.Create(scene);
        var canvas = shell.Canvas;
        var screen = scene.CreateObject("AlbumScreen").AddComponent<AlbumScreen>();
        screen.menus = shell.Menus;
        BubblesAtTouch.AddTo(Ui.Cover(Ui.Image(canvas, "Background", "menu/background", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight)));
        var title = Ui.Image(canvas, "AlbumTitle", AlbumSprites.AlbumIcon, TitleIconAt.X, TitleIconAt.Y, TitleIconSize, TitleIconSize);
        title.RaycastTarget = false;

        var empty = Ui.Image(canvas, EmptyName, AlbumSprites.EmptyPage, 0f, StripY, EmptySize.X, EmptySize.Y);
        empty.RaycastTarget = false;
        screen.emptyPage = empty.Owner;
        var strip = Ui.ScrollView(canvas, StripName, 0f, StripY, Ui.CanvasWidth, StripHeight, vertical: false);
        // As wide as the window in every shape.
        strip.Owner.Rect().SetAnchors(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        strip.Owner.Rect().SizeDelta = new Vector2(0f, StripHeight);
        strip.Movement = ScrollMovement.Clamped;
        // A touch between the pictures sends up bubbles, as the sea behind does.
        BubblesAtTouch.AddTo(strip.Viewport!.Owner.GetComponent<Image>()!);
        screen.strip = strip;

        HomeButton.Create(canvas, shell.Menus);
        screen.mermaidHolder = MermaidHostBuilder.Create(canvas, SceneNames.Album);
        screen.viewer = BuildViewer(canvas, shell.Menus);
    }

    /// <summary>
    /// The whole view, laid out like a pop-up ("AnimationHolder/Body/ButtonExit"), so the back key
    /// closes it; over the host, under the home button, so home still works while it is open.
    /// </summary>
    private static AlbumViewer BuildViewer(SceneObject canvas, MenuManager menus)
    {
        var root = Ui.Fill(canvas, ViewName);
        Ui.DrawingOrder(root, ViewDrawingOrder);
        var viewer = root.AddComponent<AlbumViewer>();
        var shade = Ui.Cover(Ui.Image(root, "Shade", "ui/white", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight));
        shade.Color = ShellColors.Shade with { W = 0.9f };
        BubblesAtTouch.AddTo(shade);
        var holder = Ui.Fill(root, "AnimationHolder");
        var body = Ui.Fill(holder, "Body");

        var frame = Ui.Image(body, "Frame", AlbumSprites.Card, 0f, 0f, WholeSize.X + 50f, WholeSize.Y + 50f);
        frame.Sliced = true;
        frame.RaycastTarget = false;
        var picture = Ui.Image(frame.Owner, "Picture", null, 0f, 0f, WholeSize.X, WholeSize.Y);
        var swipe = frame.Owner.AddComponent<PictureSwipe>();
        swipe.viewer = viewer;
        // The picture takes the finger for its frame: a drag on it swipes, a tap makes it hop.
        picture.Owner.AddComponent<PictureSwipe>().viewer = viewer;
        var hop = picture.Owner.AddComponent<TouchHop>();
        hop.target = frame.Owner;
        hop.growth = 0.03f;
        hop.sound = "ButtonClick";
        viewer.picture = picture;

        var previous = ShellButtons.Round(body, PreviousName, "yellow", "arrow-left", -ArrowX, 0f, ArrowSize);
        previous.OnClick.Add(viewer, nameof(AlbumViewer.Previous));
        var next = ShellButtons.Round(body, NextName, "yellow", "arrow-right", ArrowX, 0f, ArrowSize);
        next.OnClick.Add(viewer, nameof(AlbumViewer.Next));
        viewer.previous = previous.Owner;
        viewer.next = next.Owner;

        var close = ShellButtons.Round(body, "ButtonExit", "pink", "close", WholeSize.X * 0.5f + 10f, WholeSize.Y * 0.5f + 10f, PopUpBuilder.ExitSize);
        close.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        close.OnClick.Add(viewer, nameof(AlbumViewer.Close));
        PopUpBuilder.Register(menus, root, onTop: true);
        root.SetActive(false);
        return viewer;
    }
}
