/*
 * Drives the dress-up room in a headless host, by taps and touches, and checks what a player would
 * see, hear and keep. A test starts from Room(), which loads the scene and waits until the hair
 * list has slid in, then acts and compares objects found by name. Names such as "Tail" are the
 * prefix of a category's button, list and items, so lookups are built from strings. The chosen
 * outfit is read from the static GlobalVariables and sounds from the static SoundManager.Instance,
 * not from the host, so checks on sounds mostly compare a count taken before the action with one
 * taken after it.
 */
using System.Numerics;
using BubbleReef.Content.Art.DressUp;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using static BubbleReef.Game.Tests.DressUp.DressUpFixture;

namespace BubbleReef.Game.Tests.DressUp;

public sealed class DressUpSceneTests
{
    private static readonly Vector4 White = Vector4.One;
    /// <summary>
    /// Differs from White only in alpha: an unlit button is the same picture at half opacity.
    /// </summary>
    private static readonly Vector4 Grey = new(1f, 1f, 1f, 0.5f);

    /// <summary>
    /// The order carries meaning: a category's number in currentCategory is its index here plus
    /// one, so "Hair" at index 1 is category 2. The item counts in the test of all buttons follow
    /// the same order.
    /// </summary>
    private static readonly string[] Names = ["Tiara", "Hair", "Earrings", "Necklace", "Swimsuit", "Tail"];

    /// <summary>
    /// Runs a little longer than the arrival clip, so the hair list stands still before a test
    /// measures or taps it. Passing a store lets a test read what the game saved; the caller
    /// disposes the host.
    /// </summary>
    private static HeadlessHost Room(Engine.Storage.SettingsStore? store = null)
    {
        var host = Host(store);
        Open(host, SceneNames.DressUp);
        host.Run(DressUpData.AriveSeconds + 0.1f);
        return host;
    }

    /// <summary>
    /// The logic component sits on the mermaid object itself, not on the canvas or a list.
    /// </summary>
    private static DressUpLogic Logic(HeadlessHost host) => host.Get(DressUpData.MermaidName).GetComponent<DressUpLogic>()!;

    private static AnimationController List(HeadlessHost host, string category) =>
        host.Get(category + "List").GetComponent<AnimationController>()!;

    /// <summary>
    /// Reads the badge as the button's first child, so another child placed before it would break
    /// the colour checks.
    /// </summary>
    private static (Vector4 Button, Vector4 Badge) Colours(HeadlessHost host, string category)
    {
        var button = host.Get(category + "Button");
        return (button.GetComponent<Image>()!.Color, button.GetChild(0).GetComponent<Image>()!.Color);
    }

    /// <summary>
    /// Taps and then waits out the arrival, so that an item tapped next is at its resting place.
    /// Tests of the slide itself tap the button directly instead.
    /// </summary>
    private static void OpenCategory(HeadlessHost host, string category)
    {
        host.Tap(category + "Button");
        host.Run(DressUpData.AriveSeconds + 0.1f);
    }

    [Fact]
    public void The_room_opens_on_the_hair_list_with_only_the_hair_button_lit()
    {
        using var host = Room();

        Assert.Equal(2, Logic(host).currentCategory);
        Assert.Equal(DressUpLogic.AriveState, List(host, "Hair").CurrentStateName);
        Assert.Equal(DressUpData.ListAt.X, host.Get("HairList").LocalPosition.X, 2);
        Assert.Equal((White, White), Colours(host, "Hair"));
        foreach (var other in Names.Where(n => n != "Hair"))
        {
            // Both pictures are compared as a pair, so dimming the button but forgetting its badge
            // fails.
            Assert.Equal((Grey, Grey), Colours(host, other));
            Assert.Equal(DressUpClips.AwayState, List(host, other).CurrentStateName);
            // Position is the list's centre, so half the width is taken off to test its left edge:
            // the whole list has to lie beyond 960, not just its middle.
            Assert.True(host.Get(other + "List").LocalPosition.X - DressUpData.ListWidth / 2 > 960f, other + " list is off screen");
        }
    }

