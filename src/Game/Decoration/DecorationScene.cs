using System.Numerics;
using BubbleReef.Content.Art.Decoration;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Album;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The scene "Decoration": on the shell's canvas, the room with its tank, the two button lists,
/// the bin and the clear button, the host, the home button and the first-visit lesson, around
/// one <see cref="DecorationManager"/>.
/// </summary>
public static class DecorationScene
{
    public static void Build(Scene scene)
    {
        var shell = ShellCanvas.Create(scene);
        var canvas = shell.Canvas;
        var manager = scene.CreateObject(DecorationManager.ObjectName).AddComponent<DecorationManager>();
        manager.Owner.AddComponent<TankKeeper>();
        // The painted room and its water answer a touch that misses everything else with bubbles.
        // Painted big enough for 4:3 and 21:9; a wider window scales it a little.
        BubblesAtTouch.AddTo(Ui.Cover(Ui.Image(canvas, "Background", DecorationArt.Background, 0f, 0f, DecorationArt.BackgroundWidth, DecorationArt.BackgroundHeight)));

        var inside = TankBuilder.Build(canvas, manager);
        var footer = Ui.Fill(canvas, DecorationData.FooterName);
        // A picture of the tank shows the tank and its room, not the lists and the bin.
        footer.AddComponent<LeftOutOfPictures>();
        var fishList = ButtonListBuilder.FishList(footer, manager, out var fishBar);
        var decoList = ButtonListBuilder.DecoList(footer, manager, out var decoBar);
        manager.decosButtonsHolder = decoList;
        var bin = FooterBuilder.TrashBin(footer);
        FooterBuilder.ClearButton(footer, manager, shell.Menus);
        manager.fishPrefabs = FishTemplates.CreateAll();

        HomeButton.Create(canvas, shell.Menus);
        // The tank's picture for the album: the camera keeps below the clear button.
        CameraBuilder.Add(canvas, DecorationData.CameraAt, Vector2.One);
        var host = MermaidHostBuilder.Create(canvas, SceneNames.Decoration);
        manager.mermaidHolder = host;
        var tutorial = TutorialBuilder.Build(canvas, inside, fishList, decoList, fishBar, decoBar, bin, host);
        tutorial.Owner.AddComponent<LeftOutOfPictures>();
        // The first fish button also plays the lesson's part, after its fish is made.
        fishList.GetChild(0).GetComponent<Button>()!.OnClick.Add(tutorial, nameof(DecorationTutorial.ButtonClicked));
    }
}
