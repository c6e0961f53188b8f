using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The win screen of the room, opened when a pop-up choice or a mini-game heals the patient: the
/// win sound (the same cheer the tools give), the patient's happy dance and the screen with its
/// replay and home buttons, and the tutorial hand goes.
/// </summary>
public static class DoctorWin
{
    public static void Show(DoctorLevelManager manager)
    {
        SoundManager.PlaySound("WinSound");
        manager.Cheer();
        var menus = Runtime.Current.Scenes.Find(MenuManager.CanvasName)?.GetComponent<MenuManager>();
        if (menus?.winScreen != null) menus.ShowPopUpMenu(menus.winScreen);
    }

    /// <summary>Hides the tutorial hand for good.</summary>
    public static void HideTutorial() =>
        Runtime.Current.Scenes.Find(DoctorLevelManager.TutorialPath, includeInactive: true)?.SetActive(false);
}
