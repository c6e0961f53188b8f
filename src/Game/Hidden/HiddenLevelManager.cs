using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Common;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// Runs one round of the hidden-objects picture: picks a layout, chooses the objects to find and
/// lists them, hides some others, and answers taps: a listed object is found, empty picture or an
/// object that isn't listed is a miss, and five misses within three seconds pause the round behind
/// the continue pop-up. Hints light up the next object to find; they are kept in the store and,
/// when none are left, a rewarded video gives new ones. The last find shows the win screen.
/// </summary>
public sealed class HiddenLevelManager : Component, IVideoRewardReceiver
{
    public const string HintsKey = "Hints";
    public const string ItemImageName = "ItemImage";
    public const string ListColliderName = "ItemsToFind";

    /// <summary>Misses within <see cref="MissWindowSeconds"/> that pause the round.</summary>
    public const int MissesToPause = 5;
    public const float MissWindowSeconds = 3f;
    public const float WinScreenDelaySeconds = 1f;
    public const float HostDelaySeconds = 1f;

    public MermaidHolder? mermaidHolder;
    public AnimationController? arrows;
    public int hints;
    public Image? hintsLeft;
    public List<string> hintsLeftSprites = new();
    public Image? bg;
    public int itemsToFind;
    public int itemsDisplayed;
    public SceneObject? itemsToFindHolder;
    public SceneObject? itemsToFindPrefab;
    public SceneObject? hiddenObjectsHolder;
    public List<AdvancedLevelData> levels = new();
    public SceneObject? winScreen;
    public SceneObject? missX;
    public SceneObject? popUpContinue;
    public Button? homeButton;
    public Button? hintButton;

    private Collider2D? hit;
    private bool hintShown;
    private bool _refilling;
    private MenuManager? _menus;
    private FindList _list = null!;
    private HintBank _hintBank = null!;
    private MissCounter _misses = null!;

    /// <summary>The objects still to find, in the order they were chosen (the first is the one a hint shows).</summary>
    public IReadOnlyList<int> ChosenItems => _list.Chosen;

    /// <summary>A hint is showing and its object has not been found yet.</summary>
    public bool HintShown => hintShown;

    protected override void OnCreate()
    {
        _list = new FindList(this);
        _hintBank = new HintBank(this);
        _misses = new MissCounter(MissesToPause, MissWindowSeconds);
    }

    protected override void OnStart()
    {
        _menus = Runtime.Current.Scenes.Find(MenuManager.CanvasName, includeInactive: true)?.GetComponent<MenuManager>();
        _hintBank.Load();
        mermaidHolder?.ShowMermaid(HostDelaySeconds);
        GlobalVariables.levelIndex = Rng.Range(0, 3);
        if (homeButton != null) homeButton.Interactable = true;
        if (hintButton != null) hintButton.Interactable = true;
        GlobalVariables.paused = false;
        LoadLevel(GlobalVariables.levelIndex);
        _list.Choose();
        hintShown = false;
        bg?.Owner.GetChild(GlobalVariables.levelIndex).SetActive(true);
    }

    protected override void OnFrame() => _misses.Forget(Clock.TimeSinceSceneLoad);

    protected override void OnDestroy() => GlobalVariables.paused = false;

    // ---------- taps ----------

    /// <summary>A finger lifted from the picture (<see cref="PictureTouch"/>): a tap on the collider under it now.</summary>
    public void FingerLifted(PointerEvent e) => OnTap(Physics2D.OverlapPoint(new Vector2(e.WorldPosition.X, e.WorldPosition.Y)), e);

    /// <summary>
    /// Every tap on the scene comes here with the collider under it: an object of the picture is
    /// checked, the list blinks its arrows, another collider (a button, the host) is left alone,
    /// and bare picture is a miss.
    /// </summary>
    public void OnTap(Collider2D? collider, PointerEvent e)
    {
        if (GlobalVariables.paused) return;
        hit = collider;
        if (hit != null)
        {
            var name = hit.Owner.Name;
            Log.Write(HiddenLog.Hit(name));
            if (hit.Owner.TryGetComponent<HiddenItem>(out var item))
            {
                if (!CheckClickedItem(item.index)) Miss(e.WorldPosition);
            }
            else if (name == ListColliderName)
            {
                _list.BlinkArrows();
                return;
            }
            else return;
        }
        else Miss(e.WorldPosition);
    }

    private void Miss(Vector3 world)
    {
        MissAnimation(world);
        if (!_misses.Add(Clock.TimeSinceSceneLoad)) return;
        GlobalVariables.paused = true;
        _menus?.StopAllRoutines();
        if (popUpContinue != null) _menus?.ShowPopUpMenu(popUpContinue);
    }

    /// <summary>A finger landed on the list around its entries: a click and a wave down them (while the round plays).</summary>
    public void ListPressed()
    {
        if (GlobalVariables.paused) return;
        SoundManager.Click();
        _list.Wave();
    }

    // ---------- finding ----------

