using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Shell;

/// <summary>The first scene's hook: the title animation's last event opens the splash.</summary>
public sealed class IntroLoading : Component
{
    public void LoadSpashScreen() => Runtime.Current.Scenes.Load(SceneNames.Splash);
}
