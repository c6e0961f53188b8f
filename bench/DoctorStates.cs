using BubbleReef.Desktop;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Rendering;
using BubbleReef.Game;
using BubbleReef.Game.Doctor;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Bench;

/// <summary>
/// The doctor's states beyond its settled choice of patient, each as the child reaches it: a
/// patient on the bed with its tools (and the tutorial's hand), a tool's pop-up of choices, the
/// look into the throat, the torch's game, sewing, the fin wash and the win screen. The pop-ups are
/// opened the way their tools open them, through the menu manager, then left to settle.
/// </summary>
internal static class DoctorStates
{
    private static readonly (string Label, int Patient, string? PopUp)[] s_states =
    [
        ("Doctor (the turtle on the bed)", 1, null),
        ("Doctor (a tool's pop-up of choices)", 4, DoctorData.NosePopUp),
        ("Doctor (the look into the throat)", 5, DoctorData.ThroatPopUp),
        ("Doctor (the torch's game)", 5, TorchGameBuilder.GameName),
        ("Doctor (sewing)", 3, DoctorData.SewingPanel),
        ("Doctor (the fin wash)", 5, DoctorData.WashPanel),
        ("Doctor (the win screen)", 2, DoctorWinBuilder.WinName),
    ];

    public static IEnumerable<CapturedScene> CaptureAll()
    {
        foreach (var (label, patient, popUp) in s_states)
            yield return new CapturedScene { Label = label, List = Capture(patient, popUp) };
    }

    private static DrawList Capture(int patient, string? popUp)
    {
        using var host = new HeadlessHost(GameEntry.RegisterScenes);
        var runtime = host.Runtime;
        var building = new SceneRenderer();
        var list = new DrawList();
        runtime.Render = () => building.Build(runtime, list);
        host.Start(SceneNames.Doctor);
        host.Run(MermaidHolder.ButtonDelaySeconds + 1.5f);
        host.Tap(MermaidHostBuilder.HostName);
        host.Run(MermaidHolder.DepartSeconds + 0.5f);
        host.Tap("Patient" + patient);
        host.Frames(2);
        if (popUp != null) DoctorLevelManager.Instance!.menuManager!.ShowPopUpMenu(host.Get(popUp));
        host.Frames(SceneLists.SettleFrames);
        var kept = new DrawList();
        SceneLists.Copy(list, kept);
        return kept;
    }
}
