/*
 * Carries out pop-up calls for tests by writing each call to a list before acting on the menu's
 * object and its "IsOpen" flag, with closing finished later by a routine.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Tests.Extras;

/// <summary>A menu manager stand-in on "Canvas": opens and closes pop-ups by their "IsOpen" flag and notes every call.</summary>
internal sealed class RecordingMenus : Component, IPopUpMenus
{
    public List<string> Calls { get; } = new();

    public void ShowPopUpMenu(SceneObject menu)
    {
        Calls.Add("Show " + menu.Name);
        menu.SetActive(true);
        menu.GetComponent<AnimationController>()?.SetBool("IsOpen", true);
    }

    public void ClosePopUpMenu(SceneObject menu)
    {
        Calls.Add("Close " + menu.Name);
        StartRoutine(HidePopUp(menu));
    }

    public void OpenPrivacyPolicyLink()
    {
        Calls.Add("Privacy");
        Engine.Platform.App.OpenLink("https://example.org/privacy");
    }

    private static IEnumerator<Wait> HidePopUp(SceneObject menu)
    {
        menu.GetComponent<AnimationController>()?.SetBool("IsOpen", false);
        // The menu stays active for these 1.2 seconds, so a test must run the host past them
        // before it expects ActiveSelf to be false.
        yield return Wait.Seconds(1.2f);
        menu.SetActive(false);
    }
}
