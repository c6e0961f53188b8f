using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Children;

namespace BubbleReef.Game.Shell;

/// <summary>
/// The game state that outlives a scene: the scene the loading screen opens next and the pause
/// flag, and, in a partial file in each mode's folder, the class-level names of that mode's
/// values (the aquarium, the mermaid's outfit, the hidden-objects level), which live in the
/// mode's own state. The values belong to the run and are read and written directly through
/// the class; only the outfit is stored on the device.
/// </summary>
public sealed partial class GlobalVariables : Component, IChildChanges
{
    // The values live with the run (GameRun); these names reach the current run's.
    public static string? sceneToLoad { get => Run.sceneToLoad; set => Run.sceneToLoad = value; }
    public static bool sceneLoading { get => Run.sceneLoading; set => Run.sceneLoading = value; }
    public static bool paused { get => Run.paused; set => Run.paused = value; }

    private static GameRun Run => GameRun.Current;

    protected override void OnCreate()
    {
        Runtime.Current.Scenes.Keep(Owner);
        // Each mode sets up its values as the game starts: the tank empties, the outfit the
        // child chose last time comes back.
        foreach (var mode in GameSetup.Modes) mode.RunStarts?.Invoke(this);
        _sceneBefore = Runtime.Current.Scenes.ActiveName;
        Runtime.Current.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Runtime.Current.Scenes.Loaded -= OnSceneLoaded;

    // Leaving a mode keeps what the child made there: a child who dresses the mermaid, goes
    // home and quits finds her dressed the same next time.
    private void OnSceneLoaded(Scene scene)
    {
        if (_sceneBefore != scene.Name) KeepWhatWasMade(_sceneBefore);
        _sceneBefore = scene.Name;
    }

    private void KeepWhatWasMade(string scene) => GameSetup.Find(scene)?.Keep?.Invoke(this);

    private string _sceneBefore = "";

    // Another child takes the game: what the one before made is kept for them, and every mode
    // sets up its values again, as at a start, from the new child's store.
    void IChildChanges.ChildLeaves() => KeepWhatWasMade(Runtime.Current.Scenes.ActiveName);

    void IChildChanges.ChildComes()
    {
        foreach (var mode in GameSetup.Modes) (mode.ChildComes ?? mode.RunStarts)?.Invoke(this);
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        Log.Write(ShellLog.ApplicationPause(pauseStatus));
        if (!pauseStatus) return;
        KeepWhatWasMade(Runtime.Current.Scenes.ActiveName);
        Log.Write(ShellLog.AllSaved);
    }

    /// <summary>Switches the debug log off for the rest of the run.</summary>
    public void DisableLog() => Log.Enabled = false;
}
