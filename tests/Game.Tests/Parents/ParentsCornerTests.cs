/*
 * Covers the grown-ups' corner: the way in through the gate, the buttons that store choices, and
 * the effect of those choices on sound, particles, quitting and the curtain. InSettings starts the
 * main scene and stops at the open gate; PassGate then answers it, and the corner opens a little
 * later. The last two tests skip the corner and put the choice in the store before the start,
 * because there only its effect matters. Checks compare the store, the engine systems and the
 * pictures on screen.
 */
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Extras.Gate;
using BubbleReef.Game.Extras.SettingsMenu;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Parents;

public class ParentsCornerTests
{
    private static bool CornerOpen(HeadlessHost host) => host.Get(ParentsCorner.PopUpName).ActiveInHierarchy;

    private static ParentalGate Gate(HeadlessHost host) => host.Get(ParentalGate.GateName).GetComponent<ParentalGate>()!;

    /// <summary>
    /// The number of questions is read once, before any answer can change it, but the question is
    /// read again each turn because the correct button can differ. After the last answer no
    /// question is read.
    /// </summary>
    private static void PassGate(HeadlessHost host)
    {
        var gate = Gate(host);
        for (int i = 0, n = gate.QuestionsNeeded; i < n; i++)
        {
            host.Tap(gate.answerButtons[gate.Question!.CorrectIndex]!.Owner);
            host.Frame();
        }
    }

    private static HeadlessHost InSettings(SettingsStore? store = null)
    {
        var host = ShellRun.In(SceneNames.MainScene, store);
        host.Settle();
        host.Tap(MainMenuSceneBuilder.SettingsButtonName);
        host.Run(0.6f);
        host.Tap(SettingsPopUp.ParentsButtonName);
        host.Run(0.5f);
        return host;
    }

    [Fact]
    public void The_corner_opens_from_the_settings_only_through_the_gate()
    {
        using var host = InSettings();
        Assert.True(Gate(host).Owner.ActiveInHierarchy);
        Assert.False(CornerOpen(host));
        var gate = Gate(host);
        // The next index, wrapped round, is a wrong answer that still names an existing button:
        // after the last one comes 0.
        host.Tap(gate.answerButtons[(gate.Question!.CorrectIndex + 1) % GateQuestion.AnswerCount]!.Owner);
        host.Run(0.2f);
        Assert.False(CornerOpen(host));

        // A wrong answer locks the gate for LockSeconds, so the right answers have to wait until
        // that has passed.
        host.Run(gate.LockSeconds + 0.1f);
        PassGate(host);
        host.Run(0.6f);
        Assert.True(CornerOpen(host));
        // A small label tells a grown-up which version this is.
        var version = host.Get("VersionLabel").GetComponent<BubbleReef.Engine.UI.Text>()!;
        Assert.Equal("Version " + GameVersion.Text, version.Value);

        // The back key closes the corner and leaves the settings beneath it.
        host.Back();
        host.Run(1.5f);
        Assert.False(CornerOpen(host));
        Assert.True(host.Get(SettingsPopUp.PopUpName).ActiveInHierarchy);
    }

