/*
 * Starts a headless game, opens the row's scene, brings a button up step by step, taps it and
 * checks that the buttonClick source has played again. A step is either the name of an object to
 * tap or a phrase that the loop handles itself. A button written as Parent>Child is searched for
 * below its parent.
 */
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Shell;

/// <summary>Every button a child can press answers with the click (or its own sound).</summary>
public class ButtonSoundTests
{
    public static TheoryData<string, string[], string> Buttons => new()
    {
        // scene, the taps that bring the button up, the button
        { SceneNames.MainScene, ["SettingsButton", "RateButton"], "StarBG3" },
        { SceneNames.MainScene, ["SettingsButton", "RateButton"], "ButtonNoThanks" },
        { SceneNames.MainScene, ["SettingsButton", "RateButton"], "PopUpRate>ButtonExit" },
        { SceneNames.MainScene, ["SettingsButton", "PrivacyButton"], "Answer5" },
        { SceneNames.MainScene, ["SettingsButton", "PrivacyButton"], "ParentalGate>ButtonExit" },
        { SceneNames.MainScene, ["a new day"], "ButtonCollect" },
        { SceneNames.MainScene, ["a new day"], "DailyReward>ButtonExit" },
        // The hidden list's arrows show only for a list longer than its window: HiddenListTests taps them.
        { SceneNames.Hidden, ["wait for the host"], "MermaidHost" },
        { BubbleReef.Game.Parents.RestingScene.Name, [], BubbleReef.Game.Parents.RestingScene.GrownUpButtonName },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void The_button_clicks(string scene, string[] before, string button)
    {
        var store = new SettingsStore();
        // Played yesterday: the daily reward greets the menu.
        if (before.Contains("a new day")) store.SetString("VremeQuit", BubbleReef.Game.Extras.Rewards.QuitTimeText.Write(DateTime.Now.AddDays(-1)));
        using var host = ShellRun.NewHost(store, gatedLinks: true);
        host.Start(GameSetup.FirstScene);
        host.Runtime.Scenes.Load(scene);
        host.Frames(2);
        host.Settle();
        foreach (var step in before)
        {
            // The new day went into the store before the host was built, so there is nothing left
            // to do here.
            if (step == "a new day") continue;
            if (step == "wait for the host") host.Run(2.5f);
            else if (step == "wait for the host to leave") host.Run(9f);
            else host.Tap(step);
            host.Run(0.8f);
        }
        var click = SoundManager.Instance!.Source("buttonClick")!;
        // Counted after the steps, so that the clicks of their own taps are not taken for this
        // button's.
        int clicks = click.PlayCount;

        var parts = button.Split('>');
        // PopUpRate>ButtonExit starts the search at PopUpRate, because several pop-ups have a
        // ButtonExit.
        host.Tap(parts.Length == 1 ? host.Get(button) : Below(host.Get(parts[0]), parts[1]));
        Assert.True(click.PlayCount > clicks, $"{button} made no sound");
    }

    /// <summary>
    /// Searches depth first, and the first match wins. A branch without the name throws, and the
    /// level above swallows that and tries the next child; the outermost throw fails the test.
    /// </summary>
    private static Engine.Core.SceneObject Below(Engine.Core.SceneObject obj, string name)
    {
        foreach (var child in obj.Children)
        {
            if (child.Name == name) return child;
            try { return Below(child, name); }
            catch (InvalidOperationException) { }
        }
        throw new InvalidOperationException($"No {name} below {obj.Path}");
    }
}
