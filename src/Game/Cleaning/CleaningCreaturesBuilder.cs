using System.Numerics;
using BubbleReef.Content.Art.Cleaning;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The second stage's reef: the sick creatures in "ObjToScanHolder" (each a swimmer that rests
/// until it is well, its look first, its highlight second) and the nets in "NetHolder", each
/// caught around a fish.
/// </summary>
public static class CleaningCreaturesBuilder
{
    public const string ScanHolderName = "ObjToScanHolder";
    public const string NetHolderName = "NetHolder";
    public const string MeshName = "Mesh";
    public const string CaughtFishName = "CaughtFish";

    public static List<SceneObject> Creatures(SceneObject canvas)
    {
        var holder = Ui.Fill(canvas, ScanHolderName);
        var creatures = new List<SceneObject>(CleaningData.Creatures.Length);
        for (int i = 0; i < CleaningData.Creatures.Length; i++)
        {
            // Spots and CreatureNames are read with the same index, so there must be at least as
            // many names as spots.
            var spot = CleaningData.Creatures[i];
            var swim = CleaningReefBuilder.Swimmer(holder, CleaningArt.CreatureNames[i], spot, CleaningArt.CreatureWidth, CleaningArt.CreatureHeight, enabled: false);
            var root = swim.Owner;
            // The animator goes on the look, so its droop and wobble do not move the root, which
            // carries the collider.
            CleaningClips.AddCreatureStates(root.GetChild(0).AddComponent<AnimationController>());
            CleaningReefBuilder.Highlight(root, CleaningArt.CreatureWidth * spot.Scale * 1.2f);
            root.AddComponent<CircleCollider2D>().Radius = CleaningArt.CreatureHeight * spot.Scale * 0.42f;
            creatures.Add(root);
        }
        return creatures;
    }

    /// <summary>The nets (returned, in cutting order) and the fish caught in them, one per net.</summary>
    public static List<SceneObject> Nets(SceneObject canvas, List<ObjectMovementScript> caught)
    {
        var fishHolder = Ui.Fill(canvas, CaughtFishName);
        var holder = Ui.Fill(canvas, NetHolderName);
        var nets = new List<SceneObject>(CleaningData.Nets.Length);
        for (int i = 0; i < CleaningData.Nets.Length; i++)
        {
            var spot = CleaningData.Nets[i];
            caught.Add(CleaningReefBuilder.Swimmer(fishHolder, "Fish" + i, spot, CleaningArt.ReefFishWidth, CleaningArt.ReefFishHeight, enabled: false));

            var net = Ui.Holder(holder, "Net" + i, spot.X, spot.Y, 280f, 240f);
            var mesh = Ui.Image(net, MeshName, CleaningArt.Net, 0f, 0f, 280f, 240f);
            mesh.RaycastTarget = false;
            CleaningReefBuilder.Highlight(net, 330f);
            net.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 170f);
            nets.Add(net);
        }
        // The cut's pop is a sound event of the nets' own animation.
        holder.AddComponent<AnimEvents>();
        CleaningClips.AddNetStates(holder.AddComponent<AnimationController>(), nets.Count, MeshName);
        return nets;
    }
}