    /// <summary>
    /// Hair is missing from the data because it is the list already open; the numbers are the
    /// values currentCategory must take.
    /// </summary>
    [Theory]
    [InlineData("Tiara", 1)]
    [InlineData("Earrings", 3)]
    [InlineData("Necklace", 4)]
    [InlineData("Swimsuit", 5)]
    [InlineData("Tail", 6)]
    public void Tapping_another_category_slides_the_open_list_out_greys_its_button_and_slides_the_new_one_in(string category, int number)
    {
        using var host = Room();

        host.Tap(category + "Button");

        // States and colours are checked before the slides have run, because the tap itself must
        // switch them. Only the positions further down need the time.
        Assert.Equal(number, Logic(host).currentCategory);
        Assert.Equal(DressUpLogic.DepartState, List(host, "Hair").CurrentStateName);
        Assert.Equal((Grey, Grey), Colours(host, "Hair"));
        Assert.Equal(DressUpLogic.AriveState, List(host, category).CurrentStateName);
        Assert.Equal((White, White), Colours(host, category));

        host.Run(DressUpData.AriveSeconds + 0.1f);
        Assert.Equal(DressUpData.ListAt.X, host.Get(category + "List").LocalPosition.X, 2);
        // The closed list is checked by position: it comes to rest at ListAwayX while its
        // controller stays in the depart state, and does not return to the away state of a list
        // that was never opened.
        Assert.Equal(DressUpData.ListAwayX, host.Get("HairList").LocalPosition.X, 2);
    }

    [Fact]
    public void Tapping_the_open_category_again_plays_its_arrival_once_more_and_leaves_the_rest_alone()
    {
        using var host = Room();
        OpenCategory(host, "Tail");
        var tail = List(host, "Tail");
        // Needed as a starting point: unless the first arrival has ended, HasEnded being false
        // after the second tap would prove nothing about a restart.
        Assert.True(tail.HasEnded);

        host.Tap("TailButton");

        Assert.Equal(DressUpLogic.AriveState, tail.CurrentStateName);
        Assert.False(tail.HasEnded);
        Assert.Equal(6, Logic(host).currentCategory);
        Assert.Equal((White, White), Colours(host, "Tail"));
        // Hair was closed earlier and Tiara never opened, so their different states show that the
        // second tap touched neither.
        Assert.Equal(DressUpLogic.DepartState, List(host, "Hair").CurrentStateName);
        Assert.Equal(DressUpClips.AwayState, List(host, "Tiara").CurrentStateName);
    }

    /// <summary>What one item tap must change: the field it is remembered in and the sparkle of each system.</summary>
    public static TheoryData<string, int, int> ItemTaps => new()
    {
        { "Tiara", 2, 60 },
        { "Hair", 1, 100 },
        { "Earrings", 2, 30 },
        { "Necklace", 1, 30 },
        { "Swimsuit", 2, 60 },
        { "Tail", 0, 100 },
    };

