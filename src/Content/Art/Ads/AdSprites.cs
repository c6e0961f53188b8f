using BubbleReef.Content.Art.Common;

namespace BubbleReef.Content.Art.Ads;

/// <summary>
/// Registers the pictures of our own ad cards. The mode tiles, the progress ring, the close
/// icon and the bubbles come from the shell and interface kits.
/// </summary>
public sealed class AdSprites : ISpriteProvider
{
    public const int FishLength = 260, FishWidth = 320, FishHeight = 220;
    public const int TurtleWidth = 360, TurtleHeight = 240;

    public void AddSprites(List<SpriteDef> into)
    {
        into.Add(new SpriteDef("ads/house-card", AdFrames.CardWidth, AdFrames.CardHeight, AdFrames.HouseCard));
        into.Add(new SpriteDef("ads/video-screen", AdFrames.ScreenWidth, AdFrames.ScreenHeight, AdFrames.VideoScreen));
        into.Add(new SpriteDef("ads/badge", AdBadge.Width, AdBadge.Height, AdBadge.Paint));
        into.Add(new SpriteDef("ads/video-fish", FishWidth, FishHeight,
            c => CuteFish.Paint(c, FishWidth / 2f + 14, FishHeight / 2f + 10, FishLength * 0.78f, Palette.Orange, Palette.CoralDeep, stripe: true)));
        into.Add(new SpriteDef("ads/video-turtle", TurtleWidth, TurtleHeight,
            c => SeaTurtle.Paint(c, TurtleWidth / 2f, TurtleHeight / 2f, TurtleWidth * 0.8f)));
    }
}
