using BubbleReef.Content.Art;
using BubbleReef.Content.Art.DressUp;
using BubbleReef.Engine.UI;
using static BubbleReef.Game.DressUp.DressUpData;

namespace BubbleReef.Game.Tests.Art.DressUp;

/// <summary>The item list's panel is solid glass, yet looks like milky glass over the grotto where the list rests.</summary>
public class ListPanelTests
{
    /// <summary>The milky glass the panel once was, laid over the grotto: what it must still look like.</summary>
    private static readonly (byte R, byte G, byte B) Glass = (0xF4, 0xE8, 0xFF);
    private const int GlassAlpha = 225;

    [Theory]
    // A row in the top border (kept as painted), the middle row, and one low in the stretched middle, just above the sand.
    [InlineData(60, 60f)]
    [InlineData(240, DressUpListPlace.Height / 2f)]
    [InlineData(350, 800.7f)]
    public void The_glass_matches_the_grotto_seen_through_it(int pictureRow, float panelRow)
    {
        var panel = SpriteRasterizer.Paint(SpriteCatalog.Get(ListBack), 1f);
        var room = SpriteRasterizer.Paint(SpriteCatalog.Get(Background), 1f);
        // A point in the gutter beside the item slots, in the panel's picture and where it rests in the grotto.
        const int pictureX = 60;
        int roomX = (int)(Ui.CanvasWidth / 2f + ListAt.X - ListWidth / 2f + pictureX);
        int roomY = (int)(DressUpListPlace.Top + panelRow);
        var p = Pixels.At(panel, pictureX, pictureRow);
        var behind = Pixels.At(room, roomX, roomY);
        Assert.Equal(255, p.A);
        var seen = (Over(Glass.R, behind.R), Over(Glass.G, behind.G), Over(Glass.B, behind.B));
        Assert.True(Near(p.R, seen.Item1) && Near(p.G, seen.Item2) && Near(p.B, seen.Item3),
            $"row {pictureRow}: the panel is {p}, the glass over the grotto looks {seen}");
    }

    private static int Over(byte glass, byte below) => (glass * GlassAlpha + below * (255 - GlassAlpha) + 127) / 255;

    private static bool Near(int a, int b) => Math.Abs(a - b) <= 3;
}
