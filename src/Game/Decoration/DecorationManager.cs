using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The aquarium: rebuilds the tank from the run's counts when the scene opens, adds a fish for a
/// fish button, puts a decoration on its spot (or takes it off again), empties the tank for the
/// clear button, and sparkles where a new fish appears. The tank's first two children are fixed
/// (the decoration spots and the overlay with the sparkle); every further child is a fish.
/// </summary>
public sealed class DecorationManager : Component, ISparkleShower
{
    public const string ObjectName = "DecorationManager";
    public const string FullState = "AquariumFull";
    public const string FullMessage = DecorationLog.TankFull;
    /// <summary>The tank's two fixed children and thirty fish.</summary>
    public const int MaxChildren = 32;
    public const int FixedChildren = 2;
    public const int FirstSpotParticles = 700;
    public const int SpotParticles = 100;
    public const int SparkleParticles = 100;
    public const int TakeOffBubbles = 40;
    public const string TakeOffSound = "PoppingHook";
    public const string FullSound = "MissSound";

    public MermaidHolder? mermaidHolder;
    public SceneObject? decosButtonsHolder;
    public SceneObject? sparkle;
    public SceneObject[] fishPrefabs = Array.Empty<SceneObject>();
    public SceneObject? fishParent;
    public SceneObject? clone;
    public string? emptySprite;
    public string[] decoSprites = Array.Empty<string>();
    public SceneObject[] decoPlaceHolders = Array.Empty<SceneObject>();
    public int itemsPerPlaceHolder = 4;
    public int tempIndex;

    // The clear button was pressed: a rebuild still under way puts no more fish back.
    private bool _cleared;

    // What the tank held before the last clear, for one way back; kept until the tank changes again.
    private readonly int[] _keptFish = new int[GlobalVariables.fishIndexes.Length];
    private readonly int[] _keptDecos = new int[GlobalVariables.decoIndexes.Length];
    private bool _canUndoClear;

    // Fish made in this visit, for their places in the highlight's order.
    private int _fishMade;

    private static readonly string[] s_fishAdded = CountLines(DecorationLog.FishAddedPrefix);

    protected override void OnStart()
    {
        StartRoutine(LoadScene(), nameof(LoadScene));
        mermaidHolder?.ShowMermaid(1f);
    }

