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

    /// <summary>How often a second each light ray takes a new pose.</summary>
    public const float LightRayPosesPerSecond = 15f;

    /// <summary>How far apart the rays' poses are, as a share of a step: at 60 frames a second each ray has a frame of its own.</summary>
    public const float LightRayPoseTurn = 0.25f;

    /// <summary>How often a second the title takes a new pose as it bobs.</summary>
    public const float TitlePosesPerSecond = 10f;
    public static readonly float[] BubbleXs = [-840f, -420f, 60f, 520f, 880f];
}
