/*
 * Exercises MenuManager in running scenes: refused scene names, the message pop-up, reopening
 * during a close, the rhythm of interstitials and the rate prompt over the settings. Pop-ups
 * animate and are switched off only when their closing ends, so the tests run set amounts of game
 * time between an action and its check. Objects are found by name or path, and log lines serve as
 * evidence where nothing is visible.
 */
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Shell;

public class MenuManagerTests
{
    [Theory]
    [InlineData("", "Can't load scene: Level name to set")]
    [InlineData("Atlantis", "Can't load scene: Scene 'Atlantis' is not part of the game")]
    public void A_scene_that_cannot_load_is_refused_with_its_line(string name, string line)
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        var menus = host.Menus();
        menus.LoadScene(name);
        menus.LoadSceneAsync(name);
        host.Run(0.2f);
        Assert.Equal(SceneNames.MainScene, host.SceneName);
        // One line from each of the two calls, the direct and the asynchronous load.
        Assert.Equal(2, host.LogLines.Count(line));
    }

    [Fact]
    public void A_curtain_towards_an_unknown_scene_ends_in_the_main_menu_not_on_the_loading_screen()
    {
        using var host = ShellRun.In(SceneNames.Doctor);
        // Begins in a play mode, so that reaching the main menu is a real change of scene.
        host.Menus().LoadSceneAndShowTransitionScreen("");
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 2f));
        Assert.Contains(host.LogLines.Lines, l => l.StartsWith("Can't load scene: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_message_pop_up_fills_its_texts_opens_with_its_animation_and_is_off_once_closed()
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        host.Settle();
        var menus = host.Menus();
        var popUp = host.Get("Canvas/PopUps/PopUpMessage");
        var header = host.Get("Canvas/" + MenuManager.MessageHeaderPath).GetComponent<Text>()!;
        var message = host.Get("Canvas/" + MenuManager.MessageTextPath).GetComponent<Text>()!;
        // Child 1 of the pop-up carries the fade, and its first child the scale and position.
        var group = popUp.GetChild(1).GetComponent<CanvasGroup>()!;
        var body = popUp.GetChild(1).GetChild(0);

        menus.ShowPopUpMessageTitleText("Only the title");
        host.Run(0.5f);
        Assert.Equal("Only the title", header.Value);
        // Setting the title alone fills the header without opening the pop-up, even after half a
        // second.
        Assert.False(popUp.ActiveSelf);

        menus.ShowPopUpMessage(AdsManager.VideoUnavailableTitle, AdsManager.VideoUnavailableText);
        Assert.Equal((AdsManager.VideoUnavailableTitle, AdsManager.VideoUnavailableText), (header.Value, message.Value));
        host.Frames(3);
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        // Caught in mid-animation; the bound above 1 leaves room for the body to overshoot its
        // final size.
        Assert.InRange(body.LocalScale.X, 0.2f, 1.08f);
        host.Run(0.5f);
        Assert.Equal((1f, 1f), (group.Alpha, body.LocalScale.X));
        Assert.Equal(-45f, body.LocalPosition.Y);

        host.Tap("Canvas/PopUps/PopUpMessage/" + MenuManager.OkButtonPath);
        // Still active right after the tap, because the closing animation has to play first.
        Assert.True(popUp.ActiveSelf);
        host.Run(PopUpAnimation.CloseSeconds + 0.05f);
        Assert.False(popUp.ActiveSelf);
    }

    [Fact]
    public void A_pop_up_opened_again_while_it_closes_stays_open()
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        host.Settle();
        var menus = host.Menus();
        var settings = host.Get("Canvas/PopUps/" + MenuManager.PopUpSettings);
        menus.ShowPopUpMenu(settings);
        host.Run(0.5f);
        menus.ClosePopUpMenu(settings);
        // Three frames leave the close unfinished, so its switching off is still to come when the
        // pop-up is opened again.
        host.Frames(3);
        menus.ShowPopUpMenu(settings);
        // Runs past the moment when the first close would have hidden it; a hide that was not
        // called off would show here.
        host.Run(MenuManager.HideSeconds + 0.5f);
        Assert.True(settings.ActiveSelf);
        Assert.True(settings.GetComponent<Menu>()!.IsOpen);
        // The body is back at its resting place, not stuck partway through the closing movement.
        Assert.Equal(70f, settings.GetChild(1).GetChild(0).LocalPosition.Y);
    }

    [Fact]
    public void Every_third_return_home_asks_the_ad_network_for_its_interstitial()
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        var shows = new List<int>();
        // Each round enters a play mode and returns with the back key. Six rounds cover two full
        // cycles, so the counting must also start over after the third.
        for (int home = 1; home <= 6; home++)
        {
            host.Settle();
            host.Tap(SceneNames.Hidden);
            Assert.True(host.RunUntil(() => host.SceneName == SceneNames.Hidden, 2f));
            host.Settle();
            // Compared around the key press alone, so attempts logged at other times are not
            // credited to this return.
            int before = ShowAttempts(host);
            host.Back();
            if (ShowAttempts(host) > before) shows.Add(home);
            Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 2f));
            CloseAnyAd(host);
        }
        Assert.Equal(new[] { 3, 6 }, shows);
    }

    /// <summary>
    /// Ready or not, either line means that the network was asked, so the result does not hang on
    /// whether an ad had loaded.
    /// </summary>
    private static int ShowAttempts(Engine.Hosting.HeadlessHost host) =>
        host.LogLines.Count("Interstitial is ready, showing it") + host.LogLines.Count("Interstitial is not ready yet, loading it again");

    /// <summary>
    /// Clears an ad that is showing, so that the next round's taps and back key reach the game.
    /// Does nothing when none is up.
    /// </summary>
    private static void CloseAnyAd(Engine.Hosting.HeadlessHost host)
    {
        if (!AdsOverlay.HoldsBackKey) return;
        // The close button is tapped only after the card's waiting time has passed.
        host.Run(InterstitialCard.CloseAfterSeconds + 0.2f);
        host.Tap("AdCloseButton");
        host.Frame();
    }

    [Theory]
    [InlineData("ButtonNoThanks")]
    [InlineData("ButtonExit")]
    [InlineData("back key")]
    public void The_settings_step_aside_while_the_rate_prompt_shows_and_come_back_after_it(string close)
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        host.Settle();
        var settings = host.Get(MenuManager.PopUpSettings);
        var rate = host.Get("PopUpRate");
        host.Tap("SettingsButton");
        host.Run(0.5f);

        host.Tap("RateButton");
        // Time for the settings to finish closing and the prompt to finish opening.
        host.Run(1.5f);
        Assert.True(rate.ActiveSelf);
        Assert.False(settings.ActiveSelf);

        // All three ways out must lead to the same end: the prompt gone and the settings back
        // without another tap.
        if (close == "back key") host.Back();
        else host.Tap(rate.FindChild("AnimationHolder/Body/" + close)!);
        host.Run(1.5f);
        Assert.False(rate.ActiveSelf);
        Assert.True(settings.ActiveSelf);
    }
}