    /// <summary>
    /// Particle numbers are per system and a renderer has two, so a tiara tap gives 60 in each, 120
    /// together. The counts are exact because the room is new and no earlier sparkle is in the air.
    /// </summary>
    [Theory]
    [MemberData(nameof(ItemTaps))]
    public void Tapping_an_item_dresses_her_at_once_with_its_sparkle_and_chime_and_remembers_it(string category, int k, int particlesEach)
    {
        using var host = Room();
        // Hair is already open, and tapping its button again would only replay the arrival.
        if (category != "Hair") OpenCategory(host, category);
        var c = Logic(host).Character;
        var chime = SoundManager.Instance!.Source("inAppBought")!;
        // Taken after the category was opened, so only the item tap can account for the one extra
        // chime.
        int chimes = chime.PlayCount;

        host.Tap(category + "Item" + k);

        Assert.Equal(chimes + 1, chime.PlayCount);
        // Hair and tail are drawn through a mesh and carry their sprite there, while the other
        // pieces hold it directly. Only tiara, earrings and necklace are checked for the pop
        // animation.
        switch (category)
        {
            case "Tiara":
                Assert.Equal(MermaidLayout.TiaraId(k), c.tiara!.Sprite);
                Assert.Equal(k, GlobalVariables.currentTiara);
                AssertSparkled(c.tiara, particlesEach);
                AssertPopped(c.tiara);
                break;
            case "Hair":
                Assert.Equal(MermaidLayout.HairFrontId(k), c.hairFront!.Mesh!.Sprite);
                Assert.Equal(MermaidLayout.HairBackId(k), c.hairBack!.Mesh!.Sprite);
                Assert.Equal(k, GlobalVariables.currentHair);
                AssertSparkled(c.hairFront, particlesEach);
                // Both halves of the hair change picture, but the sparkle belongs to the front
                // alone; the systems behind must stay empty.
                AssertSparkled(c.hairBack, 0);
                break;
            case "Earrings":
                Assert.Equal(MermaidLayout.EarringId(k), c.earringsLeft!.Sprite);
                Assert.Equal(MermaidLayout.EarringId(k), c.earringsRight!.Sprite);
                Assert.Equal(k, GlobalVariables.currentEarrings);
                AssertSparkled(c.earringsLeft, particlesEach);
                AssertSparkled(c.earringsRight, particlesEach);
                AssertPopped(c.earringsLeft);
                AssertPopped(c.earringsRight);
                break;
            case "Necklace":
                Assert.Equal(MermaidLayout.NecklaceId(k), c.necklace!.Sprite);
                Assert.Equal(k, GlobalVariables.currentNecklace);
                AssertSparkled(c.necklace, particlesEach);
                AssertPopped(c.necklace);
                break;
            case "Swimsuit":
                Assert.Equal(MermaidLayout.SwimsuitId(k), c.swimsuit!.Sprite);
                Assert.Equal(k, GlobalVariables.currentSwimsuit);
                AssertSparkled(c.swimsuit, particlesEach);
                break;
            case "Tail":
                Assert.Equal(MermaidLayout.TailId(k), c.tail!.Mesh!.Sprite);
                Assert.Equal(k, GlobalVariables.currentTail);
                AssertSparkled(c.tail, particlesEach);
                break;
        }
    }

    /// <summary>
    /// Expects the two particle systems to be the first two children of the renderer's object, and
    /// throws if either is missing.
    /// </summary>
    private static void AssertSparkled(Engine.Core.Component renderer, int each)
    {
        for (int i = 0; i < 2; i++)
            Assert.Equal(each, renderer.Owner.GetChild(i).GetComponent<ParticleSystem>()!.ParticleCount);
    }

    private static void AssertPopped(Engine.Core.Component renderer)
    {
        var anim = renderer.GetComponent<AnimationController>()!;
        Assert.Equal(MermaidFigureData.ChangeItemState, anim.CurrentStateName);
        // The state name alone could be left from an earlier pop; a state time under 0.1 seconds
        // shows it has just begun.
        Assert.True(anim.StateSeconds < 0.1f);
    }

    [Fact]
    public void Choosing_the_item_she_already_wears_repeats_the_whole_effect()
    {
        using var host = Room();
        OpenCategory(host, "Necklace");
        var necklace = Logic(host).Character.necklace!;
        host.Tap("NecklaceItem1");
        // Lets the first pop run to about 0.2 seconds, so its clock is clearly past the 0.1 limit
        // that the restarted one must be under.
        host.Run(0.2f);
        var pop = necklace.GetComponent<AnimationController>()!;
        Assert.True(pop.StateSeconds > 0.15f);
        int before = necklace.Owner.GetChild(0).GetComponent<ParticleSystem>()!.ParticleCount;

        host.Tap("NecklaceItem1");

        Assert.True(pop.StateSeconds < 0.1f);
        // The first burst is still alive, so the second has to add its 30 to it, not replace it or
        // be skipped because the necklace is unchanged.
        Assert.Equal(before + 30, necklace.Owner.GetChild(0).GetComponent<ParticleSystem>()!.ParticleCount);
        Assert.Equal(2, SoundManager.Instance!.Source("inAppBought")!.PlayCount);
    }

