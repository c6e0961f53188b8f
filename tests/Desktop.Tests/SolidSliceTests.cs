using System.Numerics;
using BubbleReef.Content.Art;
using BubbleReef.Desktop.Rendering;

namespace BubbleReef.Desktop.Tests;

/// <summary>How much of a sliced panel hides the backdrop behind it: its middle, and its borders from where they turn solid.</summary>
public class SolidSliceTests
{
    private const int W = 40, H = 30, Border = 10, Rim = 2, Corner = 6;

    /// <summary>A panel see-through in a thin rim and in its corners; its border strips and its middle as given.</summary>
    private static byte[] Panel(byte middle, byte strips)
    {
        var rgba = new byte[W * H * 4];
        for (int y = 0; y < H; y++)
        for (int x = 0; x < W; x++)
        {
            bool rim = x < Rim || x >= W - Rim || y < Rim || y >= H - Rim;
            bool corner = (x < Corner || x >= W - Corner) && (y < Corner || y >= H - Corner);
            bool inMiddle = x >= Border && x < W - Border && y >= Border && y < H - Border;
            rgba[(y * W + x) * 4 + 3] = rim || corner ? (byte)0 : inMiddle ? middle : strips;
        }
        return rgba;
    }

    [Theory]
    // Solid but for its rim: the borders count from one pixel past the rim (filtering mixes in the rim there).
    [InlineData(255, 255, 1f, 3f)]
    // The same picture painted at twice the size of its units.
    [InlineData(255, 255, 2f, 1.5f)]
    // See-through borders: only the middle hides anything.
    [InlineData(255, 128, 1f, 10f)]
    public void A_solid_middle_widens_into_the_borders_as_far_as_they_are_solid(byte middle, byte strips, float pixelsPerUnit, float inset)
    {
        var slice = new SpriteSlice(Border / pixelsPerUnit, Border / pixelsPerUnit, Border / pixelsPerUnit, Border / pixelsPerUnit);
        var solid = SolidSlice.Of(Panel(middle, strips), W, H, slice, pixelsPerUnit, pixelsPerUnit);
        Assert.Equal(new Vector4(inset), solid);
    }

    [Fact]
    public void A_see_through_middle_hides_nothing_however_solid_the_borders()
    {
        Assert.Equal(default, SolidSlice.Of(Panel(middle: 250, strips: 255), W, H, new SpriteSlice(Border, Border, Border, Border), 1f, 1f));
    }

    [Fact]
    public void The_dress_up_item_list_panel_hides_the_grotto_under_all_but_its_outline()
    {
        var def = SpriteCatalog.Get("dressup/list-back");
        var image = SpriteRasterizer.Paint(def, 1f);
        var solid = SolidSlice.Of(image.Rgba, image.Width, image.Height, def.Slice!.Value, 1f, 1f);
        Assert.NotEqual(default, solid);
        // The outline sits 8 units in from each side: the glass is solid right behind it.
        Assert.All(new[] { solid.X, solid.Y, solid.Z, solid.W }, inset => Assert.InRange(inset, 1f, 12f));
    }
}
