using System.Numerics;

namespace BubbleReef.Game.Common.Swimming;

/// <summary>A scene that puts a sparkle where a new swimmer first appears (the aquarium).</summary>
public interface ISparkleHost
{
    /// <summary>Shows a sparkle at a local position in the swimmers' parent.</summary>
    void ShowSparkle(Vector3 pos);
}
