/*
 * Checks the layout that places the mermaid's parts on the figure: drawing order, bounds, relative
 * positions, sway points and the join between body and tail. A placement gives a part's centre
 * measured from the figure's centre, with y growing upwards. The first four tests work on those
 * numbers and picture sizes alone. The last one paints the pictures and reads their pixels, for
 * which Placed turns the centre into a top left corner with y growing downwards.
 */
using BubbleReef.Content.Art;
using BubbleReef.Content.Art.DressUp;
using static BubbleReef.Content.Art.DressUp.MermaidLayout;

namespace BubbleReef.Game.Tests.Art.DressUp;

public class MermaidLayoutTests
{
    [Fact]
    public void Slots_are_listed_once_from_back_to_front_with_their_drawing_order()
    {
        string[] expected = ["HairBack", "Tail", "Body", "Swimsuit", "Necklace", "Face", "Eyes", "EarringLeft", "EarringRight", "HairFront", "Tiara"];
        Assert.Equal(expected, Slots);
        for (int i = 0; i < expected.Length; i++)
        {
            var placement = Get(expected[i]);
            Assert.Equal(expected[i], placement.Slot);
            // The order is the index in the list: HairBack is 0 and drawn first, Tiara is 10 and
            // on top.
            Assert.Equal(i, placement.Order);
        }
        Assert.Throws<ArgumentException>(() => Get("Hat"));
    }

    [Fact]
    public void Every_part_lies_inside_the_figure_box()
    {
        foreach (var slot in Slots)
        {
            var p = Get(slot);
            var def = SpriteCatalog.Get(PartId(slot, 0));
            // Adds half the width to the centre's distance from the middle: a part 100 wide at X
            // 30 reaches 80. Half a unit of overhang is allowed.
            Assert.True(MathF.Abs(p.X) + def.Width / 2f <= FigureWidth / 2f + 0.5f, $"{slot} pokes out sideways");
            Assert.True(MathF.Abs(p.Y) + def.Height / 2f <= FigureHeight / 2f + 0.5f, $"{slot} pokes out above or below");
        }
    }

    [Fact]
    public void Earrings_hang_at_mirrored_ears_and_the_head_parts_stack_in_the_right_places()
    {
        var left = Get(EarringLeft);
        var right = Get(EarringRight);
        Assert.True(left.X < 0 && right.X > 0);
        Assert.Equal(-left.X, right.X);
        Assert.Equal(left.Y, right.Y);
        // y grows upwards: the tiara is highest, then the eyes above the necklace, the tail lowest.
        Assert.True(Get(Tiara).Y > Get(Eyes).Y);
        Assert.True(Get(Eyes).Y > Get(Necklace).Y);
        Assert.True(Get(Necklace).Y > Get(Tail).Y);
    }

    [Fact]
    public void Hair_sways_from_the_top_of_its_pictures_and_the_tail_from_the_waist()
    {
        foreach (var slot in new[] { HairBack, HairFront, Tail })
        {
            Assert.True(Sways(slot));
            var root = SwayRoot(slot);
            Assert.InRange(root.X, 0.3f, 0.7f);
            // The root is a fraction of the picture measured from its top edge, so 0 to 0.4 keeps
            // it in the upper part.
            Assert.InRange(root.Y, 0f, 0.4f);
        }
        Assert.False(Sways(Face));
        // Both hair parts bend round the same point of the figure.
        float HeadTopY(string slot)
        {
            var p = Get(slot);
            var def = SpriteCatalog.Get(PartId(slot, 0));
            return p.Y + def.Height / 2f - SwayRoot(slot).Y * def.Height;
        }
        Assert.Equal(HeadTopY(HairBack), HeadTopY(HairFront), 2);
    }

    [Fact]
    public void Every_tail_joins_the_body_without_a_gap()
    {
        // Down the middle of the figure, from the chest to the fin, there is no see-through pixel.
        const float scale = 0.25f;
        var body = Placed(Body, BodyId, scale);
        for (int k = 0; k < TailCount; k++)
        {
            var tail = Placed(Tail, TailId(k), scale);
            // Here y grows downwards, from 60 above the centre to 300 below. At quarter scale a
            // step of 4 moves one pixel row, so no row is skipped.
            for (float y = -60; y <= 300; y += 4)
            {
                // One part being nearly opaque is enough, so body and tail may overlap freely.
                byte alpha = Math.Max(body.AlphaAt(0, y), tail.AlphaAt(0, y));
                Assert.True(alpha > 200, $"tail {k} leaves a gap at figure height {-y}");
            }
        }
    }

    /// <summary>A part's pixels set at its place; reads alpha at a figure point (x right, y down).</summary>
    private sealed record PlacedPart(RasterImage Image, float Left, float Top, float Scale)
    {
        public byte AlphaAt(float x, float y)
        {
            int px = (int)((x - Left) * Scale), py = (int)((y - Top) * Scale);
            // Outside its picture a part counts as transparent, leaving the other part to cover
            // that point.
            if (px < 0 || py < 0 || px >= Image.Width || py >= Image.Height) return 0;
            return Image.Rgba[(py * Image.Width + px) * 4 + 3];
        }
    }

    private static PlacedPart Placed(string slot, string id, float scale)
    {
        var p = Get(slot);
        var def = SpriteCatalog.Get(id);
        // Flipping y gives the top edge: Y -100 with height 200 starts at 100 - 100 = 0, the
        // figure's centre.
        return new PlacedPart(SpriteRasterizer.Paint(def, scale), p.X - def.Width / 2f, -p.Y - def.Height / 2f, scale);
    }
}
