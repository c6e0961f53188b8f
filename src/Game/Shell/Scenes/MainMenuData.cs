namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The main menu's scene data: the play tiles in their order, and the layout numbers.</summary>
public static class MainMenuData
{
    /// <summary>One play tile: the scene it opens (also the button's name), its picture and its caption.</summary>
    public sealed record Mode(string Scene, string Sprite, string Caption);

    public static readonly Mode[] Modes =
    [
        new(SceneNames.Doctor, "menu/mode-doctor", "Doctor"),
        new(SceneNames.Cleaning, "menu/mode-cleaning", "Clean-up"),
        new(SceneNames.Decoration, "menu/mode-decoration", "Aquarium"),
        new(SceneNames.DressUp, "menu/mode-dressup", "Dress-up"),
        new(SceneNames.Hidden, "menu/mode-hidden", "Seek & find"),
    ];

    public const float TileSize = 320f;
    public const float TileSpacing = 372f;
    public const float TileY = -150f;
    public const float CaptionY = -200f;
    public const float CaptionWidth = 290f;

    /// <summary>Seconds of one idle bounce cycle; each tile starts its bounce a little after its left neighbour.</summary>
    public const float BounceSeconds = 3f;
    public const float BounceDelaySeconds = 0.22f;

    public static readonly float[] LightRayXs = [-620f, -140f, 430f];
    public static readonly float[] BubbleXs = [-840f, -420f, 60f, 520f, 880f];

    public static Mode? Find(string scene)
    {
        foreach (var mode in Modes)
            if (mode.Scene == scene) return mode;
        return null;
    }
}