    [Fact]
    public void The_outfit_put_together_in_the_room_is_worn_in_the_next_scene_and_stored_when_the_game_is_sent_away()
    {
        var store = new Engine.Storage.SettingsStore();
        using var host = Room(store);
        host.Tap("HairItem2");
        OpenCategory(host, "Tail");
        host.Tap("TailItem1");

        host.Pause();
        // One index per category in the order of Names, joined by "#": hair 2 is in second place,
        // tail 1 in sixth, and the untouched ones are 0. Pausing is what the test relies on to
        // have it written.
        Assert.Equal("0#2#0#0#0#1", store.GetString(GlobalVariables.OutfitKey, ""));
        host.Resume();

        // Another scene builds its own figure, so matching sprites show that the outfit outlives
        // the room's objects.
        Open(host, Probe);
        var figure = Figure(host);
        Assert.Equal(MermaidLayout.HairFrontId(2), figure.hairFrontObject!.Mesh!.Sprite);
        Assert.Equal(MermaidLayout.HairBackId(2), figure.hairBackObject!.Mesh!.Sprite);
        Assert.Equal(MermaidLayout.TailId(1), figure.tailObject!.Mesh!.Sprite);
        Assert.Contains("CU JE OBUCEM SA 2", host.LogLines.Lines);
    }

    [Fact]
    public void An_item_index_outside_its_list_is_fitted_into_it_with_a_log_line()
    {
        using var host = Room();

        // Called directly because no button carries such an index. With 8 tails the valid range is
        // 0 to 7, so 12 is clamped to 7, not wrapped round to 4.
        Logic(host).ChangeTail(12);

        Assert.Equal(MermaidLayout.TailCount - 1, GlobalVariables.currentTail);
        Assert.Equal(MermaidLayout.TailId(7), Logic(host).Character.tail!.Mesh!.Sprite);
        Assert.Contains("tail 12 is not in the wardrobe (0 to 7); wearing tail 7", host.LogLines.Lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Home_and_the_back_key_draw_the_curtain_and_go_back_to_the_main_menu_through_the_loading_scene(bool homeButton)
    {
        using var host = Room();
        if (homeButton) host.Tap(HomeButton.Name);
        else host.KeyTap(Engine.Input.Key.Escape);

        // The target and the curtain are checked while the room is still loaded; the scene changes
        // later, within the 5 seconds allowed below. The single log line shows the loading scene
        // was passed through once.
        Assert.Equal(SceneNames.MainScene, GlobalVariables.sceneToLoad);
        Assert.Equal(MenuManager.TransitionShow, host.Get(MenuManager.TransitionPath).GetComponent<AnimationController>()!.CurrentStateName);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 5f));
        Assert.Equal(1, host.LogLines.Count("LoadingScene..."));
    }

    [Fact]
    public void The_room_sits_on_the_shell_canvas_beneath_its_pop_ups()
    {
        using var host = Room();
        var canvas = host.Get(MenuManager.CanvasName);
        Assert.NotNull(canvas.GetComponent<MenuManager>());
        Assert.NotNull(canvas.FindChild("PopUps/PopUpMessage"));
        Assert.NotNull(host.Find(MenuManager.TransitionPath));
        // The mermaid has to hang directly from the canvas that also carries the MenuManager and
        // the pop-ups, so the room has no canvas of its own.
        Assert.Same(canvas, host.Get(DressUpData.MermaidName).Parent);
    }

