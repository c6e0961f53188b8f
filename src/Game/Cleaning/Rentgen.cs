using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The X-ray scanner: its round lens shows the insides of every creature it passes over; let go
/// on a sick creature it glides onto it, scans, and opens the X-ray pop-up with the thing the
/// creature swallowed. Its first child is the lens; the lens holds one X-ray picture per creature.
/// </summary>
public sealed class Rentgen : DragableObject, IContactListener
{
    public const string ScanState = "Rentgen";
    public const string ScissorsPath = "Canvas/ToolsHolder/Tools1/Scissors";

    /// <summary>Closer than this (world units) the glide onto a creature ends.</summary>
    public const float ArriveDistance = 0.1f;

    /// <summary>Share of the distance left that the glide covers each frame.</summary>
    public const float GlideShare = 0.05f;

    public List<SceneObject> targets = new();
    public SceneObject? bones;
    public Swallowed? swallowed;
    public SceneObject? popUpRentgen;
    public SceneObject? dragPoint;
    public AnimationController? trashCanAnimator;

    private SceneObject? target;
    private bool scanning;
    private Vector3 tempScale;
    private TargetContacts? _contacts;

    /// <summary>The creature being scanned.</summary>
    public SceneObject? Target => target;

    /// <summary>From the touch of a creature until its X-ray shows, the scanner glides and scans by itself.</summary>
    public override bool IsAtWork => IsCarried || scanning;

    private SceneObject? Lens => Owner.ChildCount > 0 ? Owner.GetChild(0) : null;

    protected override void OnFrame()
    {
        var lens = Lens;
        if (lens == null) return;
        int n = Math.Min(targets.Count, lens.ChildCount);
        for (int i = 0; i < n; i++)
        {
            var picture = lens.GetChild(i);
            var creature = targets[i];
            picture.Position = creature.Position;
            picture.LocalScale = creature.LocalScale;
            picture.Rotation = creature.Rotation;
        }
    }

    /// <summary>Let go on its creature, the scanner glides on by itself.</summary>
    public override bool IsDoneWith(SceneObject target) => !isDragable;

    protected override void AddPlaces(List<SceneObject> into) => AddUnfinished(targets, into);

    protected override void BeginDragMethod()
    {
        OffsetFrom(dragPoint);
        ShowHighlights(true);
    }

    protected override void EndDragMethod() => ShowHighlights(false);

    public void OnContactBegin(Collider2D other)
    {
        _contacts ??= new TargetContacts(targets);
        // Carried to the creature chosen, it scans that one and none it passes on its way.
        if (_contacts.IndexOf(other) < 0 || CarriedPast(other.Owner)) return;
        // Its glide and scan need no pointing at the creatures; the highlights go now, as the
        // drag's end never comes for a scanner that stopped following the finger.
        ShowHighlights(false);
        swallowed?.Owner.SetActive(true);
        CleanUpLevelManager.scannedObjectColl = other;
        target = other.Owner;
        scanning = true;
        isDragable = false;
        if (Runtime.Current.Scenes.Find(ScissorsPath, true)?.GetComponent<Scissors>() is { } scissors) scissors.isDragable = false;
        tempScale = target.LocalScale;
        StopAllRoutines();
        StartRoutine(Approach(), nameof(Approach));
    }

    public void OnContactStay(Collider2D other) { }

    public void OnContactEnd(Collider2D other) { }

    /// <summary>Glides onto the creature, a twentieth of the way each frame, then scans.</summary>
    public IEnumerator<Wait> Approach()
    {
        // Measured across the screen: the depth a held tool is lifted to is never seen.
        while (target != null && PlaneDistance(Owner.Position, target.Position) > ArriveDistance)
        {
            Owner.Position = Vector3.Lerp(Owner.Position, target.Position, GlideShare);
            yield return Wait.EndOfFrame;
        }
        yield return Wait.EndOfFrame;
        GetComponent<AnimationController>()?.PlayFromStart(ScanState);
    }

    private static float PlaneDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    /// <summary>Bound to the end of the scan: the X-ray pop-up with this creature's swallowed thing.</summary>
    public void ShowRentgenPopUp()
    {
        scanning = false;
        var lens = Lens;
        if (target == null || lens == null) return;
        int index = target.SiblingIndex;
        if (index >= 0 && index < lens.ChildCount && swallowed != null)
        {
            var picture = lens.GetChild(index);
            if (picture.ChildCount > 0)
            {
                var inside = picture.GetChild(0);
                swallowed.swallowedInRentgen = inside;
                if (swallowed.GetComponent<Image>() is { } image) image.Sprite = inside.GetComponent<Image>()?.Sprite;
            }
            // The pop-up shows this creature's own X-ray.
            if (bones?.GetComponent<Image>() is { } bonesImage) bonesImage.Sprite = picture.GetComponent<Image>()?.Sprite;
        }
        if (bones != null) bones.LocalScale = tempScale;
        if (popUpRentgen != null) Runtime.Current.Scenes.Find(MenuManager.CanvasName, true)?.GetComponent<MenuManager>()?.ShowPopUpMenu(popUpRentgen);
        if (trashCanAnimator != null) Bin.Come(trashCanAnimator);
    }

    /// <summary>Bound to the pop-up's closing: the scanner goes home, unseen and resting, until it is enabled again.</summary>
    public void BackToStartRentgen() => StartRoutine(ReturnUnseen(), nameof(ReturnUnseen));

    /// <summary>Bound to the pop-up's closing: the bin goes down, after the toss if one is playing.</summary>
    public void BinDepart()
    {
        if (trashCanAnimator != null) Bin.Leave(trashCanAnimator);
    }

    private IEnumerator<Wait> ReturnUnseen()
    {
        Lens?.SetActive(false);
        if (GetComponent<Image>() is { } image) image.Color = Vector4.Zero;
        isDragable = true;
        yield return Wait.EndOfFrame;
        BackToStartPosition();
        yield return Wait.EndOfFrame;
        isDragable = false;
        Lens?.SetActive(true);
    }

    private void ShowHighlights(bool on)
    {
        foreach (var t in targets)
            if (t.GetComponent<Collider2D>() is { Enabled: true } && t.ChildCount > 1) t.GetChild(1).SetActive(on);
    }
}
