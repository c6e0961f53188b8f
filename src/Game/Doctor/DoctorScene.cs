using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Album;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The scene "Doctor": on the shell's canvas, the clinic with its five patients, the fourteen
/// injuries and the fifteen tools (three a patient, in patient order, then their ticks) around
/// one level manager, the tools' pop-ups, the choice of patient, the host and the home button.
/// </summary>
public static class DoctorScene
{
    public const string InnerItemsName = "InnerItemsHolder";
    public const string TutorialName = "DoctorTutorial";
    /// <summary>The home button's drawing order: above the tools' pop-ups, beneath the curtain.</summary>
    public const int HomeOrder = ShellCanvas.PopUpsDrawingOrder + 1;

    public static void Build(Scene scene)
    {
        var shell = ShellCanvas.Create(scene);
        var canvas = shell.Canvas;
        var manager = scene.CreateObject(DoctorLevelManager.ManagerName).AddComponent<DoctorLevelManager>();
        manager.menuManager = shell.Menus;
        manager.itemsRequired = DoctorData.ToolsPerPatient;
        manager.itemsRequiredByPatient = DoctorData.UsedUpToHeal;

        DoctorRoomBuilder.Background(canvas);
        manager.patientHolder = DoctorRoomBuilder.Patients(canvas);
        manager.injuriesHolder = DoctorRoomBuilder.Injuries(canvas);
        manager.innerItemsHolder = Ui.Fill(canvas, InnerItemsName);
        BuildTools(shell, manager);

        manager.successParticleHolder = DoctorRoomBuilder.SuccessParticles(canvas);
        manager.doneButton = DoctorChoiceBuilder.DoneButton(canvas, shell.Menus);
        // The healed patient's picture for the album: a camera comes with the done button (the win screen has its own).
        var camera = CameraBuilder.Add(canvas, DoctorWinBuilder.CameraAt, Vector2.One).Owner.Parent!;
        camera.SetActive(false);
        manager.doneButton.AddComponent<ShownWith>().other = camera;
        // Home leaves the room whatever is open: no pop-up or panel of a tool stands in the way.
        Ui.DrawingOrder(HomeButton.Create(canvas, shell.Menus).Owner, HomeOrder);
        manager.charSelectButton = DoctorChoiceBuilder.CharSelect(canvas, shell.Menus);
        DoctorChoiceBuilder.Choice(canvas, manager, shell.Menus);
        DoctorTutorialBuilder.Build(canvas, manager.innerItemsHolder!);
        DoctorWinBuilder.Build(shell);
        manager.mermaidHolder = MermaidHostBuilder.Create(canvas, SceneNames.Doctor);
    }

    /// <summary>The tools in patient order under the inner-items holder, then their ticks; leaders know their followers.</summary>
    private static void BuildTools(ShellCanvasParts shell, DoctorLevelManager manager)
    {
        var holder = manager.innerItemsHolder!;
        var tools = DoctorData.Tools;
        var built = new Component[tools.Length];
        var objects = new SceneObject[tools.Length];
        // A pass of its own keeps child i of the holder equal to tool i; ticks made in the same
        // loop would fall between the tools.
        for (int i = 0; i < tools.Length; i++)
            objects[i] = DoctorToolBuilder.Tool(holder, tools[i], Home(i));
        for (int i = 0; i < tools.Length; i++)
        {
            var data = tools[i];
            var mark = DoctorToolBuilder.DoneMark(holder, data.Name, Home(i));
            // data.Injury indexes both the holder's children and DoctorData.Injuries. They agree
            // because the holder gets one child per entry, in table order.
            var injury = manager.injuriesHolder!.GetChild(data.Injury);
            var spots = DoctorData.Injuries[data.Injury].Spots;
            built[i] = data.Kind == ToolKind.Tap
                ? DoctorToolBuilder.Tap(objects[i], injury, data, spots, mark)
                : DoctorToolBuilder.Hold(objects[i], injury, data, spots, mark);
            if (data.Cue == SoundCue.Wait && built[i] is HoldItemOverItem thermometer) DoctorToolBuilder.Reading(thermometer);
        }
        for (int i = 0; i < tools.Length; i++)
        {
            var data = tools[i];
            // Linking waits until all tools are built, so a leader may stand anywhere in the
            // table. The name in After must belong to a tool built by Hold: an unknown name gives
            // index -1 and throws, and a tapping leader fails the cast.
            if (data.After != null) Follow(built[i], (HoldItemOverItem)built[Array.FindIndex(tools, t => t.Name == data.After)]);
            if (built[i] is HoldItemOverItem hold && data.PopUp != null) AttachPopUp(shell, manager, data, hold);
        }
    }

    /// <summary>
    /// A tapping follower only learns its leader, while a hold-over follower is linked both ways.
    /// The leader has room for one such follower, so a second link would replace the first.
    /// </summary>
    private static void Follow(Component follower, HoldItemOverItem leader)
    {
        if (follower is TapingItem tap)
        {
            tap.itemThatNeedToBeDone = leader;
            return;
        }
        var hold = (HoldItemOverItem)follower;
        hold.itemThatNeedToBeDone = leader;
        leader.itemDependsOnThisItem = true;
        leader.itemThatDependsOnThisItem = hold;
    }

    private static void AttachPopUp(ShellCanvasParts shell, DoctorLevelManager manager, ToolData data, HoldItemOverItem tool)
    {
        if (data.PopUp == DoctorData.WashPanel)
        {
            tool.itemPanel = DoctorPopUpBuilder.WashPanel(shell, manager, tool);
            return;
        }
        if (data.PopUp == DoctorData.SewingPanel)
        {
            tool.itemPanel = SewingPanelBuilder.Build(shell, tool);
            return;
        }
        var choices = ChoicePopUpBuilder.DataFor(data.PopUp!) ?? throw new InvalidOperationException("No choices for " + data.PopUp);
        var popUp = ChoicePopUpBuilder.Build(shell, choices, tool);
        // The torch must be charged in its game before it can look into a throat.
        if (choices.ThroatView) TorchGameBuilder.Lock(shell, tool, data);
        if (tool.opensPanel) tool.itemPanel = popUp;
        else if (tool.opensAppropriatePanel && !tool.goesToAppropriatePositionAndAnimate) tool.popupItems = [popUp];
        else
        {
            tool.itemPopup = popUp;
            if (tool.opensAppropriatePanel) tool.popupItems = [popUp];
        }
    }

    /// <summary>Tool i rests in slot i mod 3 of the tray.</summary>
    private static System.Numerics.Vector2 Home(int i) =>
        new(DoctorData.TrayCentre.X, DoctorData.SlotY[i % DoctorData.ToolsPerPatient]);
}
