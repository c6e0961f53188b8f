using System.Numerics;
using BubbleReef.Content.Art.Cleaning;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Swimming;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The reef itself: the picture that heals stage by stage, the fish groups that join it, the
/// trash and the oil of the first stage, the feeding place and the finished puzzle's frame.
/// </summary>
public static class CleaningReefBuilder
{
    public const string TrashHolderName = "TrashHolder";
    public const string OilHolderName = "OilHolder";
    public const string FishHolderName = "ReefFish";
    public const string HighlightName = "Highlight";

    /// <summary>The reef picture (returned) with its healthier picture over it, under the canvas.</summary>
    public static ReefHealth Reef(SceneObject canvas, out SceneObject fishHolder)
    {
        var holder = Ui.Fill(canvas, "Reef");
        // Painted big enough for 4:3 and 21:9; a wider window scales both pictures a little.
        var reef = Ui.Cover(Ui.Image(holder, "ReefPicture", CleaningArt.Reef(0), 0f, 0f, CleaningArt.ReefWidth, CleaningArt.ReefHeight));
        reef.RaycastTarget = false;
        var healing = Ui.Cover(Ui.Image(holder, "HealingPicture", CleaningArt.Reef(1), 0f, 0f, CleaningArt.ReefWidth, CleaningArt.ReefHeight));
        healing.RaycastTarget = false;
        var health = holder.AddComponent<ReefHealth>();
        health.reef = reef;
        health.healing = healing;

        fishHolder = Ui.Fill(canvas, FishHolderName);
        var groups = new SceneObject[CleaningData.ReefFish.Length];
        for (int k = 0; k < groups.Length; k++)
        {
            groups[k] = Ui.Fill(fishHolder, "Group" + k);
            foreach (var spot in CleaningData.ReefFish[k]) Swimmer(groups[k], "Fish", spot, CleaningArt.ReefFishWidth, CleaningArt.ReefFishHeight, enabled: true);
        }
        health.fishGroups = groups;
        return health;
    }

    /// <summary>
    /// A swimmer of the reef: a root that moves (with its movement component) and takes the tag
    /// "Fish", with the picture as its first child.
    /// </summary>
    public static ObjectMovementScript Swimmer(SceneObject parent, string name, SwimmerSpot spot, float width, float height, bool enabled)
    {
        var root = Ui.Holder(parent, name, spot.X, spot.Y, width * spot.Scale, height * spot.Scale);
        root.Tag = "Fish";
        if (spot.Facing < 0f) root.LocalScale = new Vector3(-1f, 1f, 1f);
        var picture = Ui.Image(root, "Look", spot.Sprite, 0f, 0f, width * spot.Scale, height * spot.Scale);
        picture.RaycastTarget = false;

        var swim = root.AddComponent<ObjectMovementScript>();
        swim.topBorder = CleaningData.SwimTop;
        swim.botBorder = CleaningData.SwimBottom;
        swim.leftBorder = CleaningData.SwimLeft;
        swim.rightBorder = CleaningData.SwimRight;
        swim.movementSpeed = CleaningData.SwimSpeed;
        swim.maxAngle = CleaningData.SwimAngle;
        swim.redirectTimeMin = CleaningData.RedirectMin;
        swim.redirectTimeMax = CleaningData.RedirectMax;
        swim.translationVector = new Vector3(spot.Facing < 0f ? -1f : 1f, 0f, 0f);
        // On the reef the creatures swim from the start.
        swim.swimsFromStart = true;
        swim.Enabled = enabled;
        return swim;
    }

    /// <summary>The trash, each piece a holder with "Trash" in it (the part the picker takes), its highlight first.</summary>
    public static List<SceneObject> Trash(SceneObject canvas)
    {
        var holder = Ui.Fill(canvas, TrashHolderName);
        var pieces = new List<SceneObject>(CleaningData.Trash.Length);
        for (int i = 0; i < CleaningData.Trash.Length; i++)
        {
            var spot = CleaningData.Trash[i];
            float size = CleaningArt.TrashSize;
            var place = Ui.Holder(holder, CleaningArt.TrashNames[i], spot.X, spot.Y, size, size);
            var trash = Ui.Image(place, TrashCleanUp.TrashName, spot.Sprite, 0f, 0f, size, size);
            trash.RaycastTarget = false;
            trash.Owner.LocalEulerAngles = new Vector3(0f, 0f, spot.TurnDegrees);
            trash.Owner.AddComponent<CircleCollider2D>().Radius = size * 0.4f;
            Highlight(trash.Owner, size * 1.35f);
            trash.Owner.GetChild(0).MoveToFirstSibling();
            pieces.Add(trash.Owner);
        }
        return pieces;
    }

