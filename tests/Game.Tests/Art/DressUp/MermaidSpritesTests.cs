/*
 * Checks the dress-up pictures in the sprite catalogue against the counts and id functions of
 * MermaidLayout. One table pairs each item family with its count and id function; the theory data
 * and the count test both walk it, so a family left out of it escapes both. The size test goes
 * through Slots and PartId instead, because swapping items in place depends on slots rather than
 * on families.
 */
using BubbleReef.Content.Art;
using BubbleReef.Content.Art.DressUp;
using static BubbleReef.Content.Art.DressUp.MermaidLayout;

namespace BubbleReef.Game.Tests.Art.DressUp;

public class MermaidSpritesTests
{
    private static readonly (string Family, int Count, Func<int, string> Id)[] Families =
    [
        ("hair-front", HairCount, HairFrontId), ("hair-back", HairCount, HairBackId), ("tail", TailCount, TailId),
        ("tiara", TiaraCount, TiaraId), ("earring", EarringsCount, EarringId), ("necklace", NecklaceCount, NecklaceId),
        ("swimsuit", SwimsuitCount, SwimsuitId),
    ];

    /// <summary>
    /// Pictures that come once and have no item number. The ids spelled out as text fail here if
    /// the catalogue renames them.
    /// </summary>
    private static readonly string[] FixedIds =
    [
        FaceId, EyesOpenId, EyesClosedId, BodyId, "dressup/background", "dressup/category-tiara", "dressup/category-hair",
        "dressup/category-earrings", "dressup/category-necklace", "dressup/category-swimsuit", "dressup/category-tail",
        "dressup/item-slot", "dressup/list-back",
    ];

    public static TheoryData<string> AllIds()
    {
        var data = new TheoryData<string>();
        foreach (var (_, count, id) in Families)
            for (int k = 0; k < count; k++) data.Add(id(k));
        foreach (var id in FixedIds) data.Add(id);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllIds))]
    public void Every_picture_exists_and_paints_something_at_a_quarter_scale(string id)
    {
        Assert.True(SpriteCatalog.Contains(id), $"missing {id}");
        var image = SpriteRasterizer.Paint(SpriteCatalog.Get(id), 0.25f);
        int painted = 0;
        for (int i = 3; i < image.Rgba.Length; i += 4)
            if (image.Rgba[i] > 0) painted++;
        // At quarter scale a 400x400 picture is 100x100, so more than 10000 / 50 = 200 pixels need
        // some alpha.
        Assert.True(painted > image.Width * image.Height / 50, $"{id} is nearly empty ({painted} pixels)");
    }

    [Fact]
    public void Each_family_holds_exactly_its_count_and_front_and_back_hair_pair_up()
    {
        foreach (var (family, count, id) in Families)
        {
            Assert.True(SpriteCatalog.Contains(id(count - 1)), $"{family} lacks item {count - 1}");
            // Numbers start at 0, so id(count) is the first one past the end. The id function must
            // build that id without throwing for this check to work.
            Assert.False(SpriteCatalog.Contains(id(count)), $"{family} has more items than its count {count}");
        }
        // Counting by prefix also catches a gap or a stray number that the two probes above would
        // miss.
        int fronts = SpriteCatalog.All.Count(d => d.Id.StartsWith("mermaid/hair-front-", StringComparison.Ordinal));
        int backs = SpriteCatalog.All.Count(d => d.Id.StartsWith("mermaid/hair-back-", StringComparison.Ordinal));
        Assert.Equal(HairCount, fronts);
        Assert.Equal(fronts, backs);
    }

    [Fact]
    public void Items_of_one_slot_share_a_size_so_they_swap_in_place()
    {
        foreach (var slot in Slots)
        {
            var first = SpriteCatalog.Get(PartId(slot, 0));
            // Item 0 is the yardstick for its slot, so the loop starts at 1 and a slot with one
            // item passes.
            for (int k = 1; k < ItemCount(slot); k++)
            {
                var other = SpriteCatalog.Get(PartId(slot, k));
                Assert.True(first.Width == other.Width && first.Height == other.Height,
                    $"{other.Id} is {other.Width}x{other.Height}, {first.Id} is {first.Width}x{first.Height}");
            }
        }
        var open = SpriteCatalog.Get(EyesOpenId);
        var closed = SpriteCatalog.Get(EyesClosedId);
        Assert.Equal((open.Width, open.Height), (closed.Width, closed.Height));
    }
}
