/*
 * Checks tag searches over a scene that holds an inactive object and a copy made from a tagged
 * template.
 */
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Core;

public sealed class TagTests
{
    [Fact]
    public void Tagged_objects_are_found_in_hierarchy_order_inactive_ones_too_and_copies_keep_their_tag()
    {
        var template = new SceneObject("Clown") { Tag = "Fish" };
        using var host = TestScene.Load(scene =>
        {
            var tank = scene.CreateObject("Tank");
            tank.AddChild("Rock");
            var sleeping = tank.AddChild("Sleeper");
            sleeping.Tag = "Fish";
            sleeping.SetActive(false);
            scene.CreateObject("Swimmer").Tag = "Fish";
        });
        var scenes = host.Runtime.Scenes;
        Templates.Instantiate(template, scenes.Find("Tank"));

        var fish = new List<SceneObject>();
        scenes.FindAllWithTag("Fish", fish);

        // Clown joined Tank after Sleeper, and Tank's children come before Swimmer, a later root.
        // The template itself is in no scene and is not found.
        Assert.Equal(["Sleeper", "Clown", "Swimmer"], fish.Select(f => f.Name));
        Assert.Equal(SceneObject.Untagged, scenes.Find("Rock", true)!.Tag);
        // With inactive objects left out Sleeper is passed over, which makes Clown the first
        // match.
        Assert.Equal("Clown", scenes.ActiveScene!.FindWithTag("Fish", includeInactive: false)!.Name);
    }
}