    /// <summary>The oil stains: each its picture and collider, the highlight (child 0) and the shine shown once clean (child 1).</summary>
    public static List<SceneObject> Oil(SceneObject canvas)
    {
        var holder = Ui.Fill(canvas, OilHolderName);
        var stains = new List<SceneObject>(CleaningData.OilStains.Length);
        for (int i = 0; i < CleaningData.OilStains.Length; i++)
        {
            var spot = CleaningData.OilStains[i];
            var stain = Ui.Image(holder, "OilStain" + i, spot.Sprite, spot.X, spot.Y, 300f, 170f);
            stain.RaycastTarget = false;
            stain.Owner.AddComponent<BoxCollider2D>().Size = new Vector2(240f, 130f);
            Highlight(stain.Owner, 330f);
            var shine = Ui.Image(stain.Owner, "Clean", CleaningArt.CleanShine, 0f, 10f, 160f, 160f);
            shine.RaycastTarget = false;
            shine.Owner.SetActive(false);
            stains.Add(stain.Owner);
        }
        return stains;
    }

    /// <summary>A breathing glow behind or over a target, off until a tool that works on it is held.</summary>
    public static SceneObject Highlight(SceneObject target, float size)
    {
        var glow = Ui.Image(target, HighlightName, CleaningArt.Glow, 0f, 0f, size, size);
        glow.RaycastTarget = false;
        CleaningClips.AddGlowStates(glow.Owner.AddComponent<AnimationController>());
        glow.Owner.SetActive(false);
        return glow.Owner;
    }

    /// <summary>The feeding place on the sand, with the collider the feeder looks for.</summary>
    public const string FeedingSpotName = "FeedingSpot";

    public static SceneObject FeedingPlace(SceneObject canvas)
    {
        var at = CleaningData.FeedingPlace;
        var place = Ui.Image(canvas, Feader.FeadingPlaceName, CleaningArt.FeedingPlace, at.X, at.Y, 320f, 130f);
        place.RaycastTarget = false;
        // Tall, so the feeder held above the place sprinkles onto it.
        var box = place.Owner.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(320f, 420f);
        box.Offset = new Vector2(0f, 150f);
        // Where the tutorial hand holds the feeder: over the ring, the food falling onto it.
        Ui.Holder(place.Owner, FeedingSpotName, 0f, box.Offset.Y, 10f, 10f);
        return place.Owner;
    }

    /// <summary>The glow around the feeding ring, lit while the feeder is held (the place's first child).</summary>
    public static SceneObject FeedingRing(SceneObject place)
    {
        var glow = Ui.Image(place, HighlightName, CleaningArt.Glow, 0f, 0f, 460f, 230f);
        glow.RaycastTarget = false;
        glow.Owner.MoveToFirstSibling();
        CleaningClips.AddGlowStates(glow.Owner.AddComponent<AnimationController>());
        glow.Owner.SetActive(false);
        return glow.Owner;
    }

    /// <summary>The finished puzzle in its frame on the reef, off until the puzzle is done.</summary>
    public static SceneObject PuzzleOnScene(SceneObject canvas)
    {
        var at = CleaningData.PuzzleOnScene;
        float size = CleaningData.PuzzleOnSceneSize;
        var frame = Ui.Image(canvas, "PuzzleOnScene", CleaningArt.PuzzleFrame, at.X, at.Y, size, size);
        frame.RaycastTarget = false;
        var picture = Ui.Image(frame.Owner, "Picture", CleaningArt.PuzzlePicture, 0f, 0f, size * 0.9f, size * 0.9f);
        picture.RaycastTarget = false;
        picture.Owner.MoveToFirstSibling();
        frame.Owner.SetActive(false);
        return frame.Owner;
    }
}
