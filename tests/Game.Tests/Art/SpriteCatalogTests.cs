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

    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*(/[a-z0-9]+(-[a-z0-9]+)*)+$")]
    private static partial Regex IdPattern();

    [Fact]
    public void Ids_are_unique_sorted_lower_case_paths()
    {
        var ids = SpriteCatalog.All.Select(d => d.Id).ToList();
        Assert.NotEmpty(ids);
        Assert.Equal(ids.Count, ids.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(ids.OrderBy(i => i, StringComparer.Ordinal), ids);
        Assert.All(ids, id => Assert.Matches(IdPattern(), id));
        Assert.All(ids, id => Assert.Same(SpriteCatalog.Get(id), SpriteCatalog.All.First(d => d.Id == id)));
    }

    [Theory]
    [MemberData(nameof(AllIds))]
    public void Every_picture_paints_at_half_scale_with_something_visible(string id)
    {
        var def = SpriteCatalog.Get(id);
        Assert.True(def.Width > 0 && def.Height > 0);

        var image = SpriteRasterizer.Paint(def, 0.5f);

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

    [Fact]
    public void Nine_slice_borders_are_positive_and_smaller_than_half_the_size()
    {
        var sliced = SpriteCatalog.All.Where(d => d.Slice is not null).ToList();
        Assert.Contains(sliced, d => d.Id == "ui/panel");
        Assert.All(sliced, d =>
        {
            var s = d.Slice!.Value;
            Assert.True(s.Left >= 0 && s.Right >= 0 && s.Top >= 0 && s.Bottom >= 0, d.Id);
            Assert.True(s.Left < d.Width / 2f && s.Right < d.Width / 2f, $"{d.Id}: left/right borders too wide");
            Assert.True(s.Top < d.Height / 2f && s.Bottom < d.Height / 2f, $"{d.Id}: top/bottom borders too tall");
        });
    }
}
