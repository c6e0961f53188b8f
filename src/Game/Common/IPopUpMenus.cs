using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Common;

/// <summary>The pop-up operations of a scene's menu manager (on "Canvas") that other rooms call.</summary>
public interface IPopUpMenus
{
    /// <summary>Activates the pop-up and opens it.</summary>
    void ShowPopUpMenu(SceneObject menu);

    /// <summary>Closes the pop-up; it is deactivated when its closing has played.</summary>
    void ClosePopUpMenu(SceneObject menu);

    /// <summary>Opens the privacy policy in the browser.</summary>
    void OpenPrivacyPolicyLink();
}
