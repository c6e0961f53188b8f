using BubbleReef.Content.Sound;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Ads;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The objects that live for the whole run, made once in the first scene.</summary>
public static class StartupObjects
{
    public static void Build(Scene scene)
    {
        scene.CreateObject("GlobalVariables").AddComponent<GlobalVariables>();
        BuildSoundManager(scene);
        AdsSetup.Create(scene);
    }

    private static void BuildSoundManager(Scene scene)
    {
        var obj = scene.CreateObject("SoundManager");
        var manager = obj.AddComponent<SoundManager>();
        foreach (var (name, field, _) in SoundManager.Sounds)
        {
            var info = SoundLibrary.Describe(name);
            var source = obj.AddChild(name).AddComponent<AudioSource>();
            source.Clip = GameSetup.ClipFor(name);
            source.Loop = info.Loop;
            source.Volume = info.Volume;
            SoundSources.Assign(manager, field, source);
        }
    }
}
