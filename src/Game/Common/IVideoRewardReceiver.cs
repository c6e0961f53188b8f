namespace BubbleReef.Game.Common;

/// <summary>
/// Takes the hints that a watched video earns (the hidden-objects level on "LevelManager"):
/// the hints left become exactly <paramref name="hints"/>, on screen and in the store.
/// </summary>
public interface IVideoRewardReceiver
{
    void GrantVideoRewardHints(int hints);
}
