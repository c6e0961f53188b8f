/*
 * Checks the mermaid figure outside the dress-up room, mostly in the Probe scene, which holds
 * nothing else. A test sets the remembered outfit with Wear or through a settings store, opens the
 * scene, and compares the sprites on the figure with the expected indexes in AssertWears. Other
 * tests run frames to watch swaying and blinking, or read the draw list for order and bending. The
 * outfit has to be set before the figure is built, because that is when she is dressed.
 */
using BubbleReef.Content.Art.DressUp;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Meshes;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Shell;
using static BubbleReef.Game.Tests.DressUp.DressUpFixture;

namespace BubbleReef.Game.Tests.DressUp;

public sealed class MermaidFigureTests
{
    /// <summary>
    /// Six indexes cover eight parts: hair sets the front and the back, earrings the left and the
    /// right, so a figure with mismatched halves fails.
    /// </summary>
    private static void AssertWears(CharacterSetUp f, int tiara, int hair, int earrings, int necklace, int swimsuit, int tail)
    {
        Assert.Equal(MermaidLayout.TiaraId(tiara), f.tiaraObject!.Sprite);
        Assert.Equal(MermaidLayout.HairFrontId(hair), f.hairFrontObject!.Mesh!.Sprite);
        Assert.Equal(MermaidLayout.HairBackId(hair), f.hairBackObject!.Mesh!.Sprite);
        Assert.Equal(MermaidLayout.EarringId(earrings), f.leftEarringsObject!.Sprite);
        Assert.Equal(MermaidLayout.EarringId(earrings), f.rightEarringsObject!.Sprite);
        Assert.Equal(MermaidLayout.NecklaceId(necklace), f.necklaceObject!.Sprite);
        Assert.Equal(MermaidLayout.SwimsuitId(swimsuit), f.swimsuitObject!.Sprite);
        Assert.Equal(MermaidLayout.TailId(tail), f.tailObject!.Mesh!.Sprite);
    }

    [Theory]
    [InlineData(0, 5, 0, 0, 0, 4)]     // the outfit of a first start
    [InlineData(7, 9, 7, 7, 7, 7)]     // the last item of every list
    [InlineData(3, 0, 6, 1, 5, 0)]
    public void A_figure_in_another_scene_comes_dressed_in_the_remembered_outfit(int tiara, int hair, int earrings, int necklace, int swimsuit, int tail)
    {
        using var host = Host();
        // Comes after the host has started and before the scene is opened, so the figure finds
        // these values when it dresses.
        Wear(tiara, hair, earrings, necklace, swimsuit, tail);

        Open(host, Probe);

        AssertWears(Figure(host), tiara, hair, earrings, necklace, swimsuit, tail);
        Assert.Equal(1, host.LogLines.Count("CU JE OBUCEM SA " + hair));
    }

    [Fact]
    public void A_stored_outfit_comes_back_with_the_game_and_dresses_the_first_figure()
    {
        var store = new Engine.Storage.SettingsStore();
        // Written before the host exists, so the game finds it while starting. The parts are tiara
        // 2, hair 8, earrings 3, necklace 4, swimsuit 6 and tail 1.
        store.SetString(GlobalVariables.OutfitKey, "2#8#3#4#6#1");
        using var host = Host(store);

        Open(host, Probe);

        AssertWears(Figure(host), 2, 8, 3, 4, 6, 1);
    }

