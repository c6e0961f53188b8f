using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Platform;

namespace BubbleReef.Game.Shell;

public sealed partial class MenuManager
{
    public const string NoLevelNameMessage = "Level name to set";

    /// <summary>Loads the scene at the end of this frame.</summary>
    public void LoadScene(string levelName) => Load(levelName, background: false);

    /// <summary>Loads the scene in the background; it replaces this one when ready.</summary>
    public void LoadSceneAsync(string levelName) => Load(levelName, background: true);

    /// <summary>Remembers the scene for the loading scene and lets the curtain come down; its end loads the loading scene.</summary>
    public void LoadSceneAndShowTransitionScreen(string levelName)
    {
        // Once the curtain comes down the scene is on its way: a second tile or home tap changes nothing.
        if (IsChangingScene) return;
        IsChangingScene = true;
        GlobalVariables.sceneToLoad = levelName;
        var transition = FindTransition();
        if (transition != null)
        {
            transition.Play(TransitionShow);
            return;
        }
        // Without a curtain the change of scene must still happen.
        Log.Write(ShellLog.NoTransition);
        Runtime.Current.Scenes.Load(SceneNames.LoadingScene);
    }

    /// <summary>True from the moment the curtain starts to come down for a change of scene.</summary>
    public bool IsChangingScene { get; private set; }

    /// <summary>A home button: asks the ad manager for an interstitial; the scene is not changed here.</summary>
    public void ActionHomeClick()
    {
        if (!IsChangingScene) AdsLink.ShowInterstitial();
    }

    public void ShowVideoReward() => AdsLink.ShowVideoReward();

    public void OpenPrivacyPolicyLink() => App.OpenLink(AdsLink.PrivacyPolicyLink);

    public void ButtonClickSound() => SoundManager.Click();

    public void PlayChangeCloath() => SoundManager.PlaySound("inAppBought");

    /// <summary>Only writes the message to the debug log.</summary>
    public void ShowMessage(string message) => Log.Write(message);

    private static void Load(string? levelName, bool background)
    {
        if (string.IsNullOrEmpty(levelName))
        {
            Log.Write(ShellLog.CantLoad + NoLevelNameMessage);
            return;
        }
        var scenes = Runtime.Current.Scenes;
        if (!scenes.Exists(levelName))
        {
            Log.Write(ShellLog.CantLoad + UnknownSceneMessage(levelName));
            return;
        }
        try
        {
            if (background) scenes.LoadInBackground(levelName);
            else scenes.Load(levelName);
        }
        catch (Exception e)
        {
            Log.Write(ShellLog.CantLoad + e.Message);
        }
    }

    public static string UnknownSceneMessage(string levelName) => $"Scene '{levelName}' is not part of the game";
}
