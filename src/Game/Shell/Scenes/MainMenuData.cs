namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The main menu's layout numbers; its play tiles are the play modes of <see cref="GameSetup.Modes"/>.</summary>
public static class MainMenuData
{
    public const float TileSize = 320f;
    public const float TileSpacing = 372f;
    public const float TileY = -150f;
    public const float CaptionY = -200f;
    public const float CaptionWidth = 340f;

    /// <summary>Seconds of one idle bounce cycle; each tile starts its bounce a little after its left neighbour.</summary>
    public const float BounceSeconds = 3f;
    public const float BounceDelaySeconds = 0.22f;

    public static readonly float[] LightRayXs = [-620f, -140f, 430f];

    /// <summary>How often a second each light ray takes a new pose (the three take turns at 60 frames a second).</summary>
    public const float LightRayPosesPerSecond = 20f;
    public static readonly float[] BubbleXs = [-840f, -420f, 60f, 520f, 880f];
}
