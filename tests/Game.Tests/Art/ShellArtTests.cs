/*
 * Checks the pictures of the shell, menus, splash and effects against what the screens rely on.
 * Some tests only read the catalogue's definitions: existence, size and nine-slice. Others paint a
 * definition and look at pixels, at an eighth of the size where the whole picture matters and at
 * full size where a fixed point is read, because those coordinates are the picture's own. The
 * tests share no state and can run in any order.
 */
using BubbleReef.Content.Art;
using BubbleReef.Content.Art.Shell;

namespace BubbleReef.Game.Tests.Art;

public sealed class ShellArtTests
{
    /// <summary>
    /// The flag is checked in both directions: a panel that loses its nine-slice fails, and so does
    /// an icon that gains one. A new picture the screens depend on needs a row here, as the list is
    /// not drawn from the catalogue.
    /// </summary>
    [Theory]
    [InlineData("ui/panel", true)]
    [InlineData("ui/panel-header", true)]
    [InlineData("ui/button-pill", true)]
    [InlineData("ui/speech-bubble", true)]
    [InlineData("ui/fps-back", true)]
    [InlineData("splash/bar-back", true)]
    [InlineData("splash/bar-fill", true)]
    [InlineData("ui/button-round", false)]
    [InlineData("ui/button-round-blue", false)]
    [InlineData("ui/button-round-pink", false)]
    [InlineData("ui/button-round-yellow", false)]
    [InlineData("ui/button-round-green", false)]
    [InlineData("ui/icon-home", false)]
    [InlineData("ui/icon-settings", false)]
    [InlineData("ui/icon-sound", false)]
    [InlineData("ui/icon-music", false)]
    [InlineData("ui/icon-off", false)]
    [InlineData("ui/icon-close", false)]
    [InlineData("ui/icon-ok", false)]
    [InlineData("ui/icon-play", false)]
    [InlineData("ui/icon-replay", false)]
    [InlineData("ui/icon-star", false)]
    [InlineData("ui/icon-star-empty", false)]
    [InlineData("ui/icon-privacy", false)]
    [InlineData("ui/icon-rate", false)]
    [InlineData("ui/icon-arrow-up", false)]
    [InlineData("ui/icon-arrow-down", false)]
    [InlineData("ui/icon-arrow-left", false)]
    [InlineData("ui/icon-arrow-right", false)]
    [InlineData("ui/icon-hint", false)]
    [InlineData("ui/coin", false)]
    [InlineData("ui/treasure-chest", false)]
    [InlineData("ui/white", false)]
    [InlineData("ui/circle", false)]
    [InlineData("ui/progress-ring", false)]
    [InlineData("ui/lock", false)]
    [InlineData("ui/transition", false)]
    [InlineData("menu/mode-doctor", false)]
    [InlineData("menu/mode-cleaning", false)]
    [InlineData("menu/mode-decoration", false)]
    [InlineData("menu/mode-dressup", false)]
    [InlineData("menu/mode-hidden", false)]
    [InlineData("menu/background", false)]
    [InlineData("resting/background", false)]
    [InlineData("menu/light-ray", false)]
    [InlineData("intro/background", false)]
    [InlineData("intro/title", false)]
    [InlineData("splash/background", false)]
    [InlineData("fx/bubble", false)]
    [InlineData("fx/sparkle", false)]
    [InlineData("fx/star", false)]
    [InlineData("fx/confetti", false)]
    [InlineData("fx/heart", false)]
    [InlineData("ads/interstitial-card", false)]
    [InlineData("ads/reward-card", false)]
    public void Promised_picture_exists(string id, bool sliced)
    {
        // TryGet instead of Get, so that a missing picture fails with its id in the message.
        Assert.True(SpriteCatalog.TryGet(id, out var def), $"missing {id}");
        Assert.Equal(sliced, def.Slice is not null);
    }

    [Theory]
    [InlineData("intro/background")]
    [InlineData("splash/background")]
    [InlineData("menu/background")]
    [InlineData("resting/background")]
    [InlineData("ui/transition")]
    public void Full_screen_pictures_cover_the_whole_canvas(string id)
    {
        var def = SpriteCatalog.Get(id);
        Assert.Equal((1920, 1080), (def.Width, def.Height));
        // An eighth gives 240 by 135, so all 32400 pixels must count as opaque; a single gap would
        // let whatever lies behind the screen show through.
        var image = SpriteRasterizer.Paint(def, 0.125f);
        Assert.Equal(image.Width * image.Height, Pixels.OpaqueCount(image));
    }