    /// <summary>Puts back what the tank held when the child was last here, quietly.</summary>
    private IEnumerator<Wait> LoadScene()
    {
        GlobalVariables.sceneLoading = true;
        // The fish to put back are the ones counted when the child came in: a fish tapped in
        // meanwhile is counted already and swimming, and must not come twice.
        var fish = (int[])GlobalVariables.fishIndexes.Clone();
        yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(0.1f);
        var decos = GlobalVariables.decoIndexes;
        for (int p = 0; p < decos.Length; p++)
        {
            if (decos[p] >= 0) ShowDeco(decos[p]);
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(0.3f);
        for (int s = 0; s < fish.Length && !_cleared; s++)
        {
            if (fish[s] <= 0) continue;
            for (int n = 0; n < fish[s]; n++) AddFish(s, counted: false);
            yield return Wait.EndOfFrame;
        }
        GlobalVariables.sceneLoading = false;
    }

    /// <summary>A fish button: one more fish of that species, counted unless the tutorial is showing it.</summary>
    public void InstantiateFishPrefab(int prefabIndex)
    {
        // A new fish after a clear starts a new tank: the old one can no longer come back over it.
        if (GlobalVariables.decoTutorialShown) ForgetClearedTank();
        // A tap always splashes, also for the lesson's fish, which is not counted.
        if (AddFish(prefabIndex, counted: GlobalVariables.decoTutorialShown) && !GlobalVariables.decoTutorialShown)
            SoundManager.PlaySound("Splash");
    }

    // Fish that the rebuild puts back are already counted; a tap is a new fish, even while the
    // rebuild is still going, so the counts always match the tank.
    // True when a fish was made.
    private bool AddFish(int species, bool counted)
    {
        if (fishParent == null || species < 0 || species >= fishPrefabs.Length) return false;
        if (fishParent.ChildCount >= MaxChildren)
        {
            Log.Write(FullMessage);
            fishParent.GetComponent<AnimationController>()?.PlayFromStart(FullState);
            // The wobble and its sign, and a gentle "no more" to go with them.
            if (!GlobalVariables.sceneLoading) SoundManager.PlaySound(FullSound);
            return false;
        }
        clone = Templates.Instantiate(fishPrefabs[species], fishParent);
        clone.Position = Vector3.Zero;
        clone.LocalEulerAngles = Vector3.Zero;
        clone.LocalScale = Vector3.One;
        // Each fish after the ones before it in the highlight's order, wherever it swims.
        var choosable = clone.GetComponent<Choosable>();
        if (choosable != null) choosable.Group = DecorationData.FirstFishGroup + _fishMade++;
        clone.GetComponent<ObjectMovementScript>()?.InitializeMovement(Rng.Range(0f, 0.5f), 15f, 0f, 0f, true, true);
        if (!counted) return true;
        int count = ++GlobalVariables.fishIndexes[species];
        SoundManager.PlaySound("Splash");
        Log.Write(count < s_fishAdded.Length ? s_fishAdded[count] : DecorationLog.FishAdded(count));
        return true;
    }

    /// <summary>A decoration button: puts the piece on its spot, or takes it off when it is already there.</summary>
    public void SetDeco(int spriteIndex)
    {
        if (spriteIndex < 0 || spriteIndex >= decoSprites.Length) return;
        ForgetClearedTank();
        int p = spriteIndex / itemsPerPlaceHolder;
        tempIndex = p;
        if (p >= decoPlaceHolders.Length) return;
        var image = decoPlaceHolders[p].GetComponent<Image>();
        if (image == null) return;
        if (image.Sprite == decoSprites[spriteIndex])
        {
            Show(decoPlaceHolders[p], image, emptySprite);
            Mark(spriteIndex, false);
            GlobalVariables.decoIndexes[p] = -1;
            // The piece goes in a puff of bubbles with a pop, so the tap that took it off answers.
            Burst(decoPlaceHolders[p], 1, TakeOffBubbles);
            SoundManager.PlaySound(TakeOffSound);
            return;
        }
        ShowDeco(spriteIndex);
        int count = p == 0 ? FirstSpotParticles : SpotParticles;
        Burst(decoPlaceHolders[p], 0, count);
        Burst(decoPlaceHolders[p], 1, count);
        GlobalVariables.decoIndexes[p] = spriteIndex;
        SoundManager.PlaySound("inAppBought");
        Log.Write(DecorationLog.DecoPlaced(p, spriteIndex));
    }

    // Puts the piece on its spot without taking it off: the rebuild must never undo a tap made
    // while it waited.
    private void ShowDeco(int spriteIndex)
    {
        int p = spriteIndex / itemsPerPlaceHolder;
        if (p >= decoPlaceHolders.Length || spriteIndex >= decoSprites.Length) return;
        var image = decoPlaceHolders[p].GetComponent<Image>();
        if (image == null) return;
        int old = GlobalVariables.decoIndexes[p];
        if (old >= 0 && old != spriteIndex) Mark(old, false);
        Show(decoPlaceHolders[p], image, decoSprites[spriteIndex]);
        Mark(spriteIndex, true);
    }

    /// <summary>The clear button: every fish goes, every spot is emptied. What was there is kept for one undo.</summary>
    public void ClearTank()
    {
        KeepForUndo();
        _cleared = true;
        RemoveEverything();
    }

    private void RemoveEverything()
    {
        if (fishParent != null)
        {
            for (int i = FixedChildren; i < fishParent.ChildCount; i++) Destroy(fishParent.GetChild(i));
            var spots = fishParent.GetChild(0);
            for (int k = 0; k < spots.ChildCount && k < GlobalVariables.decoIndexes.Length; k++)
            {
                var image = spots.GetChild(k).GetComponent<Image>();
                if (image != null) Show(spots.GetChild(k), image, emptySprite);
                GlobalVariables.decoIndexes[k] = -1;
            }
        }
        Array.Clear(GlobalVariables.fishIndexes);
        if (decosButtonsHolder != null)
            for (int d = 0; d < decosButtonsHolder.ChildCount; d++) Mark(d, false);
    }

    /// <summary>True while the tank emptied by the last clear can still come back.</summary>
    public bool CanUndoClear => _canUndoClear;

    /// <summary>
    /// Brings back the tank the last clear emptied, through the same quiet rebuild as coming into
    /// the room: the fish it held (at new places) and its pieces on their spots. Once only.
    /// </summary>
    public void UndoClear()
    {
        if (!_canUndoClear) return;
        _canUndoClear = false;
        StopRoutine(nameof(LoadScene));
        // Whatever the child added since (only while a rebuild ran) goes, so the counts match the tank.
        RemoveEverything();
        Array.Copy(_keptFish, GlobalVariables.fishIndexes, _keptFish.Length);
        Array.Copy(_keptDecos, GlobalVariables.decoIndexes, _keptDecos.Length);
        _cleared = false;
        Log.Write(DecorationLog.TankBack);
        StartRoutine(LoadScene(), nameof(LoadScene));
    }

    /// <summary>The tank changed after a clear: the emptied tank is gone for good.</summary>
    public void ForgetClearedTank() => _canUndoClear = false;

    // Only a tank with something in it is worth bringing back.
    private void KeepForUndo()
    {
        bool anything = FishInTank > 0;
        foreach (int n in GlobalVariables.fishIndexes) anything |= n > 0;
        foreach (int d in GlobalVariables.decoIndexes) anything |= d >= 0;
        if (!anything)
        {
            _canUndoClear = false;
            return;
        }
        Array.Copy(GlobalVariables.fishIndexes, _keptFish, _keptFish.Length);
        Array.Copy(GlobalVariables.decoIndexes, _keptDecos, _keptDecos.Length);
        _canUndoClear = true;
    }

    public void ShowSparkle(Vector3 pos)
    {
        if (sparkle == null) return;
        sparkle.LocalPosition = pos;
        sparkle.GetComponent<ParticleSystem>()?.Emit(SparkleParticles);
    }

    /// <summary>The fish in the tank now (every child after the fixed ones).</summary>
    public int FishInTank => fishParent == null ? 0 : Math.Max(0, fishParent.ChildCount - FixedChildren);

    // A spot's picture, and whether there is a piece on it to pick up.
    private void Show(SceneObject spot, Image image, string? sprite)
    {
        image.Sprite = sprite;
        bool piece = sprite != emptySprite;
        var drag = spot.GetComponent<DecorationScript>();
        if (drag != null) drag.Enabled = piece;
        var wiggle = spot.GetComponent<ToolWiggle>();
        if (wiggle != null) wiggle.Enabled = piece;
    }

    private void Mark(int decoration, bool on)
    {
        if (decosButtonsHolder == null || decoration < 0 || decoration >= decosButtonsHolder.ChildCount) return;
        var button = decosButtonsHolder.GetChild(decoration);
        if (button.ChildCount > 2) button.GetChild(2).SetActive(on);
    }

    private static void Burst(SceneObject spot, int child, int count)
    {
        if (spot.ChildCount > child) spot.GetChild(child).GetComponent<ParticleSystem>()?.Emit(count);
    }

    // Made once, so adding a fish writes its line without building a new string.
    private static string[] CountLines(string prefix)
    {
        var lines = new string[MaxChildren];
        for (int i = 0; i < lines.Length; i++) lines[i] = prefix + i;
        return lines;
    }
}
