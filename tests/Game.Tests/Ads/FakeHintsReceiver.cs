using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Tests.Ads;

/// <summary>Stands in for the hidden-objects level on "LevelManager": sets its hints and stores them.</summary>
internal sealed class FakeHintsReceiver : Component, IVideoRewardReceiver
{
    public int hints = 1;
    public readonly List<int> GrantThreads = new();

    public void GrantVideoRewardHints(int hints)
    {
        GrantThreads.Add(Environment.CurrentManagedThreadId);
        this.hints = hints;
        Settings.SetInt("Hints", hints);
        Settings.Flush();
    }
}
