/*
 * Paints the hidden-objects pictures from the sprite catalogue at a quarter of their size and
 * measures the resulting RGBA bytes. Opaque pixels are counted to find empty or see-through
 * pictures, SHA-256 digests tell pictures apart, and mean saturation tells grey from colour. One
 * test looks up ids written out as text, while others get theirs from HiddenArt, so a name has to
 * agree in both places and in the catalogue. The last test uses the one-by-one result of Paint as
 * the reference for a rasterizer that prepared all the ids together.
 */
using BubbleReef.Content.Art;
using BubbleReef.Content.Art.Hidden;

namespace BubbleReef.Game.Tests.Art.Hidden;

public class HiddenArtTests
{
    /// <summary>
    /// A quarter turns 1920 by 1080 into the 480 by 270 asserted below, so the two must change
    /// together.
    /// </summary>
    private const float SmallScale = 0.25f;

    // The ids the hidden-objects scene asks for by name, written out so a rename is caught here.
    public static TheoryData<string> PromisedIds()
    {
        var ids = new TheoryData<string>
        {
            "hidden/bg", "hidden/bg-overlay-0", "hidden/bg-overlay-1", "hidden/bg-overlay-2",
            "hidden/cover-rock-a", "hidden/cover-rock-b", "hidden/cover-coral-a", "hidden/cover-coral-b",
            "hidden/cover-weed-a", "hidden/cover-weed-b", "hidden/cover-crab",
            "hidden/list-back", "hidden/list-slot", "hidden/tick", "hidden/miss-cross", "hidden/hint-ring",
            "hidden/hints-0", "hidden/hints-1", "hidden/hints-2", "hidden/hints-3", "hidden/no-hints-badge",
            "hidden/win-banner", "hidden/continue-card",
        };
        // Gives 45 cases: the 23 ids above and 22 items.
        foreach (var name in RequiredItems) ids.Add("hidden/item-" + name);
        return ids;
    }

    /// <summary>
    /// The least the game must offer. Further items may be added to HiddenArt freely, because the
    /// check only looks for names missing from it.
    /// </summary>
    private static readonly string[] RequiredItems =
    [
        "starfish", "shell", "anchor", "key", "crown", "boot", "bottle", "pearl", "teapot", "compass", "lantern",
        "comb", "umbrella", "cup", "ball", "duck", "fork", "hat", "glasses", "bell", "apple", "clock",
    ];

    [Theory]
    [MemberData(nameof(PromisedIds))]
    public void Every_promised_picture_exists_and_paints_something_at_a_small_scale(string id)
    {
        Assert.True(SpriteCatalog.TryGet(id, out var def), $"missing picture {id}");
        var image = SpriteRasterizer.Paint(def, SmallScale);

        // At least 2% must be visible: a 480 by 270 picture needs more than 2592 pixels with alpha
        // 16 or higher.
        Assert.True(CountOpaque(image) > image.Width * image.Height / 50, $"{id} is (nearly) empty");
    }

    [Fact]
    public void The_base_picture_covers_the_whole_screen_and_each_overlay_leaves_it_showing()
    {
        var bg = Paint(HiddenArt.Background);
        Assert.Equal((480, 270), (bg.Width, bg.Height));
        // With a minimum alpha of 255 even one slightly see-through pixel fails.
        Assert.Equal(bg.Width * bg.Height, CountOpaque(bg, minAlpha: 255));

        var overlays = Enumerable.Range(0, HiddenArt.LayoutCount).Select(k => Paint(HiddenArt.OverlayId(k))).ToList();
        foreach (var overlay in overlays)
        {
            Assert.Equal((bg.Width, bg.Height), (overlay.Width, overlay.Height));
            // The cast keeps the division from being done in whole numbers, which would give 0 for
            // a partly covered overlay.
            double covered = CountOpaque(overlay) / (double)(overlay.Width * overlay.Height);
            Assert.InRange(covered, 0.08, 0.7);
        }
        // Each layout needs its own overlay; two with identical pixels would share a digest and
        // lower the count.
        Assert.Equal(overlays.Count, overlays.Select(o => Hash(o.Rgba)).Distinct().Count());
    }

    [Fact]
    public void Items_are_unique_named_at_least_twenty_and_each_looks_different()
    {
        var names = HiddenArt.ItemNames;

        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        Assert.True(names.Count >= 20);
        Assert.Empty(RequiredItems.Except(names));
        var looks = names.Select(n => Hash(Paint(HiddenArt.ItemId(n)).Rgba)).ToList();
        Assert.Equal(names.Count, looks.Distinct().Count());
    }

