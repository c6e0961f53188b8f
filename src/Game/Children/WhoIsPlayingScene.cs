using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Children;

/// <summary>
/// "WhoIsPlaying": after the splash, when more than one child plays here, the host asks "Who's
/// playing?" over a big tile for each child; a tap chooses and the main menu opens. The home
/// button and the back key open the menu for the child who played last, so nobody is kept here.
/// </summary>
public static class WhoIsPlayingScene
{
    public const string TilesName = "Children";
    public const string HomeButtonName = "HomeButton";

    /// <summary>The tile of child N.</summary>
    public static string TileName(int number) => "Child" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Build(Scene scene)
    {
        var shell = ShellCanvas.Create(scene);
        var canvas = shell.Canvas;
        Ui.Cover(Ui.Image(canvas, "Background", "menu/background", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight)).RaycastTarget = false;
        SeaBubbles.Build(canvas, [-700f, 0f, 760f]);

        var host = MermaidFigure.Build(Ui.Holder(canvas, "Host", ChildrenData.HostAt.X, ChildrenData.HostAt.Y, 380f, 400f), "Figure", ChildrenData.HostScale);
        host.AddComponent<RestingSway>();
        var (bx, by, bw, bh) = ChildrenData.QuestionBubble;
        var bubble = Ui.Image(canvas, "Question", "ui/speech-bubble", bx, by, bw, bh);
        bubble.Sliced = true;
        bubble.RaycastTarget = false;
        var text = Ui.Text(bubble.Owner, "Text", HostLines.WhoIsPlaying, 0f, 24f, bw - 80f, bh - 90f, 64f);
        text.Color = ShellColors.Ink;
        SaysLineWhenShown.Attach(bubble.Owner, HostLines.WhoIsPlaying);

        var tiles = Ui.Holder(canvas, TilesName, 0f, ChildrenData.TileY, Ui.CanvasWidth, ChildrenData.TileSize + 120f);
        var children = Family.All();
        for (int i = 0; i < children.Count; i++)
            Tile(tiles, shell.Menus, children[i], (i - (children.Count - 1) * 0.5f) * ChildrenData.TileSpacing, i);

        var home = Ui.PinTo(ShellButtons.Round(canvas, HomeButtonName, "pink", "home", -Ui.CanvasWidth * 0.5f + 120f, Ui.CanvasHeight * 0.5f - 110f), new Vector2(0f, 1f));
        home.OnClick.Add(shell.Menus, nameof(MenuManager.ButtonClickSound));
        home.OnClick.Add(shell.Menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(SceneNames.MainScene));
    }

    private static void Tile(SceneObject tiles, MenuManager menus, Child child, float x, int index)
    {
        var button = ChildPicture.Build(tiles, TileName(child.Number), child, x, 0f, ChildrenData.TileSize);
        var tile = button.Owner.AddComponent<ChildTile>();
        tile.number = child.Number;
        tile.menus = menus;
        button.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        button.OnClick.Add(tile, nameof(ChildTile.Choose));
        if (child.Name.Length > 0)
        {
            // A dark pill behind the name keeps it readable over sand and sea alike, as on the menu's tiles.
            var back = Ui.Image(button.Owner, "NameBack", "ui/button-pill", 0f, ChildrenData.NameY, ChildrenData.TileSize, 76f);
            back.Sliced = true;
            back.SliceScale = 0.45f;
            back.Color = ShellColors.CaptionBack;
            back.RaycastTarget = false;
            var name = Ui.Text(back.Owner, "Name", child.Name, 0f, 2f, ChildrenData.TileSize - 30f, 60f, 44f);
            name.Color = ShellColors.White;
        }
        Bob(button.Owner, index * 0.4f);
    }

    // The tiles float gently, each a beat after the one before, like bubbles rising.
    private static void Bob(SceneObject tile, float delay)
    {
        const float period = 3.2f;
        var anim = tile.AddComponent<Engine.Animation.AnimationController>();
        float d = delay % period;
        anim.AddState("Float", Engine.Animation.AnimationClip.Create(period, loop: true)
            .MoveY("", 0f, 0f, 0f, d)
            .MoveY("", 0f, 16f, d, d + period * 0.25f, Engine.Animation.Ease.EaseInOut)
            .MoveY("", 16f, 0f, d + period * 0.25f, d + period * 0.5f, Engine.Animation.Ease.EaseInOut)
            .MoveY("", 0f, 0f, d + period * 0.5f, period));
    }
}
