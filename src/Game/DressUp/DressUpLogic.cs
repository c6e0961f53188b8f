using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Meshes;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// The dress-up room: a tap on a category button slides that category's item list in and the
/// open one out; a tap on an item puts it on the mermaid at once, with a pop and a sparkle, and
/// the game remembers it. The item pictures come from the <see cref="CharacterSetUp"/> on the
/// same object. Categories: 1 tiara, 2 hair, 3 earrings, 4 necklace, 5 swimsuit, 6 tail; 0 none.
/// </summary>
public sealed class DressUpLogic : Component
{
    public const int CategoryCount = 6;
    public const string AriveState = "Arive";
    public const string DepartState = "Depart";

    private static readonly Vector4 Selected = Vector4.One;

    /// <summary>The tint of the buttons of the categories that are not open.</summary>
    public readonly Vector4 deselectColor = new(1f, 1f, 1f, 0.5f);

    public int currentCategory;

    /// <summary>Per category number (1 to 6; slot 0 is "none"): its item list, with the states "Arive" and "Depart".</summary>
    public readonly AnimationController?[] categoryAnimators = new AnimationController?[CategoryCount + 1];

    /// <summary>Per category number: its button's image (its child 0 carries an image too).</summary>
    public readonly Image?[] categoryButtons = new Image?[CategoryCount + 1];

    public AnimationController? categoryTiaraAnimator { get => categoryAnimators[1]; set => categoryAnimators[1] = value; }
    public AnimationController? categoryHairAnimator { get => categoryAnimators[2]; set => categoryAnimators[2] = value; }
    public AnimationController? categoryEarringsAnimator { get => categoryAnimators[3]; set => categoryAnimators[3] = value; }
    public AnimationController? categoryNecklaceAnimator { get => categoryAnimators[4]; set => categoryAnimators[4] = value; }
    public AnimationController? categorySwimsuitAnimator { get => categoryAnimators[5]; set => categoryAnimators[5] = value; }
    public AnimationController? categoryTailAnimator { get => categoryAnimators[6]; set => categoryAnimators[6] = value; }

    public Image? categoryTiaraButton { get => categoryButtons[1]; set => categoryButtons[1] = value; }
    public Image? categoryHairButton { get => categoryButtons[2]; set => categoryButtons[2] = value; }
    public Image? categoryEarringsButton { get => categoryButtons[3]; set => categoryButtons[3] = value; }
    public Image? categoryNecklaceButton { get => categoryButtons[4]; set => categoryButtons[4] = value; }
    public Image? categorySwimsuitButton { get => categoryButtons[5]; set => categoryButtons[5] = value; }
    public Image? categoryTailButton { get => categoryButtons[6]; set => categoryButtons[6] = value; }

    public CharacterStruct Character;

    private CharacterSetUp? _wardrobe;

    protected override void OnStart()
    {
        _wardrobe = GetComponent<CharacterSetUp>();
        if (Runtime.Current.Scenes.ActiveName == SceneNames.DressUp) ShowHair();
    }

    // ---------- categories ----------

    public void ShowTiaras() => ShowCategory(1);
    public void ShowHair() => ShowCategory(2);
    public void ShowEarrings() => ShowCategory(3);
    public void ShowNecklace() => ShowCategory(4);
    public void ShowSwimsuits() => ShowCategory(5);
    public void ShowTails() => ShowCategory(6);

    /// <summary>Greys the open category's button and slides its list out; the category number stays.</summary>
    public void HideCurrentCategory()
    {
        if (currentCategory < 1 || currentCategory > CategoryCount) return;
        Tint(categoryButtons[currentCategory], deselectColor);
        categoryAnimators[currentCategory]?.PlayFromStart(DepartState);
    }

    private void ShowCategory(int category)
    {
        if (currentCategory >= 1 && currentCategory != category) HideCurrentCategory();
        currentCategory = category;
        Tint(categoryButtons[category], Selected);
        categoryAnimators[category]?.PlayFromStart(AriveState);
    }

    private static void Tint(Image? button, Vector4 color)
    {
        if (button == null) return;
        button.Color = color;
        if (button.Owner.ChildCount > 0 && button.Owner.GetChild(0).GetComponent<Image>() is { } inner) inner.Color = color;
    }