    [Fact]
    public void Item_ids_and_sizes_match_the_catalogue_and_stay_small_enough_to_hide()
    {
        foreach (var name in HiddenArt.ItemNames)
        {
            var def = SpriteCatalog.Get(HiddenArt.ItemId(name));
            Assert.Equal("hidden/item-" + name, def.Id);
            Assert.Equal(HiddenArt.ItemSize(name), new ArtSize(def.Width, def.Height));
            // Longer side first, then shorter: 120 by 90 passes, 160 by 90 fails here and 120 by
            // 80 fails on the next line.
            Assert.InRange(Math.Max(def.Width, def.Height), 110, 150);
            Assert.InRange(Math.Min(def.Width, def.Height), 85, 150);
        }
        foreach (var id in HiddenArt.CoverIds)
        {
            var def = SpriteCatalog.Get(id);
            // Starting at 200 keeps a cover's longer side above the 150 allowed to an item.
            Assert.InRange(Math.Max(def.Width, def.Height), 200, 450);
        }
    }

    /// <summary>
    /// The calls are wrapped so that they throw inside the test, not while the cases are built. The
    /// numbers sit just outside each range: overlays end at LayoutCount - 1, but hints include
    /// MaxHintsPictured itself.
    /// </summary>
    public static TheoryData<Action> Rejected() => new()
    {
        () => HiddenArt.ItemId("unicorn"),
        () => HiddenArt.ItemSize(""),
        () => HiddenArt.OverlayId(-1),
        () => HiddenArt.OverlayId(HiddenArt.LayoutCount),
        () => HiddenArt.HintsId(-1),
        () => HiddenArt.HintsId(HiddenArt.MaxHintsPictured + 1),
    };

    [Theory]
    [MemberData(nameof(Rejected))]
    public void Names_and_numbers_outside_the_set_are_refused(Action ask) =>
        Assert.ThrowsAny<ArgumentException>(ask);

    [Fact]
    public void Hint_badges_differ_by_count_and_the_empty_one_is_greyed_out()
    {
        // One more than the maximum, since zero hints has a badge too.
        var badges = Enumerable.Range(0, HiddenArt.MaxHintsPictured + 1).Select(n => Paint(HiddenArt.HintsId(n))).ToList();

        Assert.Equal(badges.Count, badges.Select(b => Hash(b.Rgba)).Distinct().Count());
        // Relative, not absolute: if one hint averages 0.5, none must stay below 0.2.
        Assert.True(MeanSaturation(badges[0]) < MeanSaturation(badges[1]) * 0.4, "hints-0 should be grey");
    }

    [Fact]
    public void The_list_panel_stretches_by_its_nine_slice()
    {
        var def = SpriteCatalog.Get(HiddenArt.ListBack);

        Assert.NotNull(def.Slice);
        var s = def.Slice.Value;
        // The borders must leave some middle in both directions, or there is nothing to stretch.
        Assert.True(s.Left + s.Right < def.Width && s.Top + s.Bottom < def.Height);
        Assert.True(def.Height > def.Width * 2, "the list panel is tall");
    }

    [Fact]
    public void Painting_in_parallel_gives_the_same_pixels_as_painting_one_by_one()
    {
        // Chosen by prefix, so a new hidden picture is covered without touching this test.
        var ids = SpriteCatalog.All.Where(d => d.Id.StartsWith("hidden/", StringComparison.Ordinal)).Select(d => d.Id).ToList();
        var rasterizer = new SpriteRasterizer(SmallScale);
        rasterizer.Prepare(ids);

        foreach (var id in ids)
            Assert.True(rasterizer.Get(id).Rgba.AsSpan().SequenceEqual(Paint(id).Rgba), $"{id} paints differently each time");
    }

    private static RasterImage Paint(string id) => SpriteRasterizer.Paint(SpriteCatalog.Get(id), SmallScale);

    private static int CountOpaque(RasterImage image, byte minAlpha = 16)
    {
        int n = 0;
        // Alpha is the fourth byte of each pixel, hence the start at 3.
        for (int i = 3; i < image.Rgba.Length; i += 4)
            if (image.Rgba[i] >= minAlpha) n++;
        return n;
    }

    /// <summary>
    /// Averages (max - min) / max over the pixels that are at least half opaque: 200, 100, 100
    /// counts as 0.5 and any grey as 0.
    /// </summary>
    private static double MeanSaturation(RasterImage image)
    {
        double sum = 0;
        int n = 0;
        for (int i = 0; i < image.Rgba.Length; i += 4)
        {
            if (image.Rgba[i + 3] < 128) continue;
            int max = Math.Max(image.Rgba[i], Math.Max(image.Rgba[i + 1], image.Rgba[i + 2]));
            int min = Math.Min(image.Rgba[i], Math.Min(image.Rgba[i + 1], image.Rgba[i + 2]));
            // Black has a maximum of 0 and would turn the whole average into NaN.
            sum += max == 0 ? 0 : (max - min) / (double)max;
            n++;
        }
        return n == 0 ? 0 : sum / n;
    }

    /// <summary>
    /// Text compares by content in Distinct, where byte arrays would compare by reference and
    /// always look different. Width and height are not part of the digest.
    /// </summary>
    private static string Hash(byte[] pixels) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels));
}
