/*
 * Fills the frames that PopUpBuilder.Create makes and puts on the menu manager's list, adding a
 * text panel and a row of round buttons. Both pop-ups go without the exit button, so the round
 * buttons are what closes them on screen. The names given to Create matter: PopUpBuilder.Register
 * goes by them to keep these two above a scene's own pop-ups.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The generic message pop-up (one OK button) and dialog pop-up (yes and no) of every scene.</summary>
public static class MessagePopUps
{
    private const float Width = 1000f;
    private const float Height = 600f;

    public static PopUpParts BuildMessage(SceneObject popUps, MenuManager manager)
    {
        var parts = PopUpBuilder.Create(popUps, MenuManager.PopUpMessage, Width, Height, exitButton: false);
        TextArea(parts, "TextMessage");
        var buttons = ButtonsHolder(parts);
        var ok = ShellButtons.Round(buttons, "ButtonOk", "green", "ok", 0f, 0f);
        PopUpBuilder.AddClose(ok, parts.Root, manager);
        return parts;
    }

    public static PopUpParts BuildDialog(SceneObject popUps, MenuManager manager)
    {
        var parts = PopUpBuilder.Create(popUps, MenuManager.PopUpDialog, Width, Height, exitButton: false);
        TextArea(parts, "TextDialog");
        var buttons = ButtonsHolder(parts);
        var yes = ShellButtons.Round(buttons, "ButtonYes", "green", "ok", -130f, 0f);
        PopUpBuilder.AddClose(yes, parts.Root, manager);
        var no = ShellButtons.Round(buttons, "ButtonNo", "pink", "close", 130f, 0f);
        PopUpBuilder.AddClose(no, parts.Root, manager);
        return parts;
    }

    private static void TextArea(PopUpParts parts, string textName)
    {
        var back = Ui.Image(parts.Content, "TextBG", "ui/panel", 0f, 60f, Width - 160f, 260f);
        back.Color = ShellColors.TextBack;
        back.Sliced = true;
        var text = Ui.Text(back.Owner, textName, "", 0f, 0f, Width - 240f, 220f, 46f);
        text.Color = ShellColors.Ink;
    }

    /// <summary>
    /// Hangs from the body, not the content holder, so the row can straddle the panel's lower edge:
    /// y is -300 + 40 = -260, so a 150-unit button spans -335 to -185 while the panel ends at -300.
    /// </summary>
    private static SceneObject ButtonsHolder(PopUpParts parts) =>
        Ui.Holder(parts.Body, "ButtonsHolder", 0f, -Height * 0.5f + 40f, Width - 200f, 160f);
}
