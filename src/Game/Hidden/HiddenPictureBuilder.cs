using BubbleReef.Game.Common;
using BubbleReef.Game.Shell.Scenes;
using System.Numerics;
using BubbleReef.Content.Art;
using BubbleReef.Content.Art.Hidden;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The reef picture: the background with one overlay per layout (each with its scenery pieces),
/// and the holder of the hidden objects, one per object in holder order.
/// </summary>
public static class HiddenPictureBuilder
{
    public const string HolderName = "HiddenObjects";
    public const string AnimationHolderName = "AnimationHolder";
    /// <summary>The clear touch area behind the picture that takes a finger on bare picture.</summary>
    public const string OpenPictureName = "OpenPicture";

    /// <summary>Share of an object's picture that takes taps (its corners are see-through).</summary>
    public const float TouchShare = 0.9f;

    public const float HintRingSize = 190f;

    /// <summary>The shortest side of an object's tap area on screen, in canvas units: room for a small finger.</summary>
    public const float MinTouchSide = 100f;

    /// <summary>
    /// Sizes the picture's collider for the scale its layout gives it: most of the picture, and
    /// never less than <see cref="MinTouchSide"/> on a side, so a small object takes a tap
    /// beyond its own outline. The layouts keep these areas apart.
    /// </summary>
    public static void FitTouchArea(SceneObject picture)
    {
        var collider = picture.GetComponent<BoxCollider2D>();
        var rect = picture.GetComponent<RectTransform>();
        if (collider == null || rect == null) return;
        collider.Size = TouchAreaSize(rect.Size, new Vector2(picture.LocalScale.X, picture.LocalScale.Y));
    }

    /// <summary>The collider's size in the picture's own units for a picture of that size at that scale.</summary>
    public static Vector2 TouchAreaSize(Vector2 pictureSize, Vector2 scale) => new(
        MathF.Max(pictureSize.X * TouchShare, MinTouchSide / MathF.Max(MathF.Abs(scale.X), 0.01f)),
        MathF.Max(pictureSize.Y * TouchShare, MinTouchSide / MathF.Max(MathF.Abs(scale.Y), 0.01f)));

    /// <summary>Builds the background (returned) and the objects' holder under the canvas; a finger lifted from either is a tap of the round.</summary>
    public static Image Build(SceneObject canvas, HiddenLevelManager round, out SceneObject holder)
    {
        // Bare picture, in any window shape, takes the finger: a tap there is a miss.
        var openPicture = Ui.Fill(canvas, OpenPictureName);
        openPicture.AddComponent<Image>().Color = ShellColors.Clear;
        Ui.DrawingOrder(openPicture, HiddenData.BackgroundOrder);
        PictureTouch.AddTo(openPicture, round);

        var bg = Ui.Image(canvas, "Background", HiddenArt.Background, 0f, 0f, HiddenArt.SceneSize.Width, HiddenArt.SceneSize.Height);
        bg.RaycastTarget = false;
        Ui.DrawingOrder(bg.Owner, HiddenData.BackgroundOrder);
        for (int k = 0; k < HiddenArt.LayoutCount; k++) BuildOverlay(bg.Owner, k);
        // The picture keeps its size and place; in a wider or squarer window it goes on in mirror image.
        Ui.MirrorAtEdges(bg);

        holder = Ui.Fill(canvas, HolderName);
        for (int i = 0; i < HiddenData.ItemNames.Count; i++) BuildItem(holder, HiddenData.ItemNames[i], i, round);
        return bg;
    }

    /// <summary>Child k of the background: the overlay of layout k and its scenery, off until the layout is played.</summary>
    private static void BuildOverlay(SceneObject bg, int layout)
    {
        var size = HiddenArt.SceneSize;
        var overlay = Ui.Image(bg, "Layout" + layout, HiddenArt.OverlayId(layout), 0f, 0f, size.Width, size.Height);
        overlay.RaycastTarget = false;
        var covers = HiddenData.Covers(layout);
        for (int i = 0; i < covers.Count; i++) BuildCover(overlay.Owner, covers[i], i);
        Ui.MirrorAtEdges(overlay);
        overlay.Owner.SetActive(false);
    }

    private static void BuildCover(SceneObject overlay, CoverPlacement cover, int index)
    {
        var def = SpriteCatalog.Get(cover.Sprite);
        float scale = MathF.Abs(cover.Scale);
        var image = Ui.Image(overlay, "Cover" + index, cover.Sprite, 0f, 0f, def.Width * scale, def.Height * scale);
        image.RaycastTarget = false;
        var rt = image.Owner.Rect();
        rt.Pivot = new Vector2(0.5f, 0f);
        rt.AnchoredPosition = new Vector2(cover.X - HiddenData.PictureCentre.X, cover.Y - HiddenData.PictureCentre.Y);
        if (cover.Scale < 0f) image.Owner.LocalScale = new Vector3(-1f, 1f, 1f);
        Ui.DrawingOrder(image.Owner, HiddenData.CoverOrder);
    }

    /// <summary>
    /// One hidden object: its root (placed by the layout), the animated holder with the found
    /// sparkles, the picture "ItemImage" that takes taps and has its own drawing order, and the
    /// glow a hint switches on. A tap on the picture reports the object's place in the holder.
    /// </summary>
    private static void BuildItem(SceneObject holder, string name, int index, HiddenLevelManager round)
    {
        var size = HiddenArt.ItemSize(name);
        float w = size.Width, h = size.Height;
        var root = Ui.Holder(holder, name, 0f, 0f, w, h);
        var animated = Ui.Holder(root, AnimationHolderName, 0f, 0f, w, h);

        var picture = Ui.Image(animated, HiddenLevelManager.ItemImageName, HiddenArt.ItemId(name), 0f, 0f, w, h);
        picture.SpriteSize = new Vector2(w, h);
        picture.Owner.AddComponent<BoxCollider2D>().Size = new Vector2(w, h) * TouchShare;
        picture.Owner.AddComponent<HiddenItem>().index = index;
        PictureTouch.AddTo(picture.Owner, round);
        // Chosen where it sits, as a finger taps it there.
        Choosable.Mark(picture.Owner, HiddenData.ObjectsGroup).When = () => round.CanChooseObject(index);
        Ui.DrawingOrder(picture.Owner, HiddenData.InFront);

        var ring = Ui.Image(animated, HiddenClips.HintRingPath, HiddenArt.HintRing, 0f, 0f, HintRingSize, HintRingSize);
        ring.RaycastTarget = false;
        Ui.DrawingOrder(ring.Owner, HiddenData.HintOrder);
        ring.Owner.SetActive(false);

        var sparkles = ParticlePresets.SparkleBurst(animated.AddComponent<ParticleSystem>(), 0.8f);
        sparkles.MaxParticles = 2 * HiddenClips.FoundSparkles;
        // The holder shrinks away as the object is found; the sparkles stay where they were born.
        sparkles.SimulationSpace = SimulationSpace.World;
        sparkles.SortingOffset = HiddenData.HintOrder;

        HiddenClips.AddItemStates(animated.AddComponent<AnimationController>());
    }
}
