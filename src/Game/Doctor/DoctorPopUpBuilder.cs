using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The fin-washing panel with its two little tools, which together wash the patient's fin, and
/// the close button every tool's pop-up shares (the choices and the sewing panel have builders of their own).
/// </summary>
public static class DoctorPopUpBuilder
{
    public const float Width = 900f, Height = 640f;
    public const string SubToolsName = "SubTools";
    public const string ButtonName = "Button";

    /// <summary>The close button of a pop-up or panel: closed without a choice, the tool's work ends as well as it can.</summary>
    public static void BindClose(Button exit, HoldItemOverItem tool)
    {
        var close = exit.Owner.AddComponent<ToolPopUpClose>();
        close.tool = tool;
        exit.OnClick.Add(close, nameof(ToolPopUpClose.FinishToolWork));
    }

    /// <summary>
    /// The fin-washing panel: the fin up close with its two spots, the soap and the shower
    /// (children of "SubTools"), and beside them "Button", whose child 1 (the big tick that closes
    /// the panel) appears when both are used up.
    /// </summary>
    public static SceneObject WashPanel(ShellCanvasParts shell, DoctorLevelManager manager, HoldItemOverItem basin)
    {
        var parts = PopUpBuilder.Create(shell.PopUps, DoctorData.WashPanel, 1200f, 800f);
        var content = parts.Content;
        DoctorRoomBuilder.Picture(content, "CloseUp", DoctorArt.CloseUpBack, 0f, 20f, 560f, 560f);
        var spots = Ui.Fill(content, "Spots");
        var tools = Ui.Fill(content, SubToolsName);
        tools.AddComponent<SubToolPanel>();
        var wash = DoctorData.WashTools;
        for (int i = 0; i < wash.Length; i++)
        {
            var data = wash[i];
            var tool = DoctorToolBuilder.Tool(tools, data, DoctorData.WashToolHomes[i]);
            var mark = DoctorToolBuilder.DoneMark(tools, data.Name, DoctorData.WashToolHomes[i]);
            var hold = DoctorToolBuilder.Hold(tool, spots, data, [DoctorData.WashSpots[i]], mark);
            // The close-up shows the trouble big.
            foreach (var image in hold.allFadeoutImages) image.Owner.LocalScale = new Vector3(2f, 2f, 1f);
            hold.parentItem = basin.Owner;
        }
        var button = Ui.Holder(content, ButtonName, 0f, -330f, 240f, 240f);
        Ui.Holder(button, "Waiting", 0f, 0f, 10f, 10f);
        var done = Ui.Button(button, "ButtonDone", DoctorArt.DoneButton, 0f, 0f, 200f, 200f);
        // The washing's tick takes the ring as it shows.
        done.Owner.GetComponent<Choosable>()!.TakesRing = true;
        PopUpBuilder.AddClose(done, parts.Root, manager.menuManager);
        done.Owner.SetActive(false);
        BindClose(done, basin);
        BindClose(parts.Exit!, basin);
        return parts.Root;
    }

}
