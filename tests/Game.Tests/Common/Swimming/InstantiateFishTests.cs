/*
 * Presses a fish button in a small tank scene and checks the fish it makes: its parent, scale,
 * borders, place and speed. The scene supplies what the button relies on, namely the tank
 * hierarchy and a row of sibling buttons. The global flags are set after the scene starts and
 * before the press, since they decide whether the fish is counted.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Common.Swimming;

public class InstantiateFishTests
{
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)] // the tank tutorial has not been shown: not counted yet
    [InlineData(true, true, 0)]   // the tank is being rebuilt from the counts
    public void A_fish_button_puts_a_swimming_fish_in_the_tank_and_counts_it_for_its_species(bool tutorialShown, bool loading, int counted)
    {
        // The template's scale of 3 differs from the expected 1, so the check below shows that the
        // new fish is rescaled.
        var template = new SceneObject("Clown") { Tag = "Fish", LocalScale = new Vector3(3f, 3f, 1f) };
        var swim = template.AddComponent<ObjectMovementScript>();
        swim.setParentAsBorder = true;
        swim.borderOffset = 50f;
        InstantiateFishScript button = null!;
        using var host = new HeadlessHost(s => s.Register("Tank", scene =>
        {
            var canvas = Ui.CreateCanvas(scene, "Canvas");
            var tank = Ui.Holder(canvas, "MainFishTank", 0f, 0f, 1600f, 800f);
            Ui.Holder(tank, "InsideTank", 0f, 0f, 1400f, 700f);
            var buttons = scene.CreateObject("FishButtons");
            buttons.AddChild("Species0");
            buttons.AddChild("Species1");
            // Third among its siblings, so its fish belong to the counter at index 2.
            button = buttons.AddChild("Species2").AddComponent<InstantiateFishScript>();
            button.prefab = template;
        }));
        host.Start("Tank");
        GlobalVariables.decoTutorialShown = tutorialShown;
        GlobalVariables.sceneLoading = loading;

        button.InstantiateFishPrefab();

        var fish = button.LastFish!;
        Assert.Equal(InstantiateFishScript.TankPath, fish.Parent!.Path);
        Assert.Equal("Fish", fish.Tag);
        Assert.Equal(Vector3.One, fish.LocalScale);
        var movement = fish.GetComponent<ObjectMovementScript>()!;
        // Half of the inner tank's height of 700 is 350, less the border offset of 50.
        Assert.Equal((300f, -300f), (movement.topBorder, movement.botBorder));
        Assert.Equal(movement.spawnPosition, fish.LocalPosition);
        Assert.InRange(movement.movementSpeed, 0f, 0.5f);
        Assert.Equal(counted, GlobalVariables.fishIndexes[2]);
        // The log line must appear exactly when the fish is counted.
        Assert.Equal(counted == 1, host.LogLines.Lines.Contains("Fish added 1"));
    }
}
