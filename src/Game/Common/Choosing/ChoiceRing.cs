using System.Numerics;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Common.Choosing;

/// <summary>
/// Draws the highlight's ring where the highlight says, over everything, and ticks softly when it
/// moves on. One sliced picture the size of the ringed thing: it costs only the pixels of its
/// band, never a layer over the screen. Lives for the whole run on its own canvas.
/// </summary>
public sealed class ChoiceRing : Component
{
    public const string CanvasName = "ChoiceRingCanvas";
    public const string RingName = "ChoiceRing";
    public const string RingSprite = "ui/choice-ring";
    public const string TickSound = "ChoiceTick";

    /// <summary>Above the pop-ups, the host and the curtain: the ring is never hidden under what it rings.</summary>
    public const int DrawingOrder = 950;

    /// <summary>The picture's border is this share of the ring's smaller side, within these bounds (canvas units).</summary>
    private const float BorderShare = 0.36f, MinBorder = 34f, MaxBorder = 64f, PaintedBorder = 80f;

    public Image ring = null!;
    private ChoiceCursor? _cursor;

    /// <summary>Builds the ring's canvas in the first scene and keeps it for the run.</summary>
    public static ChoiceRing Build(Scene scene)
    {
        var canvas = Ui.CreateCanvas(scene, CanvasName, DrawingOrder);
        Runtime.Current.Scenes.Keep(canvas);
        var image = Ui.Image(canvas, RingName, RingSprite, 0f, 0f, 200f, 200f);
        image.Sliced = true;
        image.RaycastTarget = false;
        var view = canvas.AddComponent<ChoiceRing>();
        view.ring = image;
        image.Owner.SetActive(false);
        return view;
    }

    protected override void OnEnable()
    {
        _cursor = Runtime.Current.GetSystem<ChoiceCursor>();
        _cursor.Moved += Tick;
    }

    protected override void OnDisable()
    {
        if (_cursor != null) _cursor.Moved -= Tick;
    }

    private static void Tick() => SoundManager.PlaySound(TickSound);

    protected override void OnFrame()
    {
        var cursor = _cursor;
        bool show = cursor != null && cursor.IsShown && !GlobalVariables.sceneLoading;
        if (ring.Owner.ActiveSelf != show) ring.Owner.SetActive(show);
        if (!show) return;
        var r = cursor!.RingRect;
        var rt = ring.Owner.Rect();
        var size = new Vector2(MathF.Max(r.Z, 1f), MathF.Max(r.W, 1f));
        var middle = new Vector2(r.X + r.Z * 0.5f - Ui.CanvasWidth * 0.5f, r.Y + r.W * 0.5f - Ui.CanvasHeight * 0.5f);
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        if (rt.AnchoredPosition != middle) rt.AnchoredPosition = middle;
        ring.SliceScale = Math.Clamp(MathF.Min(size.X, size.Y) * BorderShare, MinBorder, MaxBorder) / PaintedBorder;
    }
}
