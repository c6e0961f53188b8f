using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Extras.Gate;
using BubbleReef.Game.Extras.SettingsMenu;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Parents;

/// <summary>The way a grown-up comes to one of their pages: the settings, the gate, the corner, the page's button.</summary>
internal static class CornerPages
{
    public static HeadlessHost Open(HeadlessHost host, string pageButton)
    {
        host.Settle();
        host.Tap(MainMenuSceneBuilder.SettingsButtonName);
        host.Run(0.6f);
        host.Tap(SettingsPopUp.ParentsButtonName);
        host.Run(0.5f);
        var gate = host.Get(ParentalGate.GateName).GetComponent<ParentalGate>()!;
        for (int i = 0, n = gate.QuestionsNeeded; i < n; i++)
        {
            host.Tap(gate.answerButtons[gate.Question!.CorrectIndex]!.Owner);
            host.Frame();
        }
        host.Run(0.6f);
        host.Tap(pageButton);
        host.Run(0.6f);
        return host;
    }
}
