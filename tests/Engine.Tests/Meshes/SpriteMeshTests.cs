/*
 * Checks the draw commands that SpriteMeshRenderer and SpriteRenderer produce, and how the sway
 * phase follows game time. Most tests need no scene: DrawOne and CountDrawn hand AppendDraw a
 * fresh list and context, the first insisting on exactly one command and the second just counting.
 * The sway test loads a scene, because the phase moves as frames are played.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Meshes;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.Tests.Core;

namespace BubbleReef.Engine.Tests.Meshes;

public sealed class SpriteMeshTests
{
    /// <summary>
    /// The two meshes differ in id, size and root, so a swap shows in the command.
    /// </summary>
    private static readonly SpriteMesh Braid = new("hair/braid", new Vector2(200f, 600f), new Vector2(0.5f, 0.1f));
    private static readonly SpriteMesh Bob = new("hair/bob", new Vector2(300f, 300f), new Vector2(0.4f, 0.2f));

    private static DrawCommand DrawOne(IDrawable drawable, float alpha = 1f)
    {
        var list = new DrawList();
        // The offset and layer 2 are there to be recognised in the command that comes out.
        drawable.AppendDraw(list, new DrawContext(Matrix3x2.CreateTranslation(3f, 4f), alpha, 2));
        Assert.Equal(1, list.Count);
        return list.Items[0];
    }

    private static int CountDrawn(IDrawable drawable, float alpha = 1f)
    {
        var list = new DrawList();
        drawable.AppendDraw(list, new DrawContext(Matrix3x2.Identity, alpha, 0));
        return list.Count;
    }

    [Fact]
    public void A_mesh_renderer_draws_its_mesh_centred_and_hands_the_bend_to_the_renderer()
    {
        var r = new SpriteMeshRenderer { Mesh = Braid, SwayAmplitude = 12f, SwayPhase = 1f, Color = new Vector4(1f, 1f, 1f, 0.8f) };

        var cmd = DrawOne(r, alpha: 0.5f);

        Assert.Equal(DrawKind.Sprite, cmd.Kind);
        Assert.Equal("hair/braid", cmd.SpriteId);
        // The corner is minus half the size, -200/2 and -600/2, followed by the full size.
        Assert.Equal(new Vector4(-100f, -300f, 200f, 600f), cmd.Rect);
        // Packs the amplitude, the phase and then the mesh's root.
        Assert.Equal(new Vector4(12f, 1f, 0.5f, 0.1f), cmd.Sway);
        // The colour's alpha times the context's: 0.8 × 0.5.
        Assert.Equal(0.4f, cmd.Color.W, 5);
        Assert.Equal(2, cmd.Layer);
        Assert.Equal(new Vector2(3f, 4f), cmd.World.Translation);

        // Swapping the mesh is the whole of an outfit change: the sway goes on with the new root.
        r.Mesh = Bob;
        cmd = DrawOne(r);
        Assert.Equal("hair/bob", cmd.SpriteId);
        Assert.Equal(new Vector4(12f, 1f, 0.4f, 0.2f), cmd.Sway);
    }

    [Fact]
    public void A_still_mesh_asks_for_no_bend_and_nothing_is_drawn_without_a_mesh_or_when_invisible()
    {
        // Without an amplitude the whole vector is zero, even though Braid has a root.
        Assert.Equal(Vector4.Zero, DrawOne(new SpriteMeshRenderer { Mesh = Braid }).Sway);
        Assert.Equal(0, CountDrawn(new SpriteMeshRenderer()));
        // Either alpha at zero, the context's or the colour's, is enough to drop the command.
        Assert.Equal(0, CountDrawn(new SpriteMeshRenderer { Mesh = Braid }, alpha: 0f));
        Assert.Equal(0, CountDrawn(new SpriteMeshRenderer { Mesh = Braid, Color = new Vector4(1f, 1f, 1f, 0f) }));
    }

    [Fact]
    public void The_sway_moves_on_with_game_time_wraps_round_and_holds_when_time_stands_still()
    {
        SpriteMeshRenderer r = null!, still = null!;
        using var host = TestScene.Load(scene =>
        {
            r = scene.CreateObject("Hair").AddComponent<SpriteMeshRenderer>();
            r.Mesh = Braid;
            r.SwayAmplitude = 10f;
            r.SwaySpeed = 2f;
            still = scene.CreateObject("Still").AddComponent<SpriteMeshRenderer>();
            still.Mesh = Braid;
            still.SwayPhase = 0.5f;
        });
        host.Frames(60);
        // Sixty frames make one second, and a speed of 2 adds 2 radians in that time.
        Assert.Equal(2f, r.SwayPhase, 3);
        Assert.Equal(0.5f, still.SwayPhase);

        host.Frames(240);
        Assert.InRange(r.SwayPhase, 0f, MathF.PI * 2f);
        // After 300 frames, five seconds, the phase has gained 10; one full turn comes off,
        // leaving about 3.717.
        Assert.Equal(10f % (MathF.PI * 2f), r.SwayPhase, 2);

        float held = r.SwayPhase;
        Clock.TimeScale = 0f;
        host.Frames(30);
        // Set back before the assertion, so a failure there cannot leave the scale at zero.
        Clock.TimeScale = 1f;
        Assert.Equal(held, r.SwayPhase);
    }

    /// <summary>
    /// The corner is minus pivot times size: a pivot of 0.9 on a height of 50 gives -45.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, -40f, -25f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.5f, 0.9f, -40f, -45f)]
    public void A_sprite_renderer_stands_its_pivot_on_the_object(float px, float py, float x, float y)
    {
        var r = new SpriteRenderer { Sprite = "gem", Size = new Vector2(80f, 50f), Pivot = new Vector2(px, py) };
        var cmd = DrawOne(r);
        Assert.Equal(new Vector4(x, y, 80f, 50f), cmd.Rect);
        Assert.Equal(Vector4.Zero, cmd.Sway);
        // A size alone is not enough: with no sprite set, nothing is drawn.
        Assert.Equal(0, CountDrawn(new SpriteRenderer { Size = new Vector2(80f, 50f) }));
    }
}
