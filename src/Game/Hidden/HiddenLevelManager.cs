using System.Globalization;
using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Common;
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

    private int temp;
    private SceneObject? clone;
    private List<int> chosenItems = null!;
    private List<float> taps = null!;
    private bool hintShown;
    private Collider2D? hit;
    private MenuManager? _menus;

    /// <summary>The objects still to find, in the order they were chosen (the first is the one a hint shows).</summary>
    public IReadOnlyList<int> ChosenItems => chosenItems;

    /// <summary>A hint is showing and its object has not been found yet.</summary>
    public bool HintShown => hintShown;

    protected override void OnCreate()
    {
        chosenItems = new List<int>(16);
        taps = new List<float>(MissesToPause + 1);
    }

    protected override void OnStart()
    {
        _menus = Runtime.Current.Scenes.Find(MenuManager.CanvasName, includeInactive: true)?.GetComponent<MenuManager>();
        if (Settings.TryGetInt(HintsKey, out var stored))
        {
            hints = HintsInRange(stored);
            if (hints != stored) StoredSwitches.StoreFitted(HintsKey, stored, hints, "more than the hint pictures show");
        }
        else hints = HintsInRange(hints);
        mermaidHolder?.ShowMermaid(HostDelaySeconds);
        GlobalVariables.levelIndex = Rng.Range(0, 3);
        if (homeButton != null) homeButton.Interactable = true;
        if (hintButton != null) hintButton.Interactable = true;
        ShowHintsLeft();
        GlobalVariables.paused = false;
        LoadLevel(GlobalVariables.levelIndex);
        ChooseItems();
        hintShown = false;
        bg?.Owner.GetChild(GlobalVariables.levelIndex).SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!GlobalVariables.paused && IsTap() && !PressedOnPopUp() && !HandleTap()) return;
        ForgetOldMisses();
    }

    protected override void OnDestroy() => GlobalVariables.paused = false;

    // ---------- taps ----------

    private static bool IsTap() =>
        (Controls.TouchCount == 1 && Controls.Phase == TouchPhase.Ended) || Controls.PrimaryUp;

    /// <summary>
    /// A tap that went down on a pop-up or on the ad screen belongs to them, not to the picture
    /// beneath: pressing a message's button or closing a video is not a miss.
    /// </summary>
    private bool PressedOnPopUp()
    {
        var pressed = EventSystem.Current.Event.PressedObject;
        if (pressed == null || pressed.IsDestroyed) return false;
        return pressed.Scene != Owner.Scene || Canvas.LayerOf(pressed) >= ShellCanvas.PopUpsDrawingOrder;
    }

    /// <summary>Handles one tap; false when it landed on the list or on another collider, which ends this frame's work.</summary>
    private bool HandleTap()
    {
        var world = Runtime.Current.Camera.ScreenToWorld(Controls.PointerPosition);
        hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit != null)
        {
            var name = hit.Owner.Name;
            Log.Write("Hit: " + name);
            if (name == ItemImageName)
            {
                int index = hit.Owner.Parent!.Parent!.SiblingIndex;
                if (!CheckClickedItem(index)) Miss(world);
            }
            else if (name == ListColliderName)
            {
                BlinkListArrows();
                return false;
            }
            else return false;
        }
        else Miss(world);

        if (taps.Count >= MissesToPause)
        {
            taps.Clear();
            GlobalVariables.paused = true;
            _menus?.StopAllRoutines();
            if (popUpContinue != null) _menus?.ShowPopUpMenu(popUpContinue);
        }
        return true;
    }

    private void Miss(Vector3 world)
    {
        MissAnimation(world);
        taps.Add(Clock.TimeSinceSceneLoad);
    }

    private void ForgetOldMisses()
    {
        float cutoff = Clock.TimeSinceSceneLoad - MissWindowSeconds;
        int kept = 0;
        for (int i = 0; i < taps.Count; i++)
            if (taps[i] > cutoff) taps[kept++] = taps[i];
        if (kept < taps.Count) taps.RemoveRange(kept, taps.Count - kept);
    }

    /// <summary>The list was tapped: the arrows blink towards the entries that are out of sight.</summary>
    private void BlinkListArrows()
    {
        var view = itemsToFindHolder?.Parent?.Parent?.GetComponent<ScrollView>();
        if (view == null) return;
        float v = view.VerticalNormalizedPosition;
        Log.Write("Scroll vertical normalized: " + v.ToString(CultureInfo.InvariantCulture));
        if (v > 0.8f)
        {
            arrows?.PlayFromStart("BotBlinking");
            Log.Write("State 0");
        }
        else if (v < 0.2f)
        {
            arrows?.PlayFromStart("TopBlinking");
            Log.Write("State 2");
        }
        else
        {
            arrows?.PlayFromStart("BothBlinking");
            Log.Write("State 1");
        }
    }

    // ---------- finding ----------

    /// <summary>The child tapped the object at this place in the holder; true when it was one to find.</summary>
    public bool CheckClickedItem(int itemIndex)
    {
        Log.Write("Proveravamo item sa indeksom: " + itemIndex.ToString(CultureInfo.InvariantCulture));
        if (!chosenItems.Contains(itemIndex)) return false;

        Log.Write("Hit!!!");
        SoundManager.Instance?.Play_ObjectHit();
        SayName(itemIndex);
        if (hintShown && chosenItems[0] == itemIndex) hintShown = false;
        chosenItems.Remove(itemIndex);
        ItemAnimator(itemIndex)?.Play("Hit");
        var entry = itemsToFindHolder?.FindChild(itemIndex.ToString(CultureInfo.InvariantCulture));
        if (entry != null && entry.ChildCount > 1) entry.GetChild(1).SetActive(true);
        if (chosenItems.Count > 0) return true;

        if (homeButton != null) homeButton.Interactable = false;
        if (hintButton != null) hintButton.Interactable = false;
        Log.Write("Game Over!!! Win!!!");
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
        SoundManager.Instance?.Play_MissSound();
    }

    // ---------- hints ----------

    /// <summary>The hint button: the next object to find lights up, one hint at a time.</summary>
    public void Hint()
    {
        if (hintShown || chosenItems.Count == 0) return;
        if (hints <= 0)
        {
            // The ad manager shows a video when one is ready, and otherwise says that none is.
            if (AdsManager.Instance is { } ads) ads.IsVideoRewardAvailable();
            else Log.Write("No ad manager to ask for a rewarded video");
            return;
        }
        hintShown = true;
        ItemAnimator(chosenItems[0])?.Play("Hint");
        hints -= 1;
        ShowHintsLeft();
        SoundManager.Instance?.Play_HintSound();
        Settings.SetInt(HintsKey, hints);
        Settings.Flush();
    }

    /// <summary>A watched video: the hints left become exactly this many, on screen and in the store.</summary>
    public void GrantVideoRewardHints(int rewardHints)
    {
        hints = HintsInRange(rewardHints);
        if (hintsLeft != null && hintsLeftSprites.Count > 0) hintsLeft.Sprite = hintsLeftSprites[hints];
        NoHintsBadge()?.SetActive(false);
        Settings.SetInt(HintsKey, hints);
        Settings.Flush();
    }

    /// <summary>The picture of the hints left, and the badge that offers a video when there are none.</summary>
    private void ShowHintsLeft()
    {
        if (hintsLeft != null && hints >= 0 && hints < hintsLeftSprites.Count) hintsLeft.Sprite = hintsLeftSprites[hints];
        NoHintsBadge()?.SetActive(hints == 0);
    }

    private SceneObject? NoHintsBadge()
    {
        var parent = hintsLeft?.Owner.Parent;
        return parent != null && parent.ChildCount > 1 ? parent.GetChild(1) : null;
    }

    /// <summary>A stored count can be anything: only counts the hint pictures can show are used.</summary>
    private int HintsInRange(int value)
    {
        int max = Math.Max(0, hintsLeftSprites.Count - 1);
        if (value >= 0 && value <= max) return value;
        int clamped = Math.Clamp(value, 0, max);
        Log.Write($"Hints {value.ToString(CultureInfo.InvariantCulture)} can't be shown; using {clamped.ToString(CultureInfo.InvariantCulture)}");
        return clamped;
    }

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
            var canvas = picture.GetComponent<Canvas>();
            if (canvas != null) canvas.SortingOrder = data.orderInLayer;
        }
    }

    private void ChooseItems()
    {
        if (hiddenObjectsHolder == null || itemsToFindHolder == null) return;
        chosenItems.Clear();
        int n = hiddenObjectsHolder.ChildCount;
        if (n == 0) return;
        GrowList(HiddenScreen.ListEdgeRoom);

        temp = Rng.Range(0, n);
        chosenItems.Add(temp);
        CreateListEntry(temp);
        int toFind = Math.Min(itemsToFind, n);
        for (int k = 1; k < toFind; k++)
        {
            do temp = Rng.Range(0, n);
            while (chosenItems.Contains(temp));
            chosenItems.Add(temp);
            CreateListEntry(temp);
        }

        GrowList(HiddenScreen.ListEdgeRoom);
        var view = itemsToFindHolder.Parent?.Parent?.GetComponent<ScrollView>();
        if (view != null) view.VerticalNormalizedPosition = 1f;

        int toHide = Math.Min(n - itemsDisplayed, n - chosenItems.Count);
        for (int k = 0; k < toHide; k++)
        {
            do temp = Rng.Range(0, n);
            while (chosenItems.Contains(temp) || !hiddenObjectsHolder.GetChild(temp).ActiveSelf);
            hiddenObjectsHolder.GetChild(temp).SetActive(false);
        }
    }

    private void CreateListEntry(int i)
    {
        GrowList(HiddenScreen.ListEntryHeight);
        clone = Templates.Instantiate(itemsToFindPrefab!, itemsToFindHolder);
        clone.Name = i.ToString(CultureInfo.InvariantCulture);
        clone.MoveToLastSibling();
        clone.LocalScale = Vector3.One;
        clone.LocalPosition = Vector3.Zero;
        clone.GetComponent<SaysItsName>()?.SetName(hiddenObjectsHolder!.GetChild(i).Name);
        var picture = clone.GetChild(0).GetComponent<Image>();
        var source = ItemPicture(i);
        if (picture != null && source != null)
        {
            picture.Sprite = source.Sprite;
            picture.SpriteSize = source.SpriteSize;
        }
    }

    private void GrowList(float height)
    {
        var rt = itemsToFindHolder?.GetComponent<RectTransform>();
        if (rt != null) rt.SizeDelta += new Vector2(0f, height);
    }

    private AnimationController? ItemAnimator(int index) =>
        hiddenObjectsHolder?.GetChild(index).GetChild(0).GetComponent<AnimationController>();

    private Image? ItemPicture(int index) =>
        hiddenObjectsHolder?.GetChild(index).GetChild(0).GetChild(0).GetComponent<Image>();
}