    /// <summary>
    /// Recomputes the wash from the daytime pixels and compares it with the evening picture, so a
    /// change to the menu background that does not reach the resting one is noticed.
    /// </summary>
    [Fact]
    public void The_resting_reef_is_the_menu_reef_under_the_evening_wash()
    {
        var day = SpriteRasterizer.Paint(SpriteCatalog.Get("menu/background"), 0.125f);
        var dusk = SpriteRasterizer.Paint(SpriteCatalog.Get("resting/background"), 0.125f);
        // Must hold before the loop, which reads both pictures at the same coordinates.
        Assert.Equal((day.Width, day.Height), (dusk.Width, dusk.Height));
        // The wash's opacity as a share of 1, used by Washed below.
        float a = MenuBackdrop.Dusk.Alpha / 255f;
        // Steps of 7 and 11 give 20 rows of 22 points, 440 samples spread over the picture instead
        // of all 32400 pixels.
        for (int y = 0; y < day.Height; y += 7)
            for (int x = 0; x < day.Width; x += 11)
            {
                var d = Pixels.At(day, x, y);
                var n = Pixels.At(dusk, x, y);
                // Two steps either way leave room for rounding to whole bytes. With an expected
                // value of 70, anything from 68 to 72 passes.
                Assert.InRange(n.R, Washed(d.R, MenuBackdrop.Dusk.Red) - 2, Washed(d.R, MenuBackdrop.Dusk.Red) + 2);
                Assert.InRange(n.G, Washed(d.G, MenuBackdrop.Dusk.Green) - 2, Washed(d.G, MenuBackdrop.Dusk.Green) + 2);
                Assert.InRange(n.B, Washed(d.B, MenuBackdrop.Dusk.Blue) - 2, Washed(d.B, MenuBackdrop.Dusk.Blue) + 2);
            }

        // Ordinary alpha blending of one channel: under 100 with wash 40 at half opacity gives 100
        // * 0.5 + 40 * 0.5 = 70.
        int Washed(int under, int wash) => (int)MathF.Round(under * (1f - a) + wash * a);
    }

    [Fact]
    public void Plain_shapes_are_white_so_the_game_can_tint_them()
    {
        var white = SpriteRasterizer.Paint(SpriteCatalog.Get("ui/white"), 1f);
        // Runs over the raw bytes, so alpha must be 255 as well as the three colours.
        Assert.All(white.Rgba, b => Assert.Equal(255, b));

        var circle = SpriteRasterizer.Paint(SpriteCatalog.Get("ui/circle"), 1f);
        Assert.Equal((255, 255, 255, 255), Pixels.At(circle, 32, 32));
        // The corner lies outside the disc and must be fully clear, or a tinted circle would show
        // a square.
        Assert.Equal(0, Pixels.At(circle, 0, 0).A);

        var ring = SpriteRasterizer.Paint(SpriteCatalog.Get("ui/progress-ring"), 1f);
        // This point is in the ring's hole, and the one at (100, 14) is on its band.
        Assert.Equal(0, Pixels.At(ring, 100, 100).A);
        Assert.Equal((255, 255, 255, 255), Pixels.At(ring, 100, 14));
    }

    [Fact]
    public void Neutral_round_button_is_nearly_white_and_grey_while_variants_are_coloured()
    {
        // The game tints the neutral button; a coloured body would muddy every tint.
        var (r, g, b, a) = Pixels.At(SpriteRasterizer.Paint(SpriteCatalog.Get("ui/button-round"), 1f), 80, 100);
        Assert.Equal(255, a);
        Assert.True(Math.Min(r, Math.Min(g, b)) > 200, $"too dark: {r},{g},{b}");
        // The gap between the strongest and weakest channel stands for colour: 240, 235, 228 has a
        // gap of 12 and passes.
        Assert.True(Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) < 24, $"not neutral: {r},{g},{b}");

        foreach (var colour in new[] { "blue", "pink", "yellow", "green" })
        {
            var (cr, cg, cb, _) = Pixels.At(SpriteRasterizer.Paint(SpriteCatalog.Get("ui/button-round-" + colour), 1f), 80, 100);
            // The same measure from the other side. Between 24 and 40 a button would count as
            // neither neutral nor coloured, which keeps the two kinds clearly apart.
            Assert.True(Math.Max(cr, Math.Max(cg, cb)) - Math.Min(cr, Math.Min(cg, cb)) > 40, $"{colour} looks grey");
        }
    }

    /// <summary>
    /// One picture of each pair can replace or cover the other without the layout moving.
    /// </summary>
    [Theory]
    [InlineData("splash/bar-back", "splash/bar-fill")]
    [InlineData("ui/button-round", "ui/button-round-blue")]
    [InlineData("ui/button-round", "ui/button-round-pink")]
    [InlineData("ui/button-round", "ui/button-round-yellow")]
    [InlineData("ui/button-round", "ui/button-round-green")]
    [InlineData("menu/mode-doctor", "menu/mode-hidden")]
    [InlineData("ads/interstitial-card", "ads/reward-card")]
    [InlineData("ui/icon-sound", "ui/icon-off")]
    public void Pictures_shown_over_each_other_share_a_size(string a, string b)
    {
        var first = SpriteCatalog.Get(a);
        var second = SpriteCatalog.Get(b);
        Assert.Equal((first.Width, first.Height), (second.Width, second.Height));
        // Two pictures without a nine-slice compare equal here; for the splash bars the border
        // widths themselves must match, or the fill would stretch differently from its back.
        Assert.Equal(first.Slice, second.Slice);
    }
}
