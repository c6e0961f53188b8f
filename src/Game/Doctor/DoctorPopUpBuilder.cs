using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The pop-ups and panels the tools open: the tool's own pop-up (its choices are still to come:
/// for now it shows the tool big and closes with its button), the sewing panel, and the
/// fin-washing panel with its two little tools, which together wash the patient's fin.
/// </summary>
public static class DoctorPopUpBuilder
{
    public const float Width = 900f, Height = 640f;
    public const string SubToolsName = "SubTools";
    public const string ButtonName = "Button";

    /// <summary>A tool's pop-up: the tool pictured big; closing it finishes the tool's work.</summary>
    public static SceneObject ToolPopUp(ShellCanvasParts shell, string name, ToolData data, HoldItemOverItem tool)
    {
        var parts = PopUpBuilder.Create(shell.PopUps, name, Width, Height);
        var art = DoctorArt.Tool(data.Art);
        var size = DoctorRoomBuilder.SizeOf(art) * 1.6f;
        DoctorRoomBuilder.Picture(parts.Content, "ToolPicture", art, 0f, 0f, size.X, size.Y);
        BindClose(parts.Exit!, tool);
        return parts.Root;
    }

    private static void BindClose(Button exit, HoldItemOverItem tool)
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
        PopUpBuilder.AddClose(done, parts.Root, manager.menuManager);
        done.Owner.SetActive(false);
        BindClose(done, basin);
        BindClose(parts.Exit!, basin);
        return parts.Root;
    }

    /// <summary>The sewing panel, opened by the needle; its stitches are still to come.</summary>
    public static SceneObject SewingPanel(ShellCanvasParts shell, ToolData needle, HoldItemOverItem tool) =>
        ToolPopUp(shell, DoctorData.SewingPanel, needle, tool);
}