    // ---------- items ----------

    public void ChangeTiara(int index) => Change(1, index);
    public void ChangeHair(int index) => Change(2, index);
    public void ChangeEarrings(int index) => Change(3, index);
    public void ChangeNecklace(int index) => Change(4, index);
    public void ChangeSwimsuit(int index) => Change(5, index);
    public void ChangeTail(int index) => Change(6, index);

    /// <summary>
    /// How an item of a category goes on, per category number: the renderers that wear it and the
    /// wardrobe list each one takes its picture from, whether they pop, how many sparkles fly from
    /// each of the two systems under the first wearer (or every wearer) and where it is remembered.
    /// </summary>
    private sealed record Garment(
        string Name,
        Func<CharacterStruct, Component?[]> Wearers,
        Func<CharacterSetUp, Array[]> Lists,
        bool Pops,
        int Sparkles,
        bool EveryWearerSparkles,
        Action<int> Remember);

    private static readonly Garment?[] s_garments =
    [
        null,
        new("tiara", c => [c.tiara], w => [w.tiara], Pops: true, 60, EveryWearerSparkles: false, i => GlobalVariables.currentTiara = i),
        new("hair", c => [c.hairFront, c.hairBack], w => [w.hairFront, w.hairBack], Pops: false, 100, EveryWearerSparkles: false, i => GlobalVariables.currentHair = i),
        new("earrings", c => [c.earringsLeft, c.earringsRight], w => [w.earrings, w.earrings], Pops: true, 30, EveryWearerSparkles: true, i => GlobalVariables.currentEarrings = i),
        new("necklace", c => [c.necklace], w => [w.necklace], Pops: true, 30, EveryWearerSparkles: false, i => GlobalVariables.currentNecklace = i),
        new("swimsuit", c => [c.swimsuit], w => [w.Swimsuits], Pops: false, 60, EveryWearerSparkles: false, i => GlobalVariables.currentSwimsuit = i),
        new("tail", c => [c.tail], w => [w.tails], Pops: false, 100, EveryWearerSparkles: false, i => GlobalVariables.currentTail = i),
    ];

    /// <summary>Puts item <paramref name="index"/> of the category on: every wearer at once, then the pops, then the sparkles.</summary>
    private void Change(int category, int index)
    {
        var garment = s_garments[category]!;
        var lists = garment.Lists(Wardrobe);
        int count = int.MaxValue;
        foreach (var list in lists) count = Math.Min(count, list.Length);
        index = OutfitIndex.Fit(index, count, garment.Name);
        if (index < 0) return;

        var wearers = garment.Wearers(Character);
        for (int i = 0; i < wearers.Length; i++) Show(wearers[i], lists[i].GetValue(index));
        if (garment.Pops)
            foreach (var wearer in wearers) Pop(wearer);
        for (int i = 0; i < (garment.EveryWearerSparkles ? wearers.Length : 1); i++) Burst(wearers[i], garment.Sparkles);
        garment.Remember(index);
    }

    /// <summary>The item lists; a room without them has nothing to put on.</summary>
    private CharacterSetUp Wardrobe => _wardrobe ??= GetComponent<CharacterSetUp>() ?? new CharacterSetUp();

    /// <summary>A sprite renderer shows a sprite, a sprite-mesh renderer a mesh.</summary>
    private static void Show(Component? renderer, object? picture)
    {
        if (renderer is SpriteRenderer sprite && picture is string id) sprite.Sprite = id;
        else if (renderer is SpriteMeshRenderer meshRenderer && picture is SpriteMesh mesh) meshRenderer.Mesh = mesh;
    }

    /// <summary>Plays the item's pop from its start, even when it is popping already.</summary>
    private static void Pop(Component? renderer) =>
        renderer?.GetComponent<AnimationController>()?.PlayFromStart(MermaidFigureData.ChangeItemState);

    /// <summary>Emits from each of the two particle systems under the renderer, in order.</summary>
    private static void Burst(Component? renderer, int countEach)
    {
        if (renderer == null) return;
        var obj = renderer.Owner;
        for (int i = 0; i < 2 && i < obj.ChildCount; i++)
            obj.GetChild(i).GetComponent<ParticleSystem>()?.Emit(countEach);
    }
}
