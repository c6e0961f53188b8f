using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Children;

namespace BubbleReef.Game.Shell;

/// <summary>Counts the start of the game, fills the bar in twenty even steps and opens the main menu.</summary>
public sealed class SplashScene : Component
{
    public const string StartsKey = "appStartedNumber";
    private const float Step = 0.05f;

    public int appStartedNumber;
    public Image? progressBar;
    public float myProgress;
    public string sceneToLoad = "";

    protected override void OnStart()
    {
        // With more than one child the host first asks who is playing.
        sceneToLoad = Family.Count > 1 ? SceneNames.WhoIsPlaying : SceneNames.MainScene;
        int n = 1;
        if (Settings.HasKey(StartsKey))
        {
            int stored = Settings.GetInt(StartsKey);
            if (stored < 0 || stored == int.MaxValue)
            {
                Log.Write(ShellLog.StartCountOutOfRange(stored));
                stored = 0;
            }
            n = stored + 1;
        }
        appStartedNumber = n;
        // The store flushes this on its own (at the next pause or quit).
        Settings.SetInt(StartsKey, n);
        StartRoutine(Progress(), nameof(Progress));
    }

    private IEnumerator<Wait> Progress()
    {
        while (myProgress < 0.25f) { Advance(); yield return Wait.Seconds(Step); }
        while (myProgress < 0.5f) { Advance(); yield return Wait.Seconds(Step); }
        while (myProgress < 1.0f) { Advance(); yield return Wait.Seconds(Step); }
        Runtime.Current.Scenes.Load(sceneToLoad);
    }

    private void Advance()
    {
        myProgress += Step;
        if (progressBar != null) progressBar.FillAmount = myProgress;
    }
}
