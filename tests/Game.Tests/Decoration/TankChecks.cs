using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Decoration;

/// <summary>What must always hold in the aquarium, whatever the child does.</summary>
internal static class TankChecks
{
    /// <summary>
    /// Once the tank is rebuilt, the run's counts are the fish on screen (in the tank or in the
    /// finger); while the lesson runs nothing is counted and at most its one fish swims. Null when it holds.
    /// </summary>
    public static string? CountsMatchTheTank(HeadlessHost host)
    {
        if (host.SceneName != SceneNames.Decoration || GlobalVariables.sceneLoading) return null;
        var fish = new List<FishDragScript>();
        host.Runtime.Lifecycle.FindAll(fish);
        int onScreen = fish.Count(f => !f.Owner.IsDestroyed);
        int counted = GlobalVariables.fishIndexes.Sum();
        if (GlobalVariables.fishIndexes.Any(n => n < 0)) return "a fish count went below nothing";
        if (!GlobalVariables.decoTutorialShown)
            return counted == 0 && onScreen <= 1 ? null : $"during the lesson {counted} fish were counted and {onScreen} swim";
        if (counted != onScreen) return $"{counted} fish are counted but {onScreen} swim in the tank";
        for (int s = 0; s < GlobalVariables.fishIndexes.Length; s++)
        {
            int n = fish.Count(f => !f.Owner.IsDestroyed && f.siblingIndex == s);
            if (n != GlobalVariables.fishIndexes[s]) return $"species {s}: {GlobalVariables.fishIndexes[s]} counted, {n} swim";
        }
        return null;
    }
}
