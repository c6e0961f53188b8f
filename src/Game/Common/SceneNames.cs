namespace BubbleReef.Game;

/// <summary>The names of the game's scenes; the play buttons carry the names of the scenes they open.</summary>
public static class SceneNames
{
    public const string Intro = "Intro";
    public const string Splash = "Splash";
    public const string MainScene = "MainScene";
    public const string LoadingScene = "LoadingScene";
    public const string Doctor = "Doctor";
    public const string Cleaning = "Cleaning";
    public const string Decoration = "Decoration";
    public const string DressUp = "DressUp";
    public const string Hidden = "Hidden";
    /// <summary>The child's photo album, opened from the main menu.</summary>
    public const string Album = "Album";
    /// <summary>The host asks who is playing, over a big picture of each child.</summary>
    public const string WhoIsPlaying = "WhoIsPlaying";
}
