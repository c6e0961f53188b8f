using SkiaSharp;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>
/// The three layouts of the picture, each painted over the shared scene and transparent elsewhere:
/// the treasure cove, the octopus's nap, and the kelp forest.
/// </summary>
internal static class SceneOverlays
{
    public static Action<SKCanvas> For(int layout) => layout switch
    {
        0 => TreasureCove,
        1 => OctopusNap,
        2 => KelpForest,
        _ => throw new ArgumentOutOfRangeException(nameof(layout)),
    };

    /// <summary>An open chest of coins on the sand, a big coral cluster, tall kelp by the bow and a school of yellow fish.</summary>
    private static void TreasureCove(SKCanvas c)
    {
        var rng = new Rng(100);
        ReefCritters.School(c, 470, 210, 7, 26, Palette.Sun, Palette.Orange, true, rng);
        ReefFlora.Kelp(c, 1545, 1000, 640, ReefColors.Kelp, rng);
        ReefFlora.Kelp(c, 1615, 1010, 520, ReefColors.KelpDeep, rng);
        ReefRocks.Rock(c, 1320, 1060, 170, 120, ReefColors.StoneDeep, rng, true);
        ReefFlora.Branching(c, 1270, 960, 230, Palette.Orange, rng);
        ReefFlora.Tubes(c, 1420, 1000, 140, Palette.Pink, rng);
        ReefFlora.Brain(c, 1160, 1070, 80, 70, Palette.Lilac, rng);
        SceneBase.Sand(c, Mound(560, 1030, 230, 40), 4f);
        ReefTreasure.Chest(c, 560, 1030, 250, rng);
        ReefFlora.Weeds(c, 860, 1085, 120, 3, Palette.Seaweed, rng, 50);
        ReefRocks.Rock(c, 760, 1080, 70, 55, ReefColors.Stone, rng);
        ReefCritters.Fish(c, 1700, 420, 30, Palette.Coral, Palette.Pink, false);
    }

    /// <summary>A sleeping octopus on a big rock, brain corals on a sand mound, sea fans, kelp at the stern and a school of blue fish.</summary>
    private static void OctopusNap(SKCanvas c)
    {
        var rng = new Rng(200);
        ReefCritters.School(c, 1480, 170, 7, 24, Palette.Sky, Palette.Teal, false, rng);
        ReefFlora.Kelp(c, 470, 960, 620, ReefColors.Kelp, rng);
        ReefFlora.Kelp(c, 540, 970, 480, ReefColors.KelpDeep, rng);
        ReefFlora.Fan(c, 380, 900, 210, Palette.Lilac, rng);
        ReefRocks.Rock(c, 1330, 1010, 170, 200, ReefColors.Stone, rng);
        ReefCritters.SleepingOctopus(c, 1330, 790, 120, Palette.Purple);
        ReefFlora.Anemone(c, 1180, 1040, 100, Palette.Sun, Palette.Orange, rng);
        // A mound of brain coral where a giant clam could stand: a shell here would look like the shell to find.
        SceneBase.Sand(c, Mound(620, 1040, 200, 30), 4f);
        ReefFlora.Brain(c, 560, 1045, 120, 95, ReefColors.Yellowish, rng);
        ReefFlora.Brain(c, 700, 1050, 80, 62, Palette.Lilac, rng);
        ReefFlora.Branching(c, 900, 1080, 150, Palette.Pink, rng);
        ReefFlora.Weeds(c, 1000, 1085, 110, 3, Palette.Leaf, rng, 40);
        ReefCritters.Fish(c, 230, 520, 28, Palette.Orange, Palette.Sun, true);
    }

    /// <summary>A kelp forest on the left, a rock arch with anemones, a crab on the sand, jellyfish and orange fish.</summary>
    private static void KelpForest(SKCanvas c)
    {
        var rng = new Rng(300);
        ReefCritters.Jelly(c, 760, 170, 70, Palette.Pink);
        ReefCritters.Jelly(c, 930, 280, 52, Palette.Lilac);
        ReefCritters.Jelly(c, 1120, 140, 60, Palette.Pink);
        foreach (var (x, h, color) in new[] { (170f, 900f, ReefColors.Kelp), (250f, 760f, ReefColors.KelpDeep), (340f, 960f, ReefColors.Kelp), (430f, 700f, ReefColors.KelpDeep) })
            ReefFlora.Kelp(c, x, 1090, h, color, rng);
        ReefRocks.Rock(c, 320, 1090, 140, 90, ReefColors.StoneDeep, rng, true);
        RockArch.Paint(c, 1320, 1060, 420, 290, ReefColors.StoneWarm, rng);
        ReefFlora.Anemone(c, 1220, 800, 90, Palette.Coral, Palette.Sun, rng);
        ReefFlora.Anemone(c, 1420, 805, 80, Palette.Lilac, Palette.Pink, rng);
        ReefCritters.Fish(c, 1320, 950, 26, Palette.Orange, Palette.Sun, true);
        ReefCritters.School(c, 700, 470, 5, 22, Palette.Orange, Palette.CoralDeep, false, rng);
        ReefCritters.Crab(c, 880, 1020, 110, Palette.CoralDeep);
        ReefRocks.Rock(c, 1070, 1080, 70, 50, ReefColors.Stone, rng);
        ReefRocks.Rock(c, 1130, 1085, 50, 36, ReefColors.StoneWarm, rng);
        ReefFlora.Weeds(c, 620, 1085, 150, 4, Palette.Seaweed, rng, 70);
    }

    /// <summary>A low sand mound that seats a set piece into the floor.</summary>
    private static SKPath Mound(float x, float baseY, float halfWidth, float height)
    {
        var p = new SKPath();
        p.MoveTo(x - halfWidth, baseY + height * 0.6f);
        p.CubicTo(x - halfWidth * 0.6f, baseY - height * 0.4f, x + halfWidth * 0.6f, baseY - height * 0.4f, x + halfWidth, baseY + height * 0.6f);
        p.Close();
        return p;
    }
}
