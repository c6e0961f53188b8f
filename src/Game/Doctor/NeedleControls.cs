using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The sewing panel: the wound up close, its stitch lines and the needle that follows the finger
/// (never above the room's top line). Every time the panel opens a fresh game starts on the
/// wound the needle tool is on; when every line is sewn the wound is treated, the needle tool may
/// be used up, and the panel's close button appears.
/// </summary>
public sealed class NeedleControls : Component
{
    public const string EmptyState = "Empty";
    public const string StitchedState = "Stiched";
    public static readonly string[] WoundStates = ["FirstStich", "SecondStich", "ThirdStich"];
    /// <summary>A needle farther than this (world units) behind the finger cannot sew.</summary>
    public const float SewingReach = 2f;
    public const float StartSeconds = 0.2f;

    /// <summary>The panel opened last: the needle reports its stitches to it.</summary>
    public static NeedleControls? needleControls
    {
        get => DoctorState.Current.needleControls;
        set => DoctorState.Current.needleControls = value;
    }

    public float needleMovementSpeed = 10f;
    public bool holdingMouseDown;
    public SceneObject[] threads = Array.Empty<SceneObject>();
    public int threadsPatched;
    public SceneObject? needle;
    public Vector3 needleStartPosition;
    public SceneObject? woundAnimationHolder;
    public int woundAngle1;
    public int woundAngle2;
    public Vector3 topLimit = new(0f, FingerFollow.NoLimit, FingerFollow.CanvasDepth);
    public SceneObject? closeButtonFinishedAnimationHolder;
    public HoldItemOverItem? needleItem;

    /// <summary>A needle led to a dot without a finger gives up on it after this long (seconds).</summary>
    public const float LeadGiveUpSeconds = 2f;

    /// <summary>Led there, the needle stays on a dot this long, so its touch is surely felt (seconds).</summary>
    public const float LeadStaySeconds = 0.15f;

    private BoxCollider2D? _needleCollider;
    // The dots the needle is led to without a finger, in turn (a stitch chosen as its two dots).
    private readonly SceneObject?[] _path = new SceneObject?[4];
    private int _pathCount;
    private bool _leading;
    // Where the finger leading the needle is on the screen, as the panel's touches tell it.
    private Vector2 _finger;
    private Vector3 _needleHome;
    // The wound the game in play belongs to.
    private SceneObject? _wound;

    protected override void OnCreate()
    {
        woundAngle1 = Rng.Range(-30, 0);
        woundAngle2 = Rng.Range(-30, 0);
        _needleCollider = needle?.GetComponent<BoxCollider2D>();
        if (needle != null) _needleHome = needle.LocalPosition;
    }

    protected override void OnEnable()
    {
        holdingMouseDown = false;
        _leading = false;
        _pathCount = 0;
        Array.Clear(_path);
        needleControls = this;
        StartRoutine(StartGameRoutine(), nameof(StartGameRoutine));
    }

    protected override void OnDestroy()
    {
        if (needleControls == this) needleControls = null;
    }

    protected override void OnStart() => topLimit = FingerFollow.LimitOnScreen();

    protected override void OnFrame()
    {
        // Opened again on the next wound before it had quite closed: that wound gets a fresh game too.
        if (needleItem?.activeGameobject is { } wound && _wound != null && wound != _wound) StartGame();
        if (!(holdingMouseDown || _leading) || needle == null) return;
        var goal = FingerFollow.Target(_finger, Vector3.Zero, topLimit.Y);
        var here = needle.Position;
        goal.Z = here.Z;
        var next = FingerFollow.Approach(here, goal, needleMovementSpeed, Clock.DeltaTime);
        needle.Position = next;
        if (_needleCollider != null) _needleCollider.Enabled = Vector2.Distance(new(next.X, next.Y), new(goal.X, goal.Y)) <= SewingReach;
    }

    /// <summary>A finger on the panel takes the needle: it glides to the finger with the sound of a tool picked up.</summary>
    public void MouseDown()
    {
        holdingMouseDown = true;
        SoundManager.PlaySound(ToolWiggle.PressSound);
    }

    public void MouseUp() => holdingMouseDown = false;

    // Which lines the game under way has sewn: none as the panel opens, before the lines are drawn afresh.
    private bool[] _sewn = [];

    /// <summary>Whether line <paramref name="index"/> (0 is "Thread1") is sewn in the game under way.</summary>
    public bool IsSewn(int index) => index >= 0 && index < _sewn.Length && _sewn[index];

    /// <summary>
    /// Leads the needle to a dot of a stitch line as a finger drawing it there would, after the
    /// dots it is being led to already: the start of a line and then its end sew it.
    /// </summary>
    public void LeadTo(SceneObject dot)
    {
        if (_pathCount == _path.Length) return;
        _path[_pathCount++] = dot;
        if (_pathCount == 1) StartRoutine(Lead(), nameof(Lead));
    }

    private IEnumerator<Wait> Lead()
    {
        SoundManager.PlaySound(ToolWiggle.PressSound);
        _leading = true;
        try
        {
            while (_pathCount > 0)
            {
                var dot = _path[0];
                if (dot != null && !dot.IsDestroyed && needle != null)
                {
                    _finger = FingerFollow.ToScreen(dot.Position);
                    yield return Wait.NextFrame;
                    // The needle's tip feels the dot once it has caught up with the leading point.
                    for (float t = 0f; t < LeadGiveUpSeconds && !(_needleCollider?.Enabled ?? true); t += Clock.DeltaTime)
                        yield return Wait.NextFrame;
                    yield return Wait.Seconds(LeadStaySeconds);
                }
                for (int i = 1; i < _pathCount; i++) _path[i - 1] = _path[i];
                _path[--_pathCount] = null;
            }
        }
        finally
        {
            _leading = false;
            _pathCount = 0;
            Array.Clear(_path);
        }
    }

