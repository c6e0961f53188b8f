using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Common.Swimming;

/// <summary>
/// A fish button of the tank: each press puts a new swimming fish of its kind into the tank and,
/// once the tank is set up, counts it for the fish's species (the button's place among its siblings).
/// </summary>
public sealed class InstantiateFishScript : Component
{
    public const string TankPath = "Canvas/MainFishTank/InsideTank";

    /// <summary>The fish to create.</summary>
    public SceneObject? prefab;

    private SceneObject? parent;
    private SceneObject? clone;

    /// <summary>The fish created last.</summary>
    public SceneObject? LastFish => clone;

    protected override void OnStart() => parent = Runtime.Current.Scenes.Find(TankPath, true);

    /// <summary>Bound to the fish's button.</summary>
    public void InstantiateFishPrefab()
    {
        if (prefab == null) return;
        clone = Templates.Instantiate(prefab, parent);
        clone.LocalPosition = Vector3.Zero;
        clone.LocalRotation = Quaternion.Identity;
        clone.LocalScale = Vector3.One;
        clone.GetComponent<ObjectMovementScript>()?.InitializeMovement(Rng.Range(0f, 0.5f), 15f, 0f, 0f, true, true);

        if (GlobalVariables.sceneLoading || !GlobalVariables.decoTutorialShown) return;
        int species = Owner.SiblingIndex;
        var counts = GlobalVariables.fishIndexes;
        if (species < 0 || species >= counts.Length) return;
        counts[species]++;
        Log.Write(CommonLog.FishAdded(counts[species]));
    }
}
