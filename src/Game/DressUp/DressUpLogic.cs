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
    public const string AriveState = "Arive";
    public const string DepartState = "Depart";

    private static readonly Vector4 Selected = Vector4.One;

    /// <summary>The tint of the buttons of the categories that are not open.</summary>
    public readonly Vector4 deselectColor = new(1f, 1f, 1f, 0.5f);

    public int currentCategory;

    public AnimationController? categoryTiaraAnimator;
    public AnimationController? categoryHairAnimator;
    public AnimationController? categoryEarringsAnimator;
    public AnimationController? categoryNecklaceAnimator;
    public AnimationController? categorySwimsuitAnimator;
    public AnimationController? categoryTailAnimator;

    public Image? categoryTiaraButton;
    public Image? categoryHairButton;
    public Image? categoryEarringsButton;
    public Image? categoryNecklaceButton;
    public Image? categorySwimsuitButton;
    public Image? categoryTailButton;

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
        if (currentCategory < 1 || currentCategory > 6) return;
        Tint(ButtonOf(currentCategory), deselectColor);
        AnimatorOf(currentCategory)?.PlayFromStart(DepartState);
    }

    private void ShowCategory(int category)
    {
        if (currentCategory >= 1 && currentCategory != category) HideCurrentCategory();
        currentCategory = category;
        Tint(ButtonOf(category), Selected);
        AnimatorOf(category)?.PlayFromStart(AriveState);
    }

    private static void Tint(Image? button, Vector4 color)
    {
        if (button == null) return;
        button.Color = color;
        if (button.Owner.ChildCount > 0 && button.Owner.GetChild(0).GetComponent<Image>() is { } inner) inner.Color = color;
    }

    private AnimationController? AnimatorOf(int category) => category switch
    {
        1 => categoryTiaraAnimator,
        2 => categoryHairAnimator,
        3 => categoryEarringsAnimator,
        4 => categoryNecklaceAnimator,
        5 => categorySwimsuitAnimator,
        6 => categoryTailAnimator,
        _ => null,
    };

    private Image? ButtonOf(int category) => category switch
    {
        1 => categoryTiaraButton,
        2 => categoryHairButton,
        3 => categoryEarringsButton,
        4 => categoryNecklaceButton,
        5 => categorySwimsuitButton,
        6 => categoryTailButton,
        _ => null,
    };

    // ---------- items ----------

    public void ChangeTiara(int index)
    {
        var items = Wardrobe.tiara;
        index = OutfitIndex.Fit(index, items.Length, "tiara");
        if (index < 0) return;
        Show(Character.tiara, items[index]);
        Pop(Character.tiara);
        Burst(Character.tiara, 60);
        GlobalVariables.currentTiara = index;
    }

    public void ChangeHair(int index)
    {
        var front = Wardrobe.hairFront;
        var back = Wardrobe.hairBack;
        index = OutfitIndex.Fit(index, Math.Min(front.Length, back.Length), "hair");
        if (index < 0) return;
        Show(Character.hairFront, front[index]);
        Show(Character.hairBack, back[index]);
        Burst(Character.hairFront, 100);
        GlobalVariables.currentHair = index;
    }

    public void ChangeEarrings(int index)
    {
        var items = Wardrobe.earrings;
        index = OutfitIndex.Fit(index, items.Length, "earrings");
        if (index < 0) return;
        Show(Character.earringsLeft, items[index]);
        Show(Character.earringsRight, items[index]);
        Pop(Character.earringsLeft);
        Pop(Character.earringsRight);
        Burst(Character.earringsLeft, 30);
        Burst(Character.earringsRight, 30);
        GlobalVariables.currentEarrings = index;
    }

    public void ChangeNecklace(int index)
    {
        var items = Wardrobe.necklace;
        index = OutfitIndex.Fit(index, items.Length, "necklace");
        if (index < 0) return;
        Show(Character.necklace, items[index]);
        Pop(Character.necklace);
        Burst(Character.necklace, 30);
        GlobalVariables.currentNecklace = index;
    }

    public void ChangeSwimsuit(int index)
    {
        var items = Wardrobe.Swimsuits;
        index = OutfitIndex.Fit(index, items.Length, "swimsuit");
        if (index < 0) return;
        Show(Character.swimsuit, items[index]);
        Burst(Character.swimsuit, 60);
        GlobalVariables.currentSwimsuit = index;
    }

    public void ChangeTail(int index)
    {
        var items = Wardrobe.tails;
        index = OutfitIndex.Fit(index, items.Length, "tail");
        if (index < 0) return;
        Show(Character.tail, items[index]);
        Burst(Character.tail, 100);
        GlobalVariables.currentTail = index;
    }

    /// <summary>The item lists; a room without them has nothing to put on.</summary>
    private CharacterSetUp Wardrobe => _wardrobe ??= GetComponent<CharacterSetUp>() ?? new CharacterSetUp();

    private static void Show(SpriteRenderer? renderer, string sprite)
    {
        if (renderer != null) renderer.Sprite = sprite;
    }

    private static void Show(SpriteMeshRenderer? renderer, SpriteMesh mesh)
    {
        if (renderer != null) renderer.Mesh = mesh;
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