    /// <summary>The child tapped the object at this place in the holder; true when it was one to find.</summary>
    public bool CheckClickedItem(int itemIndex)
    {
        Log.Write(HiddenLog.CheckingItem(itemIndex));
        if (!_list.IsListed(itemIndex)) return false;

        Log.Write(HiddenLog.Found);
        SoundManager.PlaySound("ObjectHit");
        SayName(itemIndex);
        if (hintShown && _list.Chosen[0] == itemIndex) hintShown = false;
        _list.MarkFound(itemIndex);
        ItemAnimator(itemIndex)?.Play("Hit");
        if (_list.Chosen.Count > 0) return true;

        if (homeButton != null) homeButton.Interactable = false;
        if (hintButton != null) hintButton.Interactable = false;
        Log.Write(HiddenLog.Won);
        StopAllRoutines();
        GlobalVariables.paused = true;
        Schedule(nameof(ShowWinScreen), WinScreenDelaySeconds);
        return true;
    }

    // A found object says its name, as its list entry does.
    private void SayName(int itemIndex)
    {
        if (hiddenObjectsHolder == null || itemIndex < 0 || itemIndex >= hiddenObjectsHolder.ChildCount) return;
        SpeechPlayer.Say(HostLines.NameOf(hiddenObjectsHolder.GetChild(itemIndex).Name), this);
    }

    public void ShowWinScreen()
    {
        if (winScreen != null) _menus?.ShowPopUpMenu(winScreen);
    }

    /// <summary>The cross jumps to where the tap missed and pops up again.</summary>
    public void MissAnimation(Vector3 position)
    {
        if (missX != null)
        {
            missX.SetActive(false);
            missX.Position = new Vector3(position.X, position.Y, 0f);
            missX.SetActive(true);
        }
        SoundManager.PlaySound("MissSound");
    }

    // ---------- hints ----------

    /// <summary>The hint button: the next object to find lights up, one hint at a time.</summary>
    public void Hint()
    {
        if (_list.Chosen.Count == 0) return;
        if (_refilling)
        {
            // The calm wait for new hints is under way: the press still answers.
            SoundManager.Click();
            return;
        }
        if (hintShown)
        {
            // One hint at a time; the press still answers, and the hinted object lights up again.
            SoundManager.Click();
            ItemAnimator(_list.Chosen[0])?.PlayFromStart("Hint");
            return;
        }
        if (hints <= 0)
        {
            // A grown-up chose no promotions: the hints come back after a calm wait instead of a video.
            if (GrownUpSettings.NoPromotions)
            {
                StartRoutine(CalmRefill(), nameof(CalmRefill));
                return;
            }
            // The ad manager shows a video when one is ready, and otherwise says that none is.
            if (AdsManager.Instance is { } ads) ads.IsVideoRewardAvailable();
            else Log.Write(HiddenLog.NoAdManager);
            return;
        }
        hintShown = true;
        ItemAnimator(_list.Chosen[0])?.Play("Hint");
        _hintBank.TrySpend();
        SoundManager.PlaySound("HintSound");
    }

    /// <summary>
    /// The hint button breathes slowly for a moment, then the hints left become what a video
    /// would have given, and the hint asked for shows at once.
    /// </summary>
    private IEnumerator<Wait> CalmRefill()
    {
        _refilling = true;
        Log.Write(HiddenLog.CalmRefill);
        SoundManager.Click();
        hintButton?.GetComponent<AnimationController>()?.Play(HiddenClips.RefillState);
        yield return Wait.Seconds(HiddenClips.RefillSeconds);
        _refilling = false;
        _hintBank.Grant(AdsManager.RewardHints);
        Hint();
    }

    /// <summary>A watched video: the hints left become exactly this many, on screen and in the store.</summary>
    public void GrantVideoRewardHints(int rewardHints) => _hintBank.Grant(rewardHints);

    // ---------- setting up ----------

    private void LoadLevel(int k)
    {
        if (k < 0 || k >= levels.Count || hiddenObjectsHolder == null) return;
        var level = levels[k];
        if (bg != null) bg.Sprite = level.bgSprite;
        int n = Math.Min(hiddenObjectsHolder.ChildCount, level.items.Count);
        for (int i = 0; i < n; i++)
        {
            var data = level.items[i];
            var item = hiddenObjectsHolder.GetChild(i);
            item.LocalPosition = data.itemPosition;
            var picture = item.GetChild(0).GetChild(0);
            picture.LocalScale = data.scale;
            picture.LocalRotation = data.rotation;
            HiddenPictureBuilder.FitTouchArea(picture);
            var canvas = picture.GetComponent<Canvas>();
            if (canvas != null) canvas.SortingOrder = data.orderInLayer;
        }
    }

    /// <summary>
    /// Whether the highlight can choose the object at this place in the holder now: it is still
    /// on the picture (not found), the round plays, and the host is not talking over the picture
    /// (her overlay would take the tap).
    /// </summary>
    public bool CanChooseObject(int index) => !GlobalVariables.paused && !(_list?.IsFound(index) ?? false) && !(mermaidHolder?.IsShown ?? false);

    /// <summary>The picture of the object at this place in the holder, the part that takes taps.</summary>
    public SceneObject? ItemPicture(int index) =>
        hiddenObjectsHolder != null && index >= 0 && index < hiddenObjectsHolder.ChildCount ? hiddenObjectsHolder.GetChild(index).GetChild(0).GetChild(0) : null;

    private AnimationController? ItemAnimator(int index) =>
        hiddenObjectsHolder?.GetChild(index).GetChild(0).GetComponent<AnimationController>();

}
