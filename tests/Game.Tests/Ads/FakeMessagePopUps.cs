using BubbleReef.Engine.Core;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Tests.Ads;

/// <summary>Stands in for the menu manager on "Canvas": remembers the messages it was asked to show.</summary>
internal sealed class FakeMessagePopUps : Component, IMessagePopUps
{
    public readonly List<(string Title, string Text)> Shown = new();

    public void ShowPopUpMessage(string messageTitleText, string messageText) => Shown.Add((messageTitleText, messageText));
}
