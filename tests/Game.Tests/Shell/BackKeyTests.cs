/*
 * Presses the back key in different states of the game and checks what answers it: an open pop-up,
 * a play mode, the main menu or a closing curtain. Each test starts a headless host, brings the
 * state about, presses Back and runs game time on so that animations and scene changes can finish.
 * Results are read from the active pop-ups, the scene name, the quit flag and the count of "Back
 * pressed" lines.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Shell;

public class BackKeyTests
{
    private static SceneObject PopUp(Engine.Hosting.HeadlessHost host, string name) => host.Get("Canvas/PopUps/" + name);

    [Fact]
    public void Over_stacked_pop_ups_the_last_open_one_in_the_list_is_answered_and_the_others_stay()
    {
        using var host = PopUpProbe.Start();
        var menus = host.Menus();
        // The order is pinned first because the back key goes by this list, not by the order of
        // opening.
        Assert.Equal(new[] { PopUpProbe.Plain, PopUpProbe.Bare, MenuManager.PopUpMessage, MenuManager.PopUpDialog, "ParentalGate" },
            menus.disabledObjects.Select(p => p.Name));
        // Opened as message, plain, dialog, but closed as dialog, message, plain. Going by the
        // latest opened would close the plain one second, and the first expected row after the
        // dialog would still match, so the second row is the telling one.
        menus.ShowPopUpMessage("Try again", "Later");
        menus.ShowPopUpMenu(PopUp(host, PopUpProbe.Plain));
        menus.ShowPopUpDialog("Leave?", "Are you sure?");
        host.Run(0.5f);

        var expectedOpen = new[]
        {
            new[] { PopUpProbe.Plain, MenuManager.PopUpMessage },
            new[] { PopUpProbe.Plain },
            Array.Empty<string>(),
        };
        foreach (var open in expectedOpen)
        {
            host.Back();
            // Long enough for the closing animation to end; a pop-up stays active while it closes.
            host.Run(1.5f);
            Assert.Equal(open, menus.disabledObjects.Where(p => p.ActiveSelf).Select(p => p.Name));
        }
        Assert.Equal(3, host.LogLines.Count("Back pressed"));
        Assert.Equal(PopUpProbe.Scene, host.SceneName);
    }

    [Fact]
    public void The_dialog_over_the_settings_answers_no_and_the_settings_stay_open()
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        host.Settle();
        host.Tap(MainMenuSceneBuilder.SettingsButtonName);
        host.Menus().ShowPopUpDialog("Title", "Text");
        host.Run(0.5f);
        var no = host.Get("Canvas/PopUps/PopUpDialog/" + MenuManager.NoButtonPath).GetComponent<Button>()!;
        int noPresses = 0;
        // A listener of the test's own shows that the back key goes through the No button and does
        // not merely hide the dialog.
        no.OnClick.Add(() => noPresses++);

        host.Back();
        host.Run(1.5f);
        Assert.Equal(1, noPresses);
        Assert.False(PopUp(host, MenuManager.PopUpDialog).ActiveSelf);
        Assert.True(PopUp(host, MenuManager.PopUpSettings).ActiveSelf);
        // One press answers one layer: the dialog goes first, the settings need the second press,
        // and neither press reaches the menu's quit.
        Assert.False(host.Platform.QuitCalled);

        host.Back();
        host.Run(1.5f);
        Assert.False(PopUp(host, MenuManager.PopUpSettings).ActiveSelf);
        Assert.False(host.Platform.QuitCalled);
    }

    [Fact]
    public void Over_a_pop_up_without_a_close_button_only_the_line_is_written()
    {
        using var host = PopUpProbe.Start();
        host.Menus().ShowPopUpMenu(PopUp(host, PopUpProbe.Bare));
        host.Run(0.5f);
        host.Back();
        host.Run(1.5f);
        Assert.True(PopUp(host, PopUpProbe.Bare).ActiveSelf);
        Assert.Equal(PopUpProbe.Scene, host.SceneName);
        // No scene change was even asked for, which the unchanged scene name alone would not show.
        Assert.Null(GlobalVariables.sceneToLoad);
        Assert.Equal(1, host.LogLines.Count("Back pressed"));
    }

    [Fact]
    public void In_a_play_mode_it_asks_for_one_interstitial_and_goes_home_through_the_loading_scene()
    {
        using var host = ShellRun.In(SceneNames.Doctor);
        host.Settle();
        // The counter is read before and after, so the test does not depend on what starting the
        // scene did to it.
        int before = AdsManager_maxAds();
        host.Back();
        Assert.Equal(before + 1, AdsManager_maxAds());
        Assert.Equal(MenuManager.TransitionShow, host.Get(MenuManager.TransitionPath).GetComponent<AnimationController>()!.CurrentStateName);
        Assert.Equal(SceneNames.MainScene, GlobalVariables.sceneToLoad);
        // The curtain closes first, then the loading scene appears, then the menu; each step gets
        // at most one second.
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.LoadingScene, 1f));
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 1f));
        Assert.Equal(1, host.LogLines.Count("Back pressed"));
    }

    [Fact]
    public void The_daily_reward_greeting_the_menu_stays_up_at_the_start_and_the_back_key_sends_it_off_instead_of_quitting()
    {
        var store = new Engine.Storage.SettingsStore();
        // A quit time one day back makes the reward greet the menu at the start.
        store.SetString(Game.Extras.Rewards.DailyRewards.QuitTimeKey, Game.Extras.Rewards.QuitTimeText.Write(DateTime.Now.AddDays(-1)));
        store.SetInt(Game.Extras.Rewards.DailyRewards.LevelRewardKey, 2);
        using var host = ShellRun.In(SceneNames.MainScene, store);
        host.Settle();
        var reward = PopUp(host, Game.Extras.Rewards.DailyRewards.PopUpName);
        Assert.True(reward.ActiveSelf);
        // Full alpha shows that the pop-up has finished fading in and is not merely switched on.
        Assert.Equal(1f, reward.GetChild(1).GetComponent<CanvasGroup>()!.Alpha);

        host.Back();
        host.Run(1f);
        Assert.False(reward.ActiveSelf);
        Assert.False(host.Platform.QuitCalled);
        // With the reward gone, the same key now reaches the menu and quits.
        host.Back();
        Assert.True(host.Platform.QuitCalled);
    }

    [Fact]
    public void In_the_main_menu_it_quits_and_still_writes_the_line()
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        host.Settle();
        host.Back();
        Assert.True(host.Platform.QuitCalled);
        Assert.Equal(1, host.LogLines.Count("Back pressed"));
    }

    private static int AdsManager_maxAds() => Game.Ads.AdsManager.maxAds;

    [Fact]
    public void While_the_curtain_closes_the_back_key_and_a_second_tile_do_nothing()
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        host.Settle();

        host.Tap(SceneNames.Hidden);
        // Stops while the curtain is still closing. A longer run could change the scene, and the
        // next two inputs would then test something else.
        host.Run(0.2f);
        host.Back();
        host.Tap(SceneNames.DressUp);

        Assert.False(host.Platform.QuitCalled);
        Assert.Equal(SceneNames.Hidden, GlobalVariables.sceneToLoad);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.Hidden, 3f));
        // Extra frames give a wrongly accepted second tile the chance to show itself.
        host.Frames(3);
        Assert.Equal(SceneNames.Hidden, host.SceneName);
        Assert.False(host.Platform.QuitCalled);
    }
}
