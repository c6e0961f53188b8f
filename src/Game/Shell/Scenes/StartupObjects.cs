using BubbleReef.Content.Sound;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Children;
using BubbleReef.Game.Common.Choosing;
using BubbleReef.Game.Parents;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The objects that live for the whole run, made once in the first scene.</summary>
public static class StartupObjects
{
    public static void Build(Scene scene)
    {
        // Who the children are comes first: every part made below reads the playing child's values.
        Family.Open();
        scene.CreateObject("GlobalVariables").AddComponent<GlobalVariables>();
        var grownUps = scene.CreateObject("GrownUpSettings");
        grownUps.AddComponent<GrownUpSettings>();
        grownUps.AddComponent<PlayTimer>();
        grownUps.AddComponent<BubbleReef.Game.Extras.Rewards.QuitTimeStamp>();
        grownUps.AddComponent<PlayWays>();
        ChoiceRing.Build(scene);
        BuildSoundManager(scene, GameSetup.ClipFor);
        BuildVoice(scene);
        AdsSetup.Create(scene);
    }

    /// <summary>The sound manager with one child and source per row of its table, each with its clip.</summary>
    public static SoundManager BuildSoundManager(Scene scene, Func<string, AudioClip> clipFor)
    {
        var obj = scene.CreateObject("SoundManager");
        var manager = obj.AddComponent<SoundManager>();
        for (int i = 0; i < SoundManager.Sounds.Length; i++)
        {
            var row = SoundManager.Sounds[i];
            var source = obj.AddChild(row.Name).AddComponent<AudioSource>();
            source.Clip = clipFor(row.Name);
            source.Loop = row.HeldLoop;
            source.Volume = SoundLibrary.Contains(row.Name) ? SoundLibrary.Describe(row.Name).Volume : 1f;
            source.Bus = row.IsMusic ? SpeechPlayer.MusicBus : SpeechPlayer.EffectsBus;
            manager.Sources[i] = source;
        }
        return manager;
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
