using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The clean-up's values that last as long as the run, kept by the run so that two runs side by
/// side (tests) never share them. <see cref="CleanUpLevelManager.scannedObjectColl"/> reads and
/// writes them here.
/// </summary>
public sealed class CleaningState : RunState<CleaningState>
{
    /// <summary>The creature under the scanner, if any.</summary>
    public Engine.Physics.Collider2D? scannedObjectColl;
}
