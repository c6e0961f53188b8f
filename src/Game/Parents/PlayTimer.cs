using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Children;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Parents;

/// <summary>
/// Counts play against the grown-ups' limit for the whole run. When the time is up the game
/// goes to the resting screen, and while it rests any other scene (a restart, a back key, a
/// script) is sent back there; only the start-up scenes are let through on the way.
/// </summary>
public sealed class PlayTimer : Component, IChildChanges
{
    /// <summary>The wall clock for the day's count; tests give their own.</summary>
    public Func<DateTime> now = () => DateTime.Now;

    public PlayTime Time { get; } = new();

    public static PlayTimer? Instance
    {
        get
        {
            var run = GameRun.Current;
            if (run.playTimer == null || !run.playTimer.IsAlive) run.playTimer = Runtime.Current.Lifecycle.FindFirst<PlayTimer>(includeInactive: true);
            return run.playTimer;
        }
    }

    protected override void OnCreate()
    {
        Runtime.Current.Scenes.Keep(Owner);
        Time.Load(now());
    }

    protected override void OnFrame()
    {
        var run = Runtime.Current;
        var when = now();
        // A rest that lasts into a new day ends with it: the morning starts at the main menu.
        if (Time.CheckDay(when) && run.Scenes.ActiveName == RestingScene.Name) run.Scenes.Load(SceneNames.MainScene);
        if (!run.IsPaused && !IsStartUpScene(run.Scenes.ActiveName) && run.Scenes.ActiveName != RestingScene.Name)
        {
            int limit = GrownUpSettings.Instance?.playTimeLimitMinutes ?? 0;
            Time.Add(Clock.UnscaledDeltaTime, limit, when);
        }
        if (Time.IsResting) SendToRest(run);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        Time.Save();
        Settings.Flush();
    }

    // Each child has their own day's count: the one leaving keeps what they played, the next one's is read.
    void IChildChanges.ChildLeaves() => Time.Save();

    void IChildChanges.ChildComes() => Time.Load(now());

    /// <summary>A grown-up passed the gate on the resting screen: back to the main menu with a fresh count.</summary>
    public void EndRest()
    {
        Time.EndResting(now());
        Runtime.Current.Scenes.Load(SceneNames.MainScene);
    }

    private static void SendToRest(Runtime run)
    {
        var scene = run.Scenes.ActiveName;
        if (scene == RestingScene.Name || IsStartUpScene(scene)) return;
        run.Scenes.Load(RestingScene.Name);
    }

    // The choice of child counts as start-up: a child whose time is up must not keep a brother
    // or sister from choosing, and choosing is not play.
    private static bool IsStartUpScene(string scene) =>
        scene is SceneNames.Intro or SceneNames.Splash or SceneNames.LoadingScene or SceneNames.WhoIsPlaying;

}