    [Fact]
    public void Every_category_has_its_button_its_list_and_a_button_per_item_calling_its_change_with_its_index()
    {
        using var host = Room();
        // Follows the order of Names; hair has 10 items, the others 8.
        int[] counts = [8, 10, 8, 8, 8, 8];
        for (int i = 0; i < Names.Length; i++)
        {
            Assert.NotNull(host.Get(Names[i] + "Button").GetComponent<Button>());
            for (int k = 0; k < counts[i]; k++)
            {
                Assert.Equal(k, host.Get(Names[i] + "Item" + k).GetComponent<Button>()!.OnClick[0].Argument.Int);
            }
            // The first index past the end must not exist, which makes the count exact: HairItem9
            // is there, HairItem10 is not.
            Assert.Null(host.Find(Names[i] + "Item" + counts[i]));
        }
    }

    // She is drawn, not a button: a finger on her would once have had no answer at all.
    [Fact]
    public void A_touch_on_the_mermaid_makes_her_hop_with_a_twinkle_and_leaves_her_outfit_alone()
    {
        using var host = Room();
        var mermaid = host.Get(DressUpData.MermaidName);
        var rest = mermaid.LocalScale;
        int twinkles = SoundManager.Instance!.Source(DressUpData.MermaidTouchSound)!.PlayCount;
        int hair = GlobalVariables.currentHair;

        // Held down instead of tapped, so the scale can be read in the middle of the hop.
        host.Press(mermaid);
        host.Frames(6);
        Assert.True(mermaid.LocalScale.X > rest.X * 1.02f, "she did not hop");
        Assert.Equal(twinkles + 1, SoundManager.Instance!.Source(DressUpData.MermaidTouchSound)!.PlayCount);
        host.Release();
        host.Run(1f);

        // Compared exactly: a hop that left a small remainder would let her grow or shrink with
        // repeated touches.
        Assert.Equal(rest, mermaid.LocalScale);
        Assert.Equal(hair, GlobalVariables.currentHair);
    }

    [Fact]
    public void A_touch_between_two_items_makes_the_list_hop_with_a_click_and_dresses_nothing()
    {
        using var host = Room();
        var list = host.Get("HairList");
        // Screen points are turned into canvas coordinates because the press below is given in
        // those.
        var a = host.Runtime.Camera.ScreenToCanvas(host.ScreenPointOf(host.Get("HairItem0")));
        var b = host.Runtime.Camera.ScreenToCanvas(host.ScreenPointOf(host.Get("HairItem1")));
        int clicks = SoundManager.Instance!.Source("buttonClick")!.PlayCount;
        int hair = GlobalVariables.currentHair;

        // Keeps the first item's X and takes the middle of the two heights: items at Y 100 and
        // 300, for example, give 200, in the gap where no item is hit.
        host.PressAt(a.X, (a.Y + b.Y) / 2f);
        host.Frames(4);
        Assert.True(list.LocalScale.X > 1.005f, "the list did not hop");
        Assert.Equal(clicks + 1, SoundManager.Instance!.Source("buttonClick")!.PlayCount);
        host.Release();
        host.Run(1f);
        Assert.Equal(1f, list.LocalScale.X, 4);
        Assert.Equal(hair, GlobalVariables.currentHair);
    }

    [Fact]
    public void A_touch_on_the_grotto_itself_sends_up_bubbles_with_a_pop()
    {
        using var host = Room();
        var bubbles = host.Get(BubblesAtTouch.BubblesName).GetComponent<ParticleSystem>()!;
        int pops = SoundManager.Instance!.Source(BubblesAtTouch.Sound)!.PlayCount;

        // The mirror on the left: only painted, nothing to press.
        host.TapAt(200f, 500f);
        host.Frame();

        Assert.Equal(pops + 1, SoundManager.Instance!.Source(BubblesAtTouch.Sound)!.PlayCount);
        // Only some bubbles are asked for, not a fixed number, so the size of the burst can change
        // without touching this test.
        Assert.True(bubbles.ParticleCount > 0);
    }
}
