using System.Numerics;

namespace BubbleReef.Game.Common.Swimming;

/// <summary>Puts a sparkle where a new fish appears (the aquarium's manager does it for its tank).</summary>
public interface ISparkleShower
{
    /// <summary>A sparkle at that position in the tank's own units.</summary>
    void ShowSparkle(Vector3 localPosition);
}
