using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>
/// Short builders for interface objects, for scene builders. Positions (x, y) are the
/// element's centre offset from the centre of its parent's rectangle, and sizes are in the
/// parent's units (canvas units under the canvas: 1920 × 1080, y up).
/// </summary>
public static class Ui
{
    public const float CanvasWidth = 1920f;
    public const float CanvasHeight = 1080f;

    /// <summary>A root canvas: 1920 × 1080 canvas units at world scale 0.01, centred on the origin.</summary>
    public static SceneObject CreateCanvas(Scene scene, string name = "Canvas", int sortingOrder = 0)
    {
        var obj = scene.CreateObject(name);
        obj.LocalScale = new Vector3(Canvas.RootScale, Canvas.RootScale, Canvas.RootScale);
        obj.AddComponent<RectTransform>().SizeDelta = new Vector2(CanvasWidth, CanvasHeight);
        obj.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return obj;
    }

    /// <summary>An empty rectangle to hold other elements.</summary>
    public static SceneObject Holder(SceneObject parent, string name, float x = 0f, float y = 0f, float width = 100f, float height = 100f)
    {
        var obj = parent.AddChild(name);
        var rt = obj.AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(width, height);
        rt.AnchoredPosition = new Vector2(x, y);
        return obj;
    }

    /// <summary>
    /// Anchors an element to an edge or corner of its parent (0,0 bottom-left … 1,1 top-right)
    /// where it stands now: it keeps its place in a 16:9 window and follows that edge in any other.
    /// </summary>
    public static T PinTo<T>(T element, Vector2 edge) where T : Component
    {
        PinTo(element.Owner, edge);
        return element;
    }

    public static SceneObject PinTo(SceneObject obj, Vector2 edge)
    {
        var rt = obj.GetComponent<RectTransform>()!;
        var at = rt.AnchoredPosition;
        var parent = obj.Parent?.GetComponent<RectTransform>()?.Size ?? new Vector2(CanvasWidth, CanvasHeight);
        var anchor = rt.AnchorMin;
        rt.SetAnchors(edge);
        rt.AnchoredPosition = at - (edge - anchor) * parent;
        return obj;
    }

    /// <summary>Lets a background cover its parent at any window shape (scaled evenly, centred).</summary>
    public static Image Cover(Image image)
    {
        image.Owner.AddComponent<CoverParent>();
        return image;
    }

    /// <summary>
    /// Mirrored copies of a picture beyond its four edges, so a play area that must keep its
    /// size and place goes on seamlessly into a wider or squarer window. They lie off screen in 16:9.
    /// </summary>
    public static void MirrorAtEdges(Image image)
    {
        var size = image.Owner.GetComponent<RectTransform>()!.Size;
        Mirror(image, "MirrorLeft", -size.X, 0f, -1f, 1f);
        Mirror(image, "MirrorRight", size.X, 0f, -1f, 1f);
        Mirror(image, "MirrorBelow", 0f, -size.Y, 1f, -1f);
        Mirror(image, "MirrorAbove", 0f, size.Y, 1f, -1f);
    }

    private static void Mirror(Image source, string name, float x, float y, float scaleX, float scaleY)
    {
        var size = source.Owner.GetComponent<RectTransform>()!.Size;
        var copy = Image(source.Owner, name, source.Sprite, x, y, size.X, size.Y);
        copy.RaycastTarget = false;
        copy.Color = source.Color;
        copy.Owner.LocalScale = new Vector3(scaleX, scaleY, 1f);
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Fill(SceneObject parent, string name)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Stretch();
        return obj;
    }

