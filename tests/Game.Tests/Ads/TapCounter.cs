using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Tests.Ads;

/// <summary>Counts the taps on a game button that lies under the ad cards.</summary>
internal sealed class TapCounter : Component
{
    public int taps;

    public void Count() => taps++;
}
