using BubbleReef.Engine.Core;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Ads.Network;
using BubbleReef.Game.Parents;

namespace BubbleReef.Game.Shell;

/// <summary>
/// The game's state that lasts as long as the run: what the shell, the sound, the ads and the
/// extras keep between scenes. The runtime owns it, so a new run starts from these values and
/// two runs side by side (tests) never share any. The classes that own each value reach it
/// through class-level properties of their own (<c>GlobalVariables.sceneToLoad</c>,
/// <c>SoundManager.soundOn</c>, …); this is only where the values live. Each play mode keeps
/// its own run state in its room, an engine system of its own the same way (<c>DoctorState</c>,
/// <c>DecorationState</c>, …), so the shell holds nothing of any mode.
/// </summary>
public sealed class GameRun : RunState<GameRun>
{
    // ---------- the shell's part of GlobalVariables (each mode keeps its own in its room's state) ----------
    public string? sceneToLoad;
    public bool sceneLoading;
    public bool paused;

    // ---------- sound switches and the sound manager ----------
    public int musicOn = 1;
    public int soundOn = 1;
    public SoundManager? soundManager;

    // ---------- the voice and the grown-ups' corner ----------
    public SpeechPlayer? speechPlayer;
    public GrownUpSettings? grownUpSettings;
    public bool kioskFromCommandLine;

    /// <summary>Set from the command line (<c>--stage-skip</c>), for whoever builds the game: N jumps a play mode to its next stage.</summary>
    public bool stageSkipKey;
    public PlayTimer? playTimer;

    // ---------- ads ----------
    public AdsManager? adsManager;
    public int maxAds;
    public AdsOverlay? adsOverlay;
    public readonly AdNetworkState adNetwork = new();

    // ---------- extras ----------
    public int alreadyRated;
    public int appStartedNumber;
    public int levelReward;
    public bool fpsShown;

    /// <summary>The parental gate's lock: read from the store once per run, then kept here across scenes.</summary>
    public bool gateLockRead;
    public double gateLockedUntil;
}

/// <summary>The local ad network of a run: its app id, fill mode, video, display and source.</summary>
public sealed class AdNetworkState
{
    public volatile string? appId;
    public AdFillMode fillMode = AdFillMode.Fill;
    public RewardedVideo rewardedVideo = new();
    public IAdDisplay? display;
    internal IAdSource source = new TimedAdSource();
}
