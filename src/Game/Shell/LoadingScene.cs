using BubbleReef.Engine;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Shell;

/// <summary>The neutral scene between play modes: it opens the scene the menu asked for at once.</summary>
public sealed class LoadingScene : Component
{
    protected override void OnStart()
    {
        Log.Write(ShellLog.Loading);
        var scenes = Runtime.Current.Scenes;
        var next = GlobalVariables.sceneToLoad;
        if (!scenes.Exists(next))
        {
            // Never leave the child on an empty curtain: an unknown scene goes back to the menu.
            Log.Write(ShellLog.LoadingUnknown(next ?? ""));
            next = SceneNames.MainScene;
        }
        scenes.Load(next);
    }
}
