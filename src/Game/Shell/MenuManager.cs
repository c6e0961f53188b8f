using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Platform;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Extras.SettingsMenu;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Shell;

/// <summary>
/// The interface root's manager, one per scene on "Canvas": it opens and closes menus and
/// pop-ups, fills the message and dialog pop-ups, answers the back key, plays the transition
/// screen and changes scenes.
/// </summary>
public sealed partial class MenuManager : Component, IMessagePopUps, IPopUpMenus
{
    public const string CanvasName = "Canvas";
    public const string TransitionPath = "Canvas/TransitionScreenHolder/AnimationHolder";
    public const string TransitionShow = "TransitionShow";
    public const string TransitionHide = "TransitionHide";
    public const string ExitButtonPath = "AnimationHolder/Body/ButtonExit";
    public const string OkButtonPath = "AnimationHolder/Body/ButtonsHolder/ButtonOk";
    public const string NoButtonPath = "AnimationHolder/Body/ButtonsHolder/ButtonNo";
    public const string PopUpMessage = "PopUpMessage";
    public const string PopUpDialog = "PopUpDialog";
    public const string PopUpSettings = "PopUpSettings";
    public const float HideSeconds = 1.2f;
    public const int StartsBeforeWrap = 6;

    public Menu? currentMenu;
    public Menu? currentPopUpMenu;

    /// <summary>The scene's pop-ups, in the order the back key looks at them from the end.</summary>
    public SceneObject[] disabledObjects = Array.Empty<SceneObject>();

    public SceneObject? winScreen;

    /// <summary>
    /// Pop-ups of <see cref="disabledObjects"/> that open themselves while the scene is made (the
    /// daily reward): the back key closes them like the others, but the scene start leaves them showing.
    /// </summary>
    public SceneObject[] opensItself = Array.Empty<SceneObject>();

    /// <summary>How many pop-ups at the end of <see cref="disabledObjects"/> always lie over the scene's own (messages, dialogs, the parental gate).</summary>
    internal int popUpsOnTop;

    private static bool InMainScene => Runtime.Current.Scenes.ActiveName == SceneNames.MainScene;

    protected override void OnStart()
    {
        Controls.MultiTouchEnabled = false;
        FindTransition()?.Play(TransitionHide);
        if (InMainScene)
        {
            SoundManager.StopSound("GameplayMusic");
            SoundManager.PlaySound("MenuMusic");
        }
        foreach (var popUp in disabledObjects)
        {
            if (Array.IndexOf(opensItself, popUp) >= 0) continue;
            if (popUp.ChildCount > 1 && popUp.GetChild(1).GetComponent<CanvasGroup>() is { } group) group.Alpha = 0f;
            popUp.SetActive(false);
        }
        foreach (var popUp in disabledObjects) PlaceBody(popUp);
        if (InMainScene) CheckStartCounter();
    }

    protected override void OnFrame()
    {
        // While the curtain closes the scene is already leaving: the back key must not quit or leave again.
        if (!Controls.ButtonDown("Cancel") || AdsLink.HoldsBackKey || IsChangingScene) return;
        var open = TopOpenPopUp();
        if (open != null) PressCloseButton(open);
        else if (!InMainScene)
        {
            ActionHomeClick();
            LoadSceneAndShowTransitionScreen(SceneNames.MainScene);
        }
        else if (GrownUpSettings.QuitLocked) Log.Write(ShellLog.QuitLocked);
        else App.Quit();
        Log.Write(ShellLog.BackPressed);
    }

    // ---------- menus and pop-ups ----------

    public void ShowMenu(SceneObject menu)
    {
        if (currentMenu != null) currentMenu.IsOpen = false;
        menu.SetActive(true);
        currentMenu = menu.GetComponent<Menu>()!;
        currentMenu.IsOpen = true;
    }

    public void CloseMenu(SceneObject? menu)
    {
        if (menu == null) return;
        menu.GetComponent<Menu>()!.IsOpen = false;
        menu.SetActive(false);
    }

    public void ShowPopUpMenu(SceneObject menu)
    {
        menu.SetActive(true);
        currentPopUpMenu = menu.GetComponent<Menu>()!;
        currentPopUpMenu.IsOpen = true;
    }

    public void ClosePopUpMenu(SceneObject menu) => StartRoutine(HidePopUp(menu), nameof(HidePopUp));

    public void ClosePopUpFromDoctorMode(SceneObject menu) => StartRoutine(HidePopUp(menu), nameof(HidePopUp));

    private IEnumerator<Wait> HidePopUp(SceneObject menu)
    {
        var popUp = menu.GetComponent<Menu>()!;
        popUp.IsOpen = false;
        yield return Wait.Seconds(HideSeconds);
        // Opened again in the meantime: it stays.
        if (!popUp.IsOpen) menu.SetActive(false);
    }

    public void ShowWinScreen() => ShowPopUpMenu(winScreen!);

    public void EnableObject(SceneObject? obj)
    {
        if (obj != null && !obj.ActiveSelf) obj.SetActive(true);
    }

    public void DisableObject(SceneObject? obj)
    {
        if (obj != null && obj.ActiveSelf) obj.SetActive(false);
    }

    // ---------- scene start and the back key ----------

    private static AnimationController? FindTransition() =>
        Runtime.Current.Scenes.Find(TransitionPath, includeInactive: true)?.GetComponent<AnimationController>();

    // The body sits a little below the middle to leave room for the header; the settings body sits higher.
    private static void PlaceBody(SceneObject popUp)
    {
        if (popUp.GetComponent<IPopUpLayout>() is { } own)
        {
            own.PlaceBody();
            return;
        }
        if (popUp.ChildCount < 2 || popUp.GetChild(1).ChildCount < 1) return;
        popUp.GetChild(1).GetChild(0).LocalPosition = new Vector3(0f, popUp.Name == PopUpSettings ? 70f : -45f, 0f);
    }

    private static void CheckStartCounter()
    {
        Rate.alreadyRated = ReadAlreadyRated();
        if (Rate.alreadyRated != 0) return;
        int started = Settings.HasKey(SplashScene.StartsKey) ? Settings.GetInt(SplashScene.StartsKey) : 0;
        Log.Write(ShellLog.StartCount + started);
        if (started >= StartsBeforeWrap)
        {
            Settings.SetInt(SplashScene.StartsKey, 0);
            Settings.Flush();
        }
    }

    // The rate prompt stores 1 once answered; any value other than 0 counts as answered.
    private static int ReadAlreadyRated()
    {
        int stored = Settings.HasKey(Rate.AlreadyRatedKey) ? Settings.GetInt(Rate.AlreadyRatedKey) : 0;
        if (stored is 0 or 1) return stored;
        return StoredSwitches.StoreFitted(Rate.AlreadyRatedKey, stored, 1, "not 0 or 1; read as answered");
    }

    private SceneObject? TopOpenPopUp()
    {
        for (int i = disabledObjects.Length - 1; i >= 0; i--)
        {
            var popUp = disabledObjects[i];
            if (popUp != null && popUp.ActiveInHierarchy) return popUp;
        }
        return null;
    }

    private static void PressCloseButton(SceneObject popUp)
    {
        string path = popUp.Name switch
        {
            PopUpDialog => NoButtonPath,
            PopUpMessage => OkButtonPath,
            _ => ExitButtonPath,
        };
        popUp.FindChild(path)?.GetComponent<Button>()?.Click();
    }
}
