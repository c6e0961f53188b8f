using BubbleReef.Content.Art.Hidden;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The scene "Hidden": on the shell's canvas, assembles the reef picture, the list, the controls,
/// the host and the pop-ups around one level manager.
/// </summary>
public static class HiddenScene
{
    public const string ManagerName = "LevelManager";

    public static void Build(Scene scene)
    {
        var shell = ShellCanvas.Create(scene);
        var canvas = shell.Canvas;
        var manager = scene.CreateObject(ManagerName).AddComponent<HiddenLevelManager>();

        manager.bg = HiddenPictureBuilder.Build(canvas, manager, out var holder);
        manager.hiddenObjectsHolder = holder;
        manager.missX = HiddenControlsBuilder.MissCross(canvas);

        HiddenListBuilder.Build(canvas, manager, out var content, out var arrows).AddComponent<ListPanelTouch>().round = manager;
        manager.itemsToFindHolder = content;
        manager.arrows = arrows;
        manager.itemsToFindPrefab = HiddenListBuilder.CreateEntryTemplate();

        var controls = HiddenControlsBuilder.CreateHolder(canvas);
        manager.homeButton = HiddenControlsBuilder.HomeButton(controls, shell.Menus);
        manager.hintButton = HiddenControlsBuilder.HintButton(controls, manager, out var hintsLeft);
        manager.hintsLeft = hintsLeft;
        for (int n = 0; n <= HiddenArt.MaxHintsPictured; n++) manager.hintsLeftSprites.Add(HiddenArt.HintsId(n));
        manager.mermaidHolder = HiddenControlsBuilder.Host(canvas, HostLines.For(SceneNames.Hidden));
        // The buttons and the host answer for themselves; the round still hears a finger lifted from them.
        PictureTouch.AddTo(manager.homeButton!.Owner, manager);
        PictureTouch.AddTo(manager.hintButton!.Owner, manager);
        PictureTouch.AddTo(manager.mermaidHolder!.Owner, manager);

        manager.popUpContinue = HiddenPopUpBuilder.Continue(shell);
        manager.winScreen = HiddenPopUpBuilder.Win(shell, manager);

        manager.hints = HiddenData.StartingHints;
        manager.itemsToFind = HiddenData.ItemsToFind;
        manager.itemsDisplayed = HiddenData.ItemsDisplayed;
        manager.levels = HiddenData.CreateLevels();
    }
}
