using BubbleReef.Game.Hidden;

namespace BubbleReef.Game.Shell;

// The hidden-objects room's part of the game's class-level values: the name stays here, the
// value lives in the room's own state (HiddenState).
public sealed partial class GlobalVariables
{
    public static int levelIndex { get => HiddenState.Current.levelIndex; set => HiddenState.Current.levelIndex = value; }
}
