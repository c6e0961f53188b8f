using BubbleReef.Engine;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Shell;

/// <summary>The neutral scene between play modes: it opens the scene the menu asked for at once.</summary>
public sealed class LoadingScene : Component
{
    protected override void OnStart()
    {
        Log.Write("LoadingScene...");
        Runtime.Current.Scenes.Load(GlobalVariables.sceneToLoad);
    }
}
