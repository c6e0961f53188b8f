using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The aquarium's first-visit lesson: a hand taps the first fish button, then shows how to carry
/// the new fish to the bin, again and again, until the child throws a fish away. Meanwhile the
/// lists, their other buttons and the clear button wait, and the lesson's fish is not counted.
/// The home button always works: a child may leave, and the lesson waits for the next visit.
/// </summary>
public sealed class DecorationTutorial : Component
{
    public const string TappingState = "HandTapping";
    public const string DragState = "HandTapAndDrag";
    public const string ClearButtonPath = "Canvas/Footer/ClearButton";
    public const float FreezeDelaySeconds = 1f;
    /// <summary>The hand's glide to the bin, started and stopped by this name.</summary>
    public const string AnimateHandRoutine = "AnimateHand";

    public SceneObject? mainTank;
    public SceneObject? fishContentHolder;
    public SceneObject? decoContentHolder;
    public Scrollbar? fishScrollBar;
    public Scrollbar? decoScrollBar;
    public SceneObject? bucket;
    public float handSpeed = 6f;
    /// <summary>The host: the lesson begins once she has said hello and gone.</summary>
    public MermaidHolder? host;
    public SceneObject? hand;
    public SceneObject? fish;

    private AnimationController? _anim;

    protected override void OnStart()
    {
        hand = Owner.ChildCount > 0 ? Owner.GetChild(0) : null;
        hand?.SetActive(false);
        _anim = GetComponent<AnimationController>();
        if (GlobalVariables.decoTutorialShown)
        {
            Destroy(Owner);
            return;
        }
        // Everything waits from the start: a fish made while the host swims off would be a
        // second, uncounted lesson fish.
        DeactivateButtons();
        SetInteractable(FirstFishButton(), false);
        StartRoutine(WaitForTheHost(), nameof(WaitForTheHost));
    }

    private IEnumerator<Wait> WaitForTheHost()
    {
        // She is called a second after the scene opens; the lesson follows once she has gone.
        yield return Wait.Seconds(1.1f);
        while (host != null && host.IsShown) yield return Wait.NextFrame;
        StartTutorial();
    }

    public void StartTutorial()
    {
        DeactivateButtons();
        var first = FirstFishButton();
        if (first != null) Owner.Position = WorldCentre(first);
        hand?.SetActive(true);
        _anim?.Play(TappingState, restart: true);
    }

    /// <summary>Bound to the first fish button, after the fish is made.</summary>
    public void ButtonClicked()
    {
        if (GlobalVariables.decoTutorialShown) return;
        SetInteractable(FirstFishButton(), false);
        // The fish the button has just made is the tank's last child.
        fish = mainTank != null && mainTank.ChildCount > DecorationManager.FixedChildren ? mainTank.GetChild(mainTank.ChildCount - 1) : null;
        hand?.SetActive(false);
        Schedule(nameof(FreezeAndDragFish), FreezeDelaySeconds);
    }

    public void FreezeAndDragFish()
    {
        if (fish == null || fish.IsDestroyed) return;
        var swim = fish.GetComponent<ObjectMovementScript>();
        if (swim != null) swim.Enabled = false;
        TutorialHand.PointAt(Owner, fish);
        hand?.SetActive(true);
        _anim?.Play(DragState, restart: true);
    }

    public void StartAnimateHand()
    {
        if (bucket != null) StartRoutine(TutorialHand.Glide(Owner, bucket, handSpeed), AnimateHandRoutine);
    }

    public void StopAnimateHand()
    {
        StopRoutine(AnimateHandRoutine);
        if (fish != null && !fish.IsDestroyed) TutorialHand.PointAt(Owner, fish);
    }

    public void EndTutorial()
    {
        StopAllRoutines();
        CancelAllScheduled();
        GlobalVariables.decoTutorialShown = true;
        ActivateButtons();
        hand?.SetActive(false);
    }

    public void DeactivateButtons() => SetControls(false);

    public void ActivateButtons() => SetControls(true);

    private void SetControls(bool on)
    {
        if (fishScrollBar != null) fishScrollBar.Enabled = on;
        if (decoScrollBar != null) decoScrollBar.Enabled = on;
        SetScroll(fishContentHolder, on);
        SetScroll(decoContentHolder, on);
        SetInteractable(World.Scenes.Find(ClearButtonPath), on);
        SetAll(fishContentHolder, on);
        SetAll(decoContentHolder, on);
        if (!on) SetInteractable(FirstFishButton(), true);
    }

    private SceneObject? FirstFishButton() => fishContentHolder != null && fishContentHolder.ChildCount > 0 ? fishContentHolder.GetChild(0) : null;

    private static void SetScroll(SceneObject? content, bool on)
    {
        var view = content?.Parent?.Parent?.GetComponent<ScrollView>();
        if (view == null) return;
        view.StopMovement();
        view.Enabled = on;
    }

    private static void SetAll(SceneObject? content, bool on)
    {
        if (content == null) return;
        for (int i = 0; i < content.ChildCount; i++) SetInteractable(content.GetChild(i), on);
    }

    private static void SetInteractable(SceneObject? obj, bool on)
    {
        var button = obj?.GetComponent<Button>();
        if (button != null) button.Interactable = on;
    }

    private static Vector3 WorldCentre(SceneObject obj) => obj.GetComponent<RectTransform>()?.WorldCenter ?? obj.Position;
}
