using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Children;

namespace BubbleReef.Game.Tests.Children;

/// <summary>What must hold of the children whatever a child does on the screens they can reach.</summary>
internal static class FamilyChecks
{
    /// <summary>The three children of the run are all still there and the one playing is one of them.</summary>
    public static string? NoChildIsLost(HeadlessHost host)
    {
        if (Family.Count != 3) return $"{Family.Count} children instead of 3";
        if (!Family.Numbers.Contains(Family.CurrentNumber)) return $"child {Family.CurrentNumber} plays but is not one of the children";
        return null;
    }
}
