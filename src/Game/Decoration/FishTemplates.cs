using System.Numerics;
using BubbleReef.Content.Art.Decoration;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Swimming;
using static BubbleReef.Game.Decoration.DecorationData;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The twenty fish templates, by species: a fish swims (its movement keeps it inside the tank),
/// can be carried (its drag script, its collider for the bin), and its child 0 "Body" is the
/// picture with the swim and hold wiggles.
/// </summary>
public static class FishTemplates
{
    public static SceneObject[] CreateAll()
    {
        var all = new SceneObject[DecorationArt.SpeciesCount];
        for (int s = 0; s < all.Length; s++) all[s] = Create(s);
        return all;
    }

    public static SceneObject Create(int species)
    {
        float length = FishLength[species];
        var size = new Vector2(length, length * DecorationArt.FishHeight / DecorationArt.FishWidth);
        var fish = new SceneObject("Fish" + (species + 1)) { Tag = FishDragScript.FishTag };
        fish.AddComponent<RectTransform>().SizeDelta = size;
        fish.AddComponent<BoxCollider2D>().Size = size * 0.7f;

        var swim = fish.AddComponent<ObjectMovementScript>();
        swim.setParentAsBorder = true;
        swim.borderOffset = SwimInset;
        swim.movementSpeed = FishBaseSpeed;
        swim.redirectTimeMin = FishRedirectMin;
        swim.redirectTimeMax = FishRedirectMax;

        // Chosen, a fish offers the bin and the places in the tank.
        Choosable.Mark(fish, FirstFishGroup);
        var drag = fish.AddComponent<FishDragScript>();
        drag.siblingIndex = species;
        drag.draggingSpeed = FishDragSpeed;

        var body = Ui.Image(fish, "Body", DecorationArt.FishId(species), 0f, 0f, size.X, size.Y);
        DecorationClips.AddFishStates(body.Owner.AddComponent<AnimationController>());
        return fish;
    }
}
