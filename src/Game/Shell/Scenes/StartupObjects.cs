using BubbleReef.Content.Sound;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Parents;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The objects that live for the whole run, made once in the first scene.</summary>
public static class StartupObjects
{
    public static void Build(Scene scene)
    {
        scene.CreateObject("GlobalVariables").AddComponent<GlobalVariables>();
        scene.CreateObject("GrownUpSettings").AddComponent<GrownUpSettings>();
        BuildSoundManager(scene);
        BuildVoice(scene);
        AdsSetup.Create(scene);
    }

    private static void BuildSoundManager(Scene scene)
    {
        var obj = scene.CreateObject("SoundManager");
        var manager = obj.AddComponent<SoundManager>();
        foreach (var (name, field, isMusic) in SoundManager.Sounds)
        {
            var info = SoundLibrary.Describe(name);
            var source = obj.AddChild(name).AddComponent<AudioSource>();
            source.Clip = GameSetup.ClipFor(name);
            source.Loop = info.Loop;
            source.Volume = info.Volume;
            source.Bus = isMusic ? SpeechPlayer.MusicBus : SpeechPlayer.EffectsBus;
            SoundSources.Assign(manager, field, source);
        }
    }

    /// <summary>The voice, on its own bus; it keeps every bus at the grown-ups' levels.</summary>
    public static void BuildVoice(Scene scene)
    {
        var obj = scene.CreateObject("Voice");
        var player = obj.AddComponent<SpeechPlayer>();
        player.voice = obj.AddChild("Line").AddComponent<AudioSource>();
        player.voice.Bus = SpeechPlayer.VoiceBus;
    }
}
