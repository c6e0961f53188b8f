/*
 * Fills in the message and dialog pop-ups and opens them. Each show method writes its texts
 * through SetText first, then ShowOwnPopUp finds the pop-up and hands it to ShowPopUpMenu, so it
 * opens with its new words.
 */
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell;

public sealed partial class MenuManager
{
    /// <summary>
    /// These paths start at Owner and must match the object tree name for name; after a rename
    /// there, SetText finds nothing and the old text stays, with no log line.
    /// </summary>
    public const string MessageHeaderPath = "PopUps/PopUpMessage/AnimationHolder/Body/HeaderHolder/TextHeader";
    public const string MessageTextPath = "PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage";
    public const string DialogHeaderPath = "PopUps/PopUpDialog/AnimationHolder/Body/HeaderHolder/TextHeader";
    public const string DialogTextPath = "PopUps/PopUpDialog/AnimationHolder/Body/ContentHolder/TextBG/TextDialog";

    public void ShowPopUpMessage(string messageTitleText, string messageText)
    {
        SetText(MessageHeaderPath, messageTitleText);
        SetText(MessageTextPath, messageText);
        ShowOwnPopUp(PopUpMessage);
    }

    /// <summary>Sets the title only; the pop-up stays as it is.</summary>
    public void ShowPopUpMessageTitleText(string messageTitleText) => SetText(MessageHeaderPath, messageTitleText);

    /// <summary>
    /// The header keeps whatever title it last held.
    /// </summary>
    public void ShowPopUpMessageCustomMessageText(string messageText)
    {
        SetText(MessageTextPath, messageText);
        ShowOwnPopUp(PopUpMessage);
    }

    public void ShowPopUpDialog(string dialogTitleText, string dialogMessageText)
    {
        SetText(DialogHeaderPath, dialogTitleText);
        SetText(DialogTextPath, dialogMessageText);
        ShowOwnPopUp(PopUpDialog);
    }

    /// <summary>Sets the title only; the pop-up stays as it is.</summary>
    public void ShowPopUpDialogTitleText(string dialogTitleText) => SetText(DialogHeaderPath, dialogTitleText);

    public void ShowPopUpDialogCustomMessageText(string dialogMessageText)
    {
        SetText(DialogTextPath, dialogMessageText);
        ShowOwnPopUp(PopUpDialog);
    }

    private void SetText(string path, string value)
    {
        var text = Owner.FindChild(path)?.GetComponent<Text>();
        if (text != null) text.Value = value;
    }

    /// <summary>
    /// Takes the bare name and looks only under "PopUps/"; if nothing is there, no pop-up opens,
    /// though the texts may already have changed.
    /// </summary>
    private void ShowOwnPopUp(string name)
    {
        var popUp = Owner.FindChild("PopUps/" + name);
        if (popUp != null) ShowPopUpMenu(popUp);
    }
}
