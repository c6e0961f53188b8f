/*
 * Plays the Hidden scene with a fake voice and checks that the listed names are prepared ahead,
 * that tapping a list entry or its object speaks the same line, and that finding everything brings
 * the win line.
 */
using System.Globalization;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Hidden;

public class HiddenVoiceTests
{
    [Fact]
    public void A_list_entry_and_a_found_object_say_its_name_and_the_win_screen_cheers()
    {
        var voice = new FakeVoice { LineSeconds = 0.5f };
        using var run = HiddenRun.Start(voice: voice);
        var speech = SpeechPlayer.Instance!;
        int first = run.Manager.ChosenItems[0];
        string name = run.Item(first).Name;
        // Every entry's name is made ahead, while the list is built.
        foreach (int i in run.Manager.ChosenItems) Assert.Contains(HostLines.NameOf(run.Item(i).Name), voice.Asked);

        var entry = run.Manager.itemsToFindHolder!.FindChild(first.ToString(CultureInfo.InvariantCulture))!;
        run.Host.Tap(entry);
        Assert.Equal("The " + name + "!", speech.CurrentLine);
        // Outlasts the 0.5 second line, so IsSpeaking below can only come from the tap on the
        // object.
        run.Host.Run(0.6f);

        run.TapItem(first);
        Assert.Equal("The " + name + "!", speech.CurrentLine);
        Assert.True(speech.IsSpeaking);

        run.FindAll();
        Assert.True(run.Host.RunUntil(() => speech.CurrentLine == HostLines.Win, 3f));
    }
}