    /// <summary>
    /// The first six numbers are the indexes asked for, the next six those worn. Each row has one
    /// index out of range: hair 10 becomes 9, the last of ten, and tail -40 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 0, 0, 0, 4, 7, 5, 0, 0, 0, 4, "tiara 12 is not in the wardrobe (0 to 7); wearing tiara 7")]
    [InlineData(0, 10, 0, 0, 0, 4, 0, 9, 0, 0, 0, 4, "hair 10 is not in the wardrobe (0 to 9); wearing hair 9")]
    [InlineData(0, 5, -1, 0, 0, 4, 0, 5, 0, 0, 0, 4, "earrings -1 is not in the wardrobe (0 to 7); wearing earrings 0")]
    [InlineData(0, 5, 0, 8, 0, 4, 0, 5, 0, 7, 0, 4, "necklace 8 is not in the wardrobe (0 to 7); wearing necklace 7")]
    [InlineData(0, 5, 0, 0, 99, 4, 0, 5, 0, 0, 7, 4, "swimsuit 99 is not in the wardrobe (0 to 7); wearing swimsuit 7")]
    [InlineData(0, 5, 0, 0, 0, -40, 0, 5, 0, 0, 0, 0, "tail -40 is not in the wardrobe (0 to 7); wearing tail 0")]
    public void An_index_outside_its_list_is_fitted_into_it_remembered_so_and_logged(
        int t, int h, int e, int n, int s, int tl, int wt, int wh, int we, int wn, int ws, int wtl, string line)
    {
        using var host = Host();
        Wear(t, h, e, n, s, tl);

        Open(host, Probe);

        AssertWears(Figure(host), wt, wh, we, wn, ws, wtl);
        Assert.Contains(line, host.LogLines.Lines);
        // This line carries the hair index as asked for, before it is fitted: with hair 10 it ends
        // in 10 although hair 9 is worn.
        Assert.Equal("CU JE OBUCEM SA " + h, host.LogLines.Lines.First(l => l.StartsWith("CU JE", StringComparison.Ordinal)));
        // What she wears is what the game will store next time.
        Assert.Equal($"{wt}#{wh}#{we}#{wn}#{ws}#{wtl}", GlobalVariables.OutfitString());
    }

    [Fact]
    public void A_figure_built_into_a_running_scene_is_dressed_the_moment_it_appears()
    {
        using var host = Host();
        Open(host, Probe);
        Wear(1, 2, 3, 4, 5, 6);

        // Built as a child of the first figure, with no frame run afterwards, so dressing must
        // happen within the build itself.
        var late = MermaidFigure.Build(host.Get(FigureName), "Late", 0.5f);

        AssertWears(late.GetComponent<CharacterSetUp>()!, 1, 2, 3, 4, 5, 6);
        // The first figure keeps the outfit it was dressed in. Changing the remembered values does
        // not reach figures that already exist.
        AssertWears(Figure(host), 0, 5, 0, 0, 0, 4);
        Assert.Equal(0.5f, late.LocalScale.X);
    }

    [Fact]
    public void Hair_sways_front_and_back_together_and_the_tail_beats_on_its_own()
    {
        using var host = Host();
        Open(host, Probe);
        var f = Figure(host);
        host.Run(1.5f);

        Assert.True(f.hairBackObject!.SwayAmplitude > 0f && f.hairFrontObject!.SwayAmplitude > 0f && f.tailObject!.SwayAmplitude > 0f);
        // Exactly equal, not just close: front and back hair must share one phase or they would
        // drift apart at the head.
        Assert.Equal(f.hairBackObject.SwayPhase, f.hairFrontObject.SwayPhase);
        Assert.NotEqual(f.hairBackObject.SwayPhase, f.tailObject.SwayPhase);
        Assert.Equal(MermaidLayout.SwayRoot(MermaidLayout.HairBack), f.hairBackObject.Mesh!.Root);
        Assert.Equal(MermaidLayout.SwayRoot(MermaidLayout.Tail), f.tailObject.Mesh!.Root);
    }

