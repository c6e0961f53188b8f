using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads.Network;

namespace BubbleReef.Game.Ads;

/// <summary>
/// The rewarded video: a short film of the reef (a fish and a turtle swim across, bubbles
/// rise) with a ring that fills as it plays. Watched to the end it earns its reward and
/// closes; the close button ("VideoCloseButton") or the back key stops it early, and then it
/// earns nothing. Plays on real time.
/// </summary>
public sealed class RewardedVideoCard : AdCard
{
    public const float VideoSeconds = 5f;
    private const float RewardPulseSeconds = 0.6f;

    public Image? progressRing;

    /// <summary>The picture of what the video earns, in the middle of the ring; it pulses at the end.</summary>
    public SceneObject? rewardIcon;

    public SceneObject? fish;
    public SceneObject? turtle;
    public SceneObject[] bubbles = Array.Empty<SceneObject>();

    /// <summary>How far the swimmers travel: from off the left edge of the screen to off the right one.</summary>
    public float swimReach = 900f;

    /// <summary>The height bubbles rise from and to.</summary>
    public float bubbleBottom = -380f;
    public float bubbleTop = 380f;

    private float[] _bubbleXs = Array.Empty<float>();
    private RewardedVideo? _video;
    private float _playedSeconds;
    private bool _started;

    public override bool IsShowing => _video != null;

    /// <summary>0 to 1: how much of the video has played.</summary>
    public float Progress => Math.Clamp(_playedSeconds / VideoSeconds, 0f, 1f);

    protected override void OnCreate()
    {
        _bubbleXs = new float[bubbles.Length];
        for (int i = 0; i < bubbles.Length; i++) _bubbleXs[i] = bubbles[i].LocalPosition.X;
    }

    internal bool Show(RewardedVideo video)
    {
        if (_video != null) return false;
        _video = video;
        _playedSeconds = 0f;
        _started = false;
        if (progressRing != null) progressRing.FillAmount = 0f;
        if (closeButton != null) closeButton.Interactable = true;
        Owner.SetActive(true);
        Animate();
        return true;
    }

    protected override void OnFrame()
    {
        if (_video == null) return;
        if (TakeBackKey())
        {
            Close();
            return;
        }
        if (!_started)
        {
            _started = true;
            _video.ReportStarted();
        }
        _playedSeconds += Clock.UnscaledDeltaTime;
        Animate();
        if (_playedSeconds >= VideoSeconds) WatchedToEnd();
    }

    /// <summary>The close button's action: stops the video early, without its reward.</summary>
    public void Close()
    {
        if (_video == null) return;
        ClickSound();
        var video = _video;
        _video = null;
        Owner.SetActive(false);
        video.ReportClosed();
    }

    internal void PlayerLeft() => _video?.ReportLeftApplication();

    private void WatchedToEnd()
    {
        var video = _video!;
        _video = null;
        Owner.SetActive(false);
        video.ReportWatchedToEnd();
        video.ReportClosed();
    }

    private void Animate()
    {
        float t = Progress;
        if (progressRing != null) progressRing.FillAmount = t;
        float s = _playedSeconds;
        if (fish != null)
            fish.LocalPosition = new Vector3(-swimReach + 2f * swimReach * Math.Min(1f, t * 1.15f), 90f + 40f * MathF.Sin(s * 2.6f), 0f);
        if (turtle != null)
        {
            turtle.LocalPosition = new Vector3(-swimReach * 1.1f + 1.6f * swimReach * t, -150f + 18f * MathF.Sin(s * 1.4f), 0f);
            turtle.LocalEulerAngles = new Vector3(0f, 0f, 4f * MathF.Sin(s * 1.4f + 0.8f));
        }
        for (int i = 0; i < bubbles.Length && i < _bubbleXs.Length; i++)
        {
            float rise = (s * 0.35f + i / (float)bubbles.Length) % 1f;
            float y = bubbleBottom + (bubbleTop - bubbleBottom) * rise;
            bubbles[i].LocalPosition = new Vector3(_bubbleXs[i] + 16f * MathF.Sin(s * 3f + i), y, 0f);
        }
        if (rewardIcon != null)
        {
            float toEnd = VideoSeconds - s;
            float pulse = toEnd < RewardPulseSeconds ? MathF.Sin((1f - toEnd / RewardPulseSeconds) * MathF.PI) : 0f;
            float scale = 1f + 0.35f * Math.Max(0f, pulse);
            rewardIcon.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
