using SkiaSharp;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>
/// Foreground pieces the game places over the picture so that objects can peek out from behind
/// them. Each stands on the bottom edge of its own picture; the fish and the jellyfish float.
/// </summary>
internal static class CoverPieces
{
    public static readonly (string Id, int Width, int Height, Action<SKCanvas> Paint)[] All =
    [
        ("hidden/cover-rock-a", 420, 260, RockA),
        ("hidden/cover-rock-b", 280, 340, RockB),
        ("hidden/cover-coral-a", 380, 300, CoralA),
        ("hidden/cover-coral-b", 340, 280, CoralB),
        ("hidden/cover-weed-a", 220, 430, WeedA),
        ("hidden/cover-weed-b", 320, 360, WeedB),
        ("hidden/cover-crab", 300, 220, CrabCover),
        ("hidden/cover-fish", 320, 220, FishSchool),
        ("hidden/cover-jelly", 220, 280, JellyCover),
    ];

    private static void RockA(SKCanvas c)
    {
        var rng = new Rng(401);
        ReefFlora.Blade(c, 330, 230, 150, 26, 20, Palette.Seaweed, 0.5f);
        ReefRocks.Rock(c, 205, 252, 178, 165, ReefColors.Stone, rng, true);
        ReefFlora.Anemone(c, 90, 252, 80, Palette.Pink, Palette.Lilac, rng);
    }

    private static void RockB(SKCanvas c)
    {
        var rng = new Rng(402);
        ReefRocks.Rock(c, 140, 332, 128, 130, ReefColors.StoneWarm, rng);
        ReefRocks.Rock(c, 150, 200, 88, 105, ReefColors.StoneWarm, rng, true);
        ReefFlora.Blade(c, 40, 334, 170, 24, -16, Palette.Leaf, 1.2f);
        ReefFlora.Blade(c, 240, 334, 120, 22, 14, ReefColors.Kelp, 2.2f);
    }

    private static void CoralA(SKCanvas c)
    {
        var rng = new Rng(403);
        ReefFlora.Branching(c, 250, 270, 160, Palette.Orange, rng, 2);
        ReefRocks.Rock(c, 190, 298, 150, 70, ReefColors.StoneDeep, rng);
        ReefFlora.Branching(c, 175, 252, 225, Palette.Coral, rng);
    }

    private static void CoralB(SKCanvas c)
    {
        var rng = new Rng(404);
        ReefFlora.Fan(c, 130, 272, 200, Palette.Purple, rng);
        ReefFlora.Tubes(c, 262, 276, 110, Palette.Orange, rng, 4);
        ReefFlora.Brain(c, 170, 276, 120, 100, ReefColors.Yellowish, rng);
    }

    private static void WeedA(SKCanvas c)
    {
        var rng = new Rng(405);
        ReefFlora.Weeds(c, 110, 428, 410, 5, Palette.Seaweed, rng, 110);
    }

    private static void WeedB(SKCanvas c)
    {
        var rng = new Rng(406);
        ReefFlora.Weeds(c, 160, 356, 330, 5, ReefColors.KelpDeep, rng, 200);
        ReefFlora.Weeds(c, 160, 358, 240, 4, Palette.Leaf, rng, 150);
    }

    /// <summary>
    /// A big friendly crab on the sand, claws up. (Not a shell: the picture hides a shell to find,
    /// and scenery that looks like one would make a child's right guess a miss.)
    /// </summary>
    private static void CrabCover(SKCanvas c) => ReefCritters.Crab(c, 150, 214, 150, Palette.Orange);

    /// <summary>A tight school of yellow fish in open water, for things drifting behind it.</summary>
    private static void FishSchool(SKCanvas c)
    {
        var rng = new Rng(407);
        ReefCritters.School(c, 262, 108, 7, 34, Palette.Sun, Palette.Orange, true, rng);
    }

    /// <summary>A big pink jellyfish; a thing behind it peeks out round its bell and through its strands.</summary>
    private static void JellyCover(SKCanvas c) => ReefCritters.Jelly(c, 110, 108, 140, Palette.Pink);
}
