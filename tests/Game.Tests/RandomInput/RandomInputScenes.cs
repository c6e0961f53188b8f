using BubbleReef.Engine.Storage;

namespace BubbleReef.Game.Tests.RandomInput;

/// <summary>
/// Thousands of random touches, drags (some broken off by the back key or a pause while the
/// finger is down), back keys, pauses and ad answers in every built scene, checked after every
/// event (see <see cref="RandomInputRun"/>).
/// </summary>
public sealed class RandomInputScenes
{
    /// <summary>
    /// The one table of scenes the random run plays: the scene to open, the seed of its run, and
    /// what the device holds before it starts. A new mode adds its scene here as one line.
    /// </summary>
    public static readonly TheoryData<RandomInputScene> Scenes =
    [
        new(GameSetup.FirstScene, Seed: 101),                   // the intro through the splash into the menu
        new(SceneNames.MainScene, Seed: 102, Device: RandomInputScene.NewDay), // menu, settings, rate, daily reward, gate
        new(SceneNames.DressUp, Seed: 103),
        new(SceneNames.Hidden, Seed: 104),
        new(SceneNames.Hidden, Seed: 105, Device: RandomInputScene.NoHints),   // no hints left: the rewarded video
        new(SceneNames.Cleaning, Seed: 106, Holds: Cleaning.ReefChecks.ToolsRestAtHome), // no tool is ever left lying about
        new(SceneNames.Decoration, Seed: 106, Holds: Decoration.TankChecks.CountsMatchTheTank), // the lesson first, then the tank
        new(BubbleReef.Game.Parents.RestingScene.Name, Seed: 108, Device: RandomInputScene.Resting), // play time is up: the rest and its gate
        new(SceneNames.MainScene, Seed: 109, Device: RandomInputScene.TimeAlmostUp), // the limit ends in the middle of play
        new(SceneNames.WhoIsPlaying, Seed: 111, Device: RandomInputScene.ThreeChildren, Holds: Children.FamilyChecks.NoChildIsLost), // who's playing, the badge back to it
        new(SceneNames.Doctor, Seed: 110, MayRest: Doctor.DoctorChecks.ToolsFreezeWhileOneWorks, Holds: Doctor.DoctorChecks.NoToolIsStuck),
        new(SceneNames.Decoration, Seed: 111, Device: Album.AlbumChecks.NearlyFull, Holds: new Album.AlbumChecks().NothingLost, OnDisk: true), // the camera up to a full album
        new(SceneNames.Album, Seed: 112, Device: Album.AlbumChecks.SomePictures, Holds: new Album.AlbumChecks().NothingLost, OnDisk: true),  // the strip, the whole view, swipes
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Random_input_leaves_the_game_sound(RandomInputScene scene)
    {
        using var run = new RandomInputRun(scene);
        run.Play(events: 2500);
    }
}

/// <summary>
/// One line of the table: a scene, a seed, how the device's settings start, what else must
/// hold after every event (null when it holds, otherwise why not), and which components the
/// scene itself switches off for a while (checked by <paramref name="Holds"/> instead).
/// </summary>
public sealed record RandomInputScene(string Name, int Seed, Action<SettingsStore>? Device = null,
    Func<BubbleReef.Engine.Hosting.HeadlessHost, string?>? Holds = null,
    Func<BubbleReef.Engine.Core.Component, bool>? MayRest = null, bool OnDisk = false)
{
    /// <summary>Played yesterday: the daily reward greets the menu.</summary>
    public static void NewDay(SettingsStore store)
    {
        store.SetString("VremeQuit", BubbleReef.Game.Extras.Rewards.QuitTimeText.Write(DateTime.Now.AddDays(-1)));
        store.SetInt("LevelReward", 2);
    }

    public static void NoHints(SettingsStore store) => store.SetInt("Hints", 0);

    public static void Resting(SettingsStore store) => store.SetInt("PlayTimeResting", 1);

    /// <summary>Ten minutes a day, and all but a few seconds of them played.</summary>
    public static void TimeAlmostUp(SettingsStore store)
    {
        store.SetInt("PlayTimeLimit", 10);
        store.SetInt("PlayTimeUsed", 595);
        store.SetString("PlayTimeDay", DateTime.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Three children share the computer: the host asks who is playing.</summary>
    public static void ThreeChildren(SettingsStore store) => store.SetString(BubbleReef.Game.Children.ChildKeys.RosterKey, "1,2,3");

    public override string ToString() => $"{Name} (seed {Seed})";
}