    /// <summary>A picture; a null sprite makes a plain rectangle of the image's colour.</summary>
    public static Image Image(SceneObject parent, string name, string? sprite, float x, float y, float width, float height)
    {
        var image = Holder(parent, name, x, y, width, height).AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A plain coloured rectangle that fills its parent (backgrounds, dimmers).</summary>
    public static Image Panel(SceneObject parent, string name, Vector4 color)
    {
        var image = Fill(parent, name).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>
    /// A shade that fills its parent and dims everything drawn before it by tinting it rather than
    /// covering the window with a see-through layer; it takes the touches meant for what lies below.
    /// </summary>
    public static Dimmer Dimmer(SceneObject parent, string name, Vector4 color)
    {
        var dimmer = Fill(parent, name).AddComponent<Dimmer>();
        dimmer.Color = color;
        return dimmer;
    }

    public static Text Text(SceneObject parent, string name, string value, float x, float y, float width, float height, float fontSize = 40f)
    {
        var text = Holder(parent, name, x, y, width, height).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        return text;
    }

    /// <summary>
    /// A button with its picture; the action is optional. It can be chosen with the highlight
    /// (a <see cref="Choosing.Choosable"/>): a button that should not be (a touch-catcher over a
    /// whole screen) switches that off.
    /// </summary>
    public static Button Button(SceneObject parent, string name, string? sprite, float x, float y, float width, float height, Action? onClick = null)
    {
        var image = Image(parent, name, sprite, x, y, width, height);
        image.Owner.AddComponent<Choosing.Choosable>();
        var button = image.Owner.AddComponent<Button>();
        button.TargetGraphic = image;
        if (onClick != null) button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>A button wired to a public operation of a component.</summary>
    public static Button Button(SceneObject parent, string name, string? sprite, float x, float y, float width, float height, Component target, string operation)
    {
        var button = Button(parent, name, sprite, x, y, width, height);
        button.OnClick.Add(target, operation);
        return button;
    }

    /// <summary>
    /// A scrolling list: the view (with an optional background picture), its masking
    /// "Viewport" filling it, and the "Content" inside, as wide as the view and pinned to its
    /// top for a vertical list, as tall as the view and pinned to its left for a horizontal one.
    /// The content starts as long as the view; size it to its items.
    /// </summary>
    public static ScrollView ScrollView(SceneObject parent, string name, float x, float y, float width, float height, bool vertical = true, string? sprite = null)
    {
        var obj = Holder(parent, name, x, y, width, height);
        if (sprite != null) obj.AddComponent<Image>().Sprite = sprite;

        var viewport = Fill(obj, "Viewport");
        // See-through, but it catches the drags that fall between the items.
        viewport.AddComponent<Image>().Color = new Vector4(1f, 1f, 1f, 0f);
        viewport.AddComponent<Mask>().ShowGraphic = false;

        var content = viewport.AddChild("Content");
        var crt = content.AddComponent<RectTransform>();
        if (vertical)
        {
            crt.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
            crt.Pivot = new Vector2(0.5f, 1f);
            crt.SizeDelta = new Vector2(0f, height);
        }
        else
        {
            crt.SetAnchors(new Vector2(0f, 0f), new Vector2(0f, 1f));
            crt.Pivot = new Vector2(0f, 0.5f);
            crt.SizeDelta = new Vector2(width, 0f);
        }
        crt.AnchoredPosition = Vector2.Zero;

        var view = obj.AddComponent<ScrollView>();
        view.Viewport = viewport.GetComponent<RectTransform>();
        view.Content = crt;
        view.Vertical = vertical;
        view.Horizontal = !vertical;
        return view;
    }

    /// <summary>Gives the object its own drawing order (a nested canvas).</summary>
    public static Canvas DrawingOrder(SceneObject obj, int sortingOrder)
    {
        var canvas = obj.GetComponent<Canvas>() ?? obj.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>Adds (or finds) the object's canvas group.</summary>
    public static CanvasGroup Group(SceneObject obj, float alpha = 1f)
    {
        var group = obj.GetComponent<CanvasGroup>() ?? obj.AddComponent<CanvasGroup>();
        group.Alpha = alpha;
        return group;
    }

    /// <summary>The object's layout rectangle; throws when it has none.</summary>
    public static RectTransform Rect(this SceneObject obj) =>
        obj.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{obj.Path}' has no layout rectangle");
}