    /// <summary>The finger on the panel is at this screen point (it went down there or was dragged there).</summary>
    public void FingerAt(Vector2 screen) => _finger = screen;

    public void StartGame() => StartRoutine(StartGameRoutine(), nameof(StartGameRoutine));

    /// <summary>
    /// Runs on the room's manager, so that closing the panel as soon as its tick appears does not
    /// cut the ending short (the tools would stay frozen).
    /// </summary>
    public void GameCompleted()
    {
        Component owner = DoctorLevelManager.Instance ?? (Component)this;
        owner.StartRoutine(GameCompletedRoutine(), nameof(GameCompletedRoutine));
    }

    /// <summary>
    /// The panel is left before its wound is sewn: the wound is not treated yet, so the needle
    /// brought back to it opens the panel on it again.
    /// </summary>
    public void LeaveUnsewn()
    {
        holdingMouseDown = false;
        if (CheckForLevelFinished() || needleItem == null || _wound == null) return;
        int i = needleItem.targetItems.IndexOf(_wound);
        if (i >= 0 && i < needleItem.itemsDone.Count) needleItem.itemsDone[i] = false;
    }

    public void AddPoint() => threadsPatched++;

    public bool CheckForLevelFinished() => threadsPatched == threads.Length;

    /// <summary>The index of the wound being sewn among the needle tool's spots, or −1.</summary>
    private int WoundIndex() =>
        needleItem?.activeGameobject is { } wound ? needleItem.targetItems.IndexOf(wound) : -1;

    private IEnumerator<Wait> StartGameRoutine()
    {
        if (_sewn.Length != threads.Length) _sewn = new bool[threads.Length];
        else Array.Clear(_sewn);
        _wound = needleItem?.activeGameobject;
        if (needle != null)
        {
            // Where the needle waits, wherever the window's shape has put the panel.
            if (needle.Parent != null) needleStartPosition = needle.Parent.TransformPoint(_needleHome);
            needle.Position = needleStartPosition;
        }
        int k = WoundIndex();
        if ((k == 0 || k == 1) && woundAnimationHolder?.Parent is { } tilt)
        {
            int angle = k == 0 ? woundAngle1 : woundAngle2;
            tilt.LocalEulerAngles = new Vector3(0f, 0f, angle);
            if (needle != null) needle.LocalEulerAngles = new Vector3(0f, 0f, angle + 180f);
        }
        closeButtonFinishedAnimationHolder?.SetActive(false);
        yield return Wait.Seconds(StartSeconds);
        threadsPatched = 0;
        foreach (var line in threads) line.GetComponent<AnimationController>()?.PlayFromStart(EmptyState);
        woundAnimationHolder?.GetComponent<AnimationController>()?.PlayFromStart(EmptyState);
    }

    /// <summary>A stitch is sewn on the line: the wound closes a little more; the last one ends the game.</summary>
    public void Sew(SceneObject line)
    {
        if (threadsPatched < WoundStates.Length)
            woundAnimationHolder?.GetComponent<AnimationController>()?.PlayFromStart(WoundStates[threadsPatched]);
        line.GetComponent<AnimationController>()?.PlayFromStart(StitchedState);
        int index = Array.IndexOf(threads, line);
        if (index >= 0 && index < _sewn.Length) _sewn[index] = true;
        threadsPatched++;
        if (threadsPatched == threads.Length) GameCompleted();
    }

    private IEnumerator<Wait> GameCompletedRoutine()
    {
        var manager = DoctorLevelManager.Instance;
        manager?.PlaySuccessParticles();
        GetComponent<ItemGame>()?.GameFinished();
        yield return Wait.Seconds(StartSeconds);

        var tool = needleItem;
        int i = WoundIndex();
        if (tool != null && i >= 0 && i < tool.itemsDone.Count) tool.itemsDone[i] = true;
        closeButtonFinishedAnimationHolder?.SetActive(true);
        if (tool == null) yield break;
        bool usedUp = tool.CheckIfAllItemsAreFinished();
        if (usedUp && manager != null)
        {
            manager.CountUsedUp(tool);
            tool.finishedUsingItemMarkHolder?.GetComponent<AnimationController>()?.PlayFromStart(HoldItemOverItem.DoneState);
            if (manager.CheckIfAllItemsUsed())
            {
                DoctorWin.Show(manager);
                manager.PlaySuccessParticles();
                DoctorWin.HideTutorial();
            }
        }
        if (tool.activeGameobject is { ChildCount: > 0 } wound)
        {
            var pictures = wound.GetChild(0);
            if (pictures.ChildCount > 1)
            {
                if (pictures.GetChild(0).GetComponent<Image>() is { } open) open.Enabled = false;
                if (pictures.GetChild(1).GetComponent<Image>() is { } sewn) sewn.Enabled = true;
            }
            if (tool.playFinishedItemUsingParticle)
                wound.FindChild(HoldItemOverItem.ParticleHolderName)?.GetComponent<ParticleSystem>()?.Play();
            if (tool.hideTargetGraphics) wound.FindChild(HoldItemOverItem.AnimationHolderName)?.SetActive(false);
        }
        if (usedUp) yield return Wait.Seconds(HoldItemOverItem.UsedUpPauseSeconds);
        tool.EnableMovementForAllItems();
        yield return Wait.Seconds(1.5f);
        Log.Write(DoctorLog.SewingFinished);
    }
}
