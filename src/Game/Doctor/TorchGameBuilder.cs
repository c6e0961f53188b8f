/*
 * Locks a tool behind a small tapping game and builds the pop-up for it. Lock gives the tool a
 * sleepy look, has Game make the pop-up and opens it on a press; from there TorchCharge runs the
 * play, and a win unlocks the tool through the ClickItem handed to Game. The press sets
 * DoctorTutorial.tutorialPaused, which the exit button and TorchCharge's delayed close both clear.
 */
using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The torch that must be charged before it can look into a throat: the tool keeps its real
/// look hidden under a sleepy one (ClickItem), and pressing it opens its game:
/// <code>
/// PopUpTorchGame                TorchCharge, ItemGame (counts as one of the patient's tools)
///   AnimationHolder/Body/ContentHolder
///     TorchPicture, Battery/Fill  the torch in the middle and its battery below
///     Plankton1…                glowing plankton to tap
/// </code>
/// </summary>
public static class TorchGameBuilder
{
    public const string GameName = "PopUpTorchGame";
    public const string LockedName = "Locked";

    public static SceneObject Lock(ShellCanvasParts shell, HoldItemOverItem tool, ToolData data)
    {
        var owner = tool.Owner;
        var locked = Ui.Fill(owner, LockedName);
        var size = DoctorRoomBuilder.SizeOf(GameArt.TorchFlat);
        DoctorRoomBuilder.Picture(locked, "Picture", GameArt.TorchFlat, 0f, 0f, size.X, size.Y);
        var bolt = DoctorRoomBuilder.Picture(locked, "Bubble", DoctorArt.TapHint, 0f, 150f, 120f, 120f).Owner;
        DoctorClips.AddHintPulse(bolt.AddComponent<AnimationController>());
        var click = owner.AddComponent<ClickItem>();
        // Child 0 is read after Locked has been added, so the tool must already have its real
        // graphics as first child when Lock is called.
        click.actualItemGraphics = owner.GetChild(0);
        click.miniGameNotPlayedGraphics = locked;

        var game = Game(shell, click, data);
        click.miniGamePanel = game;
        var menus = shell.Menus;
        var press = owner.AddComponent<PressTrigger>();
        press.OnPressed.Add(() =>
        {
            // Both conditions are read at press time, so a charged torch or an open game leaves
            // the press without effect and the tutorial unpaused.
            if (click.miniGameCompleted || game.ActiveInHierarchy) return;
            DoctorTutorial.tutorialPaused = true;
            menus.ShowPopUpMenu(game);
        });
        return game;
    }

    private static SceneObject Game(ShellCanvasParts shell, ClickItem torch, ToolData data)
    {
        var parts = PopUpBuilder.Create(shell.PopUps, GameName, 1100f, 700f);
        parts.Header.Owner.Parent!.SetActive(false);
        // Leaving early has to lift the pause set by the press in Lock; after a win TorchCharge
        // lifts it itself.
        parts.Exit!.OnClick.Add(() => DoctorTutorial.tutorialPaused = false);
        var content = parts.Content;
        var charge = parts.Root.AddComponent<TorchCharge>();
        // TorchCharge looks for this on its own object and closes that object at the end, so both
        // components belong on the pop-up's root.
        parts.Root.AddComponent<ItemGame>().partOfPhase = true;
        charge.torch = torch;
        charge.litTorchSprite = DoctorArt.Tool(data.Art);

        var torchSize = DoctorRoomBuilder.SizeOf(GameArt.TorchFlat) * 1.5f;
        charge.torchPicture = DoctorRoomBuilder.Picture(content, "TorchPicture", GameArt.TorchFlat, 0f, 60f, torchSize.X, torchSize.Y);
        var battery = Ui.Holder(content, "Battery", 0f, -200f, GameArt.BatteryWidth, GameArt.BatteryHeight);
        var fill = Ui.Image(battery, "Fill", null, -8f, 0f, 270f, 80f);
        fill.RaycastTarget = false;
        fill.Color = new Vector4(0.55f, 0.95f, 0.45f, 1f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        charge.batteryFill = fill;
        DoctorRoomBuilder.Picture(battery, "Frame", GameArt.Battery, 0f, 0f, GameArt.BatteryWidth, GameArt.BatteryHeight);

        var spots = DoctorGameData.Plankton;
        charge.plankton = new SceneObject[spots.Length];
        for (int i = 0; i < spots.Length; i++)
        {
            float s = DoctorGameData.PlanktonSize;
            var button = Ui.Button(content, "Plankton" + (i + 1), GameArt.Plankton, spots[i].X, spots[i].Y, s, s);
            // The number is the slot in charge.plankton that Catch hides, counted from 0, while
            // the object names count from 1.
            button.OnClick.Add(charge, nameof(TorchCharge.Catch), EventArgument.Of(i));
            var anim = button.Owner.AddComponent<AnimationController>();
            float delay = i * 0.3f;
            // Each plankton waits out its delay, rises 24 units in 1.2 seconds and sinks in what
            // is left of the 2.4. Index 2 waits until 0.6, rises until 1.8 and has 0.6 seconds to
            // sink, so a delay must stay under 1.2.
            anim.AddState("Float", AnimationClip.Create(2.4f, loop: true)
                .MoveY("", spots[i].Y, spots[i].Y, 0f, delay)
                .MoveY("", spots[i].Y, spots[i].Y + 24f, delay, 1.2f + delay, Ease.EaseInOut)
                .MoveY("", spots[i].Y + 24f, spots[i].Y, 1.2f + delay, 2.4f, Ease.EaseInOut));
            charge.plankton[i] = button.Owner;
        }
        return parts.Root;
    }
}
