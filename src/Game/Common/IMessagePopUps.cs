namespace BubbleReef.Game.Common;

/// <summary>Shows the scene's message pop-up with a title and a text (the menu manager on "Canvas").</summary>
public interface IMessagePopUps
{
    void ShowPopUpMessage(string messageTitleText, string messageText);
}
