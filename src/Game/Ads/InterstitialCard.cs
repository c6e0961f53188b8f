using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads.Network;

namespace BubbleReef.Game.Ads;

/// <summary>
/// The full-screen interstitial: a card with the game's own modes, gently bobbing. The close
/// button ("AdCloseButton") stays greyed while a ring counts three seconds round, then the
/// child or a parent closes the card; it never closes by itself. Runs on real time, so a
/// slowed or stopped game clock cannot hold it up.
/// </summary>
public sealed class InterstitialCard : AdCard
{
    public const float CloseAfterSeconds = 3f;
    private const float BobHeight = 14f;
    private const float BobSeconds = 2.4f;

    /// <summary>The ring round the close button that fills while the close is held back.</summary>
    public Image? countdownRing;

    /// <summary>The ring and its track, hidden once the close is allowed.</summary>
    public SceneObject? countdown;

    public SceneObject[] modeTiles = Array.Empty<SceneObject>();

    private Vector3[] _tileHomes = Array.Empty<Vector3>();
    private Interstitial? _ad;
    private float _shownSeconds;

    public override bool IsShowing => _ad != null;

    /// <summary>True once the close button works.</summary>
    public bool CanClose => _ad != null && _shownSeconds >= CloseAfterSeconds;

    protected override void OnCreate()
    {
        _tileHomes = new Vector3[modeTiles.Length];
        for (int i = 0; i < modeTiles.Length; i++) _tileHomes[i] = modeTiles[i].LocalPosition;
    }

    internal bool Show(Interstitial ad)
    {
        if (_ad != null) return false;
        _ad = ad;
        _shownSeconds = 0f;
        if (closeButton != null) closeButton.Interactable = false;
        if (countdownRing != null) countdownRing.FillAmount = 0f;
        countdown?.SetActive(true);
        Owner.SetActive(true);
        return true;
    }

    protected override void OnFrame()
    {
        if (_ad == null) return;
        _shownSeconds += Clock.UnscaledDeltaTime;
        if (countdownRing != null) countdownRing.FillAmount = _shownSeconds / CloseAfterSeconds;
        if (CanClose && closeButton != null && !closeButton.Interactable)
        {
            closeButton.Interactable = true;
            countdown?.SetActive(false);
        }
        Bob();
        // The back key closes the ad once closing is allowed, and is used up either way.
        if (TakeBackKey()) Close();
    }

    /// <summary>The close button's action: closes the card once the countdown is over.</summary>
    public void Close()
    {
        if (!CanClose) return;
        ClickSound();
        var ad = _ad!;
        _ad = null;
        Owner.SetActive(false);
        ad.ReportClosed();
    }

    internal void PlayerLeft() => _ad?.ReportLeftApplication();

    private void Bob()
    {
        for (int i = 0; i < modeTiles.Length && i < _tileHomes.Length; i++)
        {
            float phase = (_shownSeconds / BobSeconds + i * 0.17f) * MathF.Tau;
            modeTiles[i].LocalPosition = _tileHomes[i] + new Vector3(0f, BobHeight * MathF.Sin(phase), 0f);
            modeTiles[i].LocalEulerAngles = new Vector3(0f, 0f, 3f * MathF.Sin(phase + 1.2f));
        }
    }
}
