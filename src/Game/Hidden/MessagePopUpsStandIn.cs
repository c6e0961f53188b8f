using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// Stands in for the menu manager's message pop-up on "Canvas" until the shell is in the game:
/// fills in the title and the text and shows "PopUps/PopUpMessage".
/// Goes away when the shell's menu manager arrives (see <see cref="HiddenShellLinks"/>).
/// </summary>
public sealed class MessagePopUpsStandIn : Component, IMessagePopUps
{
    public const string PopUpName = "PopUpMessage";

    public SceneObject? popUp;
    public Text? title;
    public Text? message;

    public void ShowPopUpMessage(string messageTitleText, string messageText)
    {
        if (title != null) title.Value = messageTitleText;
        if (message != null) message.Value = messageText;
        if (popUp != null) HiddenShellLinks.ShowPopUpMenu(popUp);
    }
}