    [Fact]
    public void Its_buttons_store_the_choices_and_the_game_follows_them_at_once()
    {
        var store = new SettingsStore();
        using var host = InSettings(store);
        PassGate(host);
        host.Run(0.6f);
        // One tap is a step of 25: two bring the music from 100 to 50, and one brings the ceiling
        // to 75.
        host.Tap("MusicDown");
        host.Tap("MusicDown");
        host.Tap("CeilingDown");
        host.Tap("EffectsUp");     // already full: stays at 100
        host.Tap("Limit20");
        host.Tap("CalmToggle");
        host.Tap("NoQuitToggle");
        // Three taps go on, off and on again, so the switch has to work both ways to end at 1.
        host.Tap("NoPromotionsToggle");
        host.Tap("NoPromotionsToggle");
        host.Tap("NoPromotionsToggle");
        host.Frame();
        Assert.Equal(50, store.GetInt(GrownUpSettings.MusicVolumeKey));
        Assert.Equal(75, store.GetInt(GrownUpSettings.VolumeCeilingKey));
        Assert.Equal(100, store.GetInt(GrownUpSettings.EffectsVolumeKey));
        Assert.Equal(20, store.GetInt(GrownUpSettings.PlayTimeLimitKey));
        Assert.Equal(1, store.GetInt(GrownUpSettings.ReducedMotionKey));
        Assert.Equal(1, store.GetInt(GrownUpSettings.NoQuitKey));
        Assert.Equal(1, store.GetInt(GrownUpSettings.NoPromotionsKey));
        Assert.True(GrownUpSettings.NoPromotions);

        var audio = host.Runtime.GetSystem<AudioSystem>();
        // Percentages become shares, 50 to 0.5. The ceiling stays a separate value: multiplied
        // into the music bus it would give 0.375 here.
        Assert.Equal(0.5f, audio.BusGain(SpeechPlayer.MusicBus), 3);
        Assert.Equal(0.75f, audio.VolumeCeiling, 3);
        Assert.Equal(GrownUpSettings.CalmParticleShare, host.Runtime.GetSystem<ParticleSystemWorld>().AmountScale);
        var corner = host.Get(ParentsCorner.PopUpName).GetComponent<ParentsCorner>()!;
        Assert.Equal("50%", corner.percents[0]!.Value);
        // Every switch shows its state as a picture.
        Assert.All(corner.switches, image => Assert.Equal(ParentsCorner.SwitchSprite(true), image!.Sprite));
        host.Tap("CalmToggle");
        // Place 0 in the list belongs to the calm switch; taking it back has to change its picture
        // as well as the stored value.
        Assert.Equal(ParentsCorner.SwitchSprite(false), corner.switches[0]!.Sprite);

        // Four steps of 25 already reach 0; the two further taps show that the volume stops there
        // and does not go negative.
        for (int i = 0; i < 6; i++) host.Tap("VoiceDown");
        host.Frame();
        Assert.Equal(0, store.GetInt(GrownUpSettings.VoiceVolumeKey));
        Assert.False(SpeechPlayer.VoiceAllowed);   // a voice turned down to nothing says nothing
    }

    /// <summary>
    /// The stored choice and the command-line flag each block quitting on their own; the key quits
    /// only when both are off.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_back_key_quits_from_the_main_menu_only_without_the_no_quit_choice(bool stored, bool kiosk, bool quits)
    {
        var store = new SettingsStore();
        if (stored) store.SetInt(GrownUpSettings.NoQuitKey, 1);
        using var host = ShellRun.In(SceneNames.MainScene, store);
        GrownUpSettings.KioskFromCommandLine = kiosk;
        host.Settle();
        host.Back();
        host.Run(0.3f);
        Assert.Equal(quits, host.Platform.QuitCalled);
        // The press is logged in all three cases, so a game that did not quit has still received
        // the key.
        Assert.Contains("Back pressed", host.LogLines.Lines);
        // The flag is static and outlives the host, so it is put back for whichever test runs
        // next.
        GrownUpSettings.KioskFromCommandLine = false;
    }

    [Fact]
    public void Calm_motion_fades_the_curtain_in_place_instead_of_sweeping_it()
    {
        var store = new SettingsStore();
        store.SetInt(GrownUpSettings.ReducedMotionKey, 1);
        using var host = ShellRun.In(SceneNames.MainScene, store);
        host.Settle();
        host.Menus().LoadSceneAndShowTransitionScreen(SceneNames.Hidden);
        // Sampled halfway, while the transition is still running: a local Y of 0, to one decimal,
        // means the curtain has not left its place.
        host.Run(TransitionScreen.Seconds * 0.5f);
        var curtain = host.Get("Canvas/TransitionScreenHolder/AnimationHolder/Curtain");
        Assert.Equal(0f, curtain.LocalPosition.Y, 1);
    }
}
