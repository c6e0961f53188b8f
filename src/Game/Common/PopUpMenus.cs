using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Common;

/// <summary>
/// Reaches the menu manager of the scene on its "Canvas". Without one (a scene built for a test,
/// a scene that has no menus) a pop-up is switched on and its "IsOpen" flag set, and closing
/// clears the flag (a pop-up without the flag is switched off at once), with a log line.
/// </summary>
public static class PopUpMenus
{
    public const string CanvasName = "Canvas";
    public const string OpenParameter = "IsOpen";

    /// <summary>The menu manager of the active scene, or null.</summary>
    public static IPopUpMenus? Find() => Runtime.Current.Scenes.Find(CanvasName, includeInactive: true)?.GetComponent<IPopUpMenus>();

    public static void Show(SceneObject? menu)
    {
        if (menu == null) return;
        var menus = Find();
        if (menus != null)
        {
            menus.ShowPopUpMenu(menu);
            return;
        }
        Log.Write(CommonLog.ShowingWithoutMenus(CanvasName, menu.Name));
        menu.SetActive(true);
        var anim = menu.GetComponent<AnimationController>();
        if (anim != null && anim.HasParameter(OpenParameter)) anim.SetBool(OpenParameter, true);
    }

    public static void Close(SceneObject? menu)
    {
        if (menu == null) return;
        var menus = Find();
        if (menus != null)
        {
            menus.ClosePopUpMenu(menu);
            return;
        }
        Log.Write(CommonLog.ClosingWithoutMenus(CanvasName, menu.Name));
        var anim = menu.GetComponent<AnimationController>();
        if (anim != null && anim.HasParameter(OpenParameter) && menu.ActiveInHierarchy) anim.SetBool(OpenParameter, false);
        else menu.SetActive(false);
    }

    public static void OpenPrivacyPolicy()
    {
        var menus = Find();
        if (menus != null) menus.OpenPrivacyPolicyLink();
        else Log.Write(CommonLog.NoPrivacyPolicy(CanvasName));
    }
}
