/*
 * Applies general rules to the whole sprite catalogue: well-formed ids in order, something visible
 * in each picture, repeatable painting and usable nine-slice borders. The theories take their ids
 * from SpriteCatalog.All, so a newly added picture is covered without touching the tests. One
 * further theory compares a partial paint with the matching area of a full paint, sample by
 * sample, for a few chosen pictures.
 */
using System.Text.RegularExpressions;
using BubbleReef.Content.Art;

namespace BubbleReef.Game.Tests.Art;

public sealed partial class SpriteCatalogTests
{
    public static TheoryData<string> AllIds()
    {
        var data = new TheoryData<string>();
        foreach (var def in SpriteCatalog.All)
            data.Add(def.Id);
        return data;
    }

    /// <summary>
    /// Needs at least one slash, and single hyphens only between letters or digits:
    /// ui/icon-star-empty passes, while ui, ui/Icon and ui/icon- fail.
    /// </summary>
    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*(/[a-z0-9]+(-[a-z0-9]+)*)+$")]
    private static partial Regex IdPattern();

    [Fact]
    public void Ids_are_unique_sorted_lower_case_paths()
    {
        var ids = SpriteCatalog.All.Select(d => d.Id).ToList();
        Assert.NotEmpty(ids);
        Assert.Equal(ids.Count, ids.Distinct(StringComparer.Ordinal).Count());
        // The order is by character code, not by language rules, so it is the same under any
        // culture.
        Assert.Equal(ids.OrderBy(i => i, StringComparer.Ordinal), ids);
        Assert.All(ids, id => Assert.Matches(IdPattern(), id));
        // Same compares references: Get has to hand out the very object listed in All, not an
        // equal copy.
        Assert.All(ids, id => Assert.Same(SpriteCatalog.Get(id), SpriteCatalog.All.First(d => d.Id == id)));
    }

    [Theory]
    [MemberData(nameof(AllIds))]
    public void Every_picture_paints_at_half_scale_with_something_visible(string id)
    {
        var def = SpriteCatalog.Get(id);
        Assert.True(def.Width > 0 && def.Height > 0);

        var image = SpriteRasterizer.Paint(def, 0.5f);

        // Sizes round up, so a width of 101 becomes 51 and no edge is lost.
        Assert.Equal((int)MathF.Ceiling(def.Width * 0.5f), image.Width);
        Assert.Equal((int)MathF.Ceiling(def.Height * 0.5f), image.Height);
        Assert.Equal(image.Width * image.Height * 4, image.Rgba.Length);
        Assert.True(Pixels.VisibleCount(image) > 0, $"{id} painted nothing");
    }

    [Theory]
    [MemberData(nameof(AllIds))]
    public void Painting_twice_gives_the_same_pixels(string id)
    {
        // Scattered bubbles, rocks and weed are seeded: a picture never changes between paints.
        var def = SpriteCatalog.Get(id);
        Assert.Equal(SpriteRasterizer.Paint(def, 0.25f).Rgba, SpriteRasterizer.Paint(def, 0.25f).Rgba);
    }

    /// <summary>
    /// The rectangles are in scaled pixels. The last one ends at 384x216, exactly the full menu
    /// background at 0.2, so it tests a part touching the far edges.
    /// </summary>
    [Theory]
    [InlineData("doctor/room", 0.3f, 37, 21, 301, 260)]
    [InlineData("cleaning/reef-0", 0.25f, 0, 45, 700, 360)]
    [InlineData("menu/background", 0.2f, 95, 13, 384, 216)]
    public void A_picture_painted_in_part_has_the_same_pixels_as_that_part_of_the_whole(string id, float scale, int left, int top, int right, int bottom)
    {
        // Pictures bigger than the window are painted only as far as it shows them.
        var def = SpriteCatalog.Get(id);
        var whole = SpriteRasterizer.Paint(def, scale);
        var part = SpriteRasterizer.Paint(def, scale, new SkiaSharp.SKRectI(left, top, right, bottom), (rgba, w, h) => new RasterImage(id, w, h, rgba.ToArray()));
        // The painter clips a rectangle that reaches past the picture, so the expected size is
        // clipped the same way.
        int width = Math.Min(right, whole.Width) - left, height = Math.Min(bottom, whole.Height) - top;
        Assert.Equal((width, height), (part.Width, part.Height));
        // Gradients are dithered by pixel position and soft edges are blurred within the painted
        // area, so a few samples differ; a part taken from the wrong place differs everywhere.
        int off = 0;
        for (int y = 0; y < height; y++)
        for (int i = 0; i < width * 4; i++)
            if (Math.Abs(whole.Rgba[((top + y) * whole.Width + left) * 4 + i] - part.Rgba[y * width * 4 + i]) > 4) off++;
        // Fewer than one sample in 500 may be off by more than 4. For the menu background that is
        // 289 * 203 * 4 = 234668 samples, so at most 469.
        Assert.True(off * 500 < width * height * 4, $"{id}: {off} of {width * height * 4} samples differ from the whole picture");
    }

    [Fact]
    public void Nine_slice_borders_are_positive_and_smaller_than_half_the_size()
    {
        var sliced = SpriteCatalog.All.Where(d => d.Slice is not null).ToList();
        // Without a known sliced picture, the check below would pass on an empty list.
        Assert.Contains(sliced, d => d.Id == "ui/panel");
        Assert.All(sliced, d =>
        {
            var s = d.Slice!.Value;
            Assert.True(s.Left >= 0 && s.Right >= 0 && s.Top >= 0 && s.Bottom >= 0, d.Id);
            // Staying strictly under half keeps opposite borders from meeting: at a width of 64,
            // 31 passes and 32 fails. A border of 0 is allowed.
            Assert.True(s.Left < d.Width / 2f && s.Right < d.Width / 2f, $"{d.Id}: left/right borders too wide");
            Assert.True(s.Top < d.Height / 2f && s.Bottom < d.Height / 2f, $"{d.Id}: top/bottom borders too tall");
        });
    }
}
