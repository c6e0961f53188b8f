/*
 * Assembles the clean-up level in one pass and leaves CleanUpLevelManager holding the tools, the
 * feeding bar, the buttons and the host. The manager is made early because the net builder takes
 * its fishesInNet. The reef, the targets, the top limit and both pop-ups come before the tools,
 * whose builders and fields need them. The picker and the swallowed thing share one bin animator
 * and one tossed picture, and the scanner drives that same bin.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Album;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The scene "Cleaning": on the shell's canvas, assembles the polluted reef, its trash, oil, sick
/// creatures and nets, the tools tray, the bin, the two pop-ups, the host and the done button
/// around one level manager.
/// </summary>
public static class CleaningScene
{
    public static void Build(Scene scene)
    {
        var shell = ShellCanvas.Create(scene);
        var canvas = shell.Canvas;
        var manager = scene.CreateObject(CleanUpLevelManager.ObjectName).AddComponent<CleanUpLevelManager>();

        var health = CleaningReefBuilder.Reef(canvas, out _);
        manager.puzzleOnScene = CleaningReefBuilder.PuzzleOnScene(canvas);
        var feedingPlace = CleaningReefBuilder.FeedingPlace(canvas);
        var stains = CleaningReefBuilder.Oil(canvas);
        var nets = CleaningCreaturesBuilder.Nets(canvas, manager.fishesInNet);
        var creatures = CleaningCreaturesBuilder.Creatures(canvas);
        var trash = CleaningReefBuilder.Trash(canvas);

        var topLimit = CleaningToolsBuilder.TopLimit(canvas);
        var bin = CleaningToolsBuilder.Bin(canvas, out var tossed);
        manager.feaderProgressHolder = CleaningToolsBuilder.ProgressBar(canvas, out var fill);

        var rentgenPopUp = CleaningPopUpBuilder.Rentgen(shell, topLimit, out var bones, out var swallowed);
        // Starts empty: Puzzle adds one piece per slot, and the tutorial and the piece total below
        // read the list afterwards.
        var pieces = new List<PuzzlePiece>();
        var puzzlePopUp = CleaningPopUpBuilder.Puzzle(shell, topLimit, pieces, out var board);

        // Indexes 0 to 2 of phases are used below, so CleaningData.TotalPhases, which sizes the
        // array, must be at least 3.
        manager.toolsAnimator = CleaningToolsBuilder.Holder(canvas, out var phases);
        health.toolsAnimator = manager.toolsAnimator;

        var picker = manager.picker = CleaningToolsBuilder.Picker(phases[0], topLimit);
        picker.targets = trash;
        picker.trashCanAnimator = bin;
        picker.trashImage = tossed;
        var vac = manager.vac = CleaningToolsBuilder.Vacuum(phases[0], topLimit);
        vac.targets = stains;

        // The same list makes the X-rays and serves as targets, so X-ray i belongs to creature i;
        // reordering one use alone would mix them up.
        var rentgen = manager.rentgen = CleaningToolsBuilder.Scanner(phases[1], topLimit, creatures);
        rentgen.targets = creatures;
        rentgen.bones = bones;
        rentgen.swallowed = swallowed;
        rentgen.popUpRentgen = rentgenPopUp.Root;
        rentgen.trashCanAnimator = bin;
        swallowed.trashCanAnimator = bin;
        swallowed.trashImage = tossed;
        // Whichever way the X-ray pop-up closes, the scanner goes home and comes back to the tray.
        rentgenPopUp.Exit!.OnClick.Add(rentgen, nameof(Rentgen.BackToStartRentgen));
        rentgenPopUp.Exit.OnClick.Add(rentgen, nameof(Rentgen.BinDepart));
        // Scheduled on the manager by method name, so the scanner is enabled ScannerBackSeconds
        // after the exit is pressed and not at once.
        rentgenPopUp.Exit.OnClick.Add(() => manager.Schedule(nameof(CleanUpLevelManager.EnableRentgen), CleaningData.ScannerBackSeconds));
        var scissors = manager.scissors = CleaningToolsBuilder.Scissors(phases[1], topLimit);
        scissors.targets = nets;

        manager.puzzle = CleaningToolsBuilder.PuzzleButton(phases[2], shell.Menus, puzzlePopUp.Root);
        manager.puzzleExit = puzzlePopUp.Exit;
        manager.feader = CleaningToolsBuilder.Feeder(phases[2], topLimit, fill);
        manager.feader.feedingRing = CleaningReefBuilder.FeedingRing(feedingPlace);

        manager.doneButton = CleaningToolsBuilder.DoneButton(canvas, shell.Menus);
        // The healed reef's picture for the album: the camera comes with the done button.
        var camera = CameraBuilder.Add(canvas, CleaningData.CameraAt, Vector2.One).Owner.Parent!;
        // Hidden until the done button appears: ShownWith ties the camera to that button.
        camera.SetActive(false);
        manager.doneButton.AddComponent<ShownWith>().other = camera;
        health.doneButton = manager.doneButton;
        HomeButton.Create(canvas, shell.Menus);
        var host = MermaidHostBuilder.Create(canvas, SceneNames.Cleaning);
        manager.mermaidHolder = host;
        // The feeding spot is looked up by name because FeedingRing has put the glow in front of
        // it as first child.
        CleaningTutorialBuilder.Build(shell, manager, host, puzzlePopUp, board, pieces, bin.Owner,
            feedingPlace.FindChild(CleaningReefBuilder.FeedingSpotName)!);

        manager.totalPhases = CleaningData.TotalPhases;
        // Counted from the pieces really built, so the number to solve matches the board.
        manager.puzzlePiecesToSolve = pieces.Count;
        manager.fishesToFeed = CleaningData.FeedingReports;
    }
}
