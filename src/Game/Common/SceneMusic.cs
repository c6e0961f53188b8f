using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Common;

/// <summary>A play mode's music: when the scene starts, the menu's track stops and this scene's track plays, both asked for by name.</summary>
public sealed class SceneMusic : Component
{
    public string stopTrack = "MenuMusic";
    public string playTrack = "GameplayMusic";

    protected override void OnStart()
    {
        if (stopTrack.Length > 0) SoundManager.StopSound(stopTrack);
        if (playTrack.Length > 0) SoundManager.PlaySound(playTrack);
    }
}