    [Fact]
    public void She_blinks_now_and_then_briefly_and_keeps_blinking_after_being_hidden_and_shown()
    {
        using var host = Host();
        Open(host, Probe);
        var eyes = host.Get(FigureName + "/" + MermaidFigure.PoseName + "/" + MermaidLayout.Eyes).GetComponent<SpriteRenderer>()!;

        // Runs the given time at 60 frames a second, counting frames with closed eyes and the
        // longest unbroken row of them. Closed for three frames, open for one, closed for two
        // gives 5 in all and a longest row of 3.
        int ClosedFrames(float seconds, out int longest)
        {
            int closed = 0, run = 0;
            longest = 0;
            for (int i = 0; i < seconds * 60; i++)
            {
                host.Frame();
                if (eyes.Sprite == MermaidLayout.EyesClosedId) { closed++; longest = Math.Max(longest, ++run); }
                else run = 0;
            }
            return closed;
        }

        Assert.InRange(ClosedFrames(12f, out int longest), 1, 60);
        // Nine frames are 0.15 seconds, the longest a single blink may last.
        Assert.InRange(longest, 1, 9);

        // Hidden and shown without a frame between. The eyes must be open right away, and blinking
        // must start again by itself in the next 12 seconds.
        host.Get(FigureName).SetActive(false);
        host.Get(FigureName).SetActive(true);
        Assert.Equal(MermaidLayout.EyesOpenId, eyes.Sprite);
        Assert.InRange(ClosedFrames(12f, out _), 1, 60);
    }

    [Fact]
    public void Every_worn_item_has_two_sparkle_systems_and_the_jewellery_can_pop()
    {
        using var host = Host();
        Open(host, Probe);
        var c = MermaidFigure.Character(host.Get(FigureName));
        Component[] worn = [c.tiara!, c.hairFront!, c.hairBack!, c.earringsLeft!, c.earringsRight!, c.necklace!, c.swimsuit!, c.tail!];
        foreach (var part in worn)
        {
            Assert.NotNull(part.Owner.GetChild(0).GetComponent<Engine.Particles.ParticleSystem>());
            Assert.NotNull(part.Owner.GetChild(1).GetComponent<Engine.Particles.ParticleSystem>());
        }
        // The four jewellery parts need this state, because changing one of them plays it.
        foreach (var jewel in new Component[] { c.tiara!, c.earringsLeft!, c.earringsRight!, c.necklace! })
            Assert.True(jewel.GetComponent<Engine.Animation.AnimationController>()!.HasState("ChangeItem"));
    }

    [Fact]
    public void She_draws_back_to_front_with_hair_and_tail_bending_round_their_roots()
    {
        using var host = Host();
        Open(host, Probe);

        var order = new List<string>();
        var sways = new Dictionary<string, System.Numerics.Vector4>();
        foreach (var cmd in host.BuildDrawList().Items)
        {
            // Leaves out everything but the figure's own sprites, including commands without a
            // sprite.
            if (cmd.SpriteId == null || !cmd.SpriteId.StartsWith("mermaid/", StringComparison.Ordinal)) continue;
            order.Add(cmd.SpriteId);
            // Both earrings share one sprite id, so the second overwrites the first here. Only ids
            // drawn once are looked up below.
            sways[cmd.SpriteId] = cmd.Sway;
        }

        // From back to front in the first-start outfit: hair 5 appears both as the first sprite,
        // behind the tail, and near the end, over face and earrings.
        Assert.Equal(
        [
            MermaidLayout.HairBackId(5), MermaidLayout.TailId(4), MermaidLayout.BodyId, MermaidLayout.SwimsuitId(0),
            MermaidLayout.NecklaceId(0), MermaidLayout.FaceId, MermaidLayout.EyesOpenId, MermaidLayout.EarringId(0),
            MermaidLayout.EarringId(0), MermaidLayout.HairFrontId(5), MermaidLayout.TiaraId(0),
        ], order);
        foreach (var (id, slot) in new[] { (MermaidLayout.HairBackId(5), MermaidLayout.HairBack), (MermaidLayout.TailId(4), MermaidLayout.Tail) })
        {
            var root = MermaidLayout.SwayRoot(slot);
            Assert.True(sways[id].X > 0f, id + " sways");
            // The last two numbers of the sway are the point the part bends round, which must
            // match the layout's root for that slot.
            Assert.Equal(root, new System.Numerics.Vector2(sways[id].Z, sways[id].W));
        }
        Assert.Equal(System.Numerics.Vector4.Zero, sways[MermaidLayout.BodyId]);
    }
}
