using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The hidden-objects room's values that last as long as the run, kept by the run so that two
/// runs side by side (tests) never share them. <c>GlobalVariables.levelIndex</c> reads and writes
/// the picture of the round here.
/// </summary>
public sealed class HiddenState : RunState<HiddenState>
{
    /// <summary>The picture of the round: 0, 1 or 2.</summary>
    public int levelIndex;
}
