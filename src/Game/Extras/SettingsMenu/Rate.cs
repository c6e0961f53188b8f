using System.Globalization;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Platform;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;

using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Extras.SettingsMenu;

/// <summary>
/// The rate pop-up: five stars, a no-thanks button and the link to the game's store page.
/// Either answer marks the prompt as answered for good; a star lights the stars up to it, opens
/// the store page and closes the pop-up half a second later. The link goes through the system's
/// link opener, which asks a grown-up first.
/// </summary>
public sealed class Rate : Component
{
    public const string AlreadyRatedKey = "alreadyRated";
    public const string PopUpName = "PopUpRate";
    public const string OpenState = "Open";
    public const string StarsPath = "AnimationHolder/Body/ContentHolder/StarsHolder";
    public const int StarCount = 5;

    private const float CloseDelaySeconds = 0.5f;

    public string rateUrlAndroid = "";
    public string rateUrlIOS = "";
    public string rateUrlWinPhone = "";
    public string rateUrlWinStore = "";
    public string rateUrlMAC = "";

    /// <summary>The link opened after a rating, copied from <see cref="rateUrlAndroid"/> before the first frame.</summary>
    public string rateURL = "";

    /// <summary>1 once the prompt was answered; the main menu loads it from the store.</summary>
    public static int alreadyRated { get => GameRun.Current.alreadyRated; set => GameRun.Current.alreadyRated = value; }

    /// <summary>The start count the main menu reads and resets.</summary>
    public static int appStartedNumber { get => GameRun.Current.appStartedNumber; set => GameRun.Current.appStartedNumber = value; }

    public bool rateClicked;

    private readonly Image?[] _stars = new Image?[StarCount];

    protected override void OnCreate()
    {
        var popUp = PopUp();
        for (int i = 1; i <= StarCount; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            _stars[i - 1] = popUp?.FindChild(StarsPath + "/StarBG" + n + "/Star" + n)?.GetComponent<Image>();
        }
    }

    protected override void OnStart() => rateURL = rateUrlAndroid;

    public void ShowRateMenu() => GetComponent<AnimationController>()?.Play(OpenState);

    /// <summary>Bound to the star buttons with their numbers 1 to 5.</summary>
    public void RateClicked(int number)
    {
        MarkAnswered();
        rateClicked = true;
        StartRoutine(ActivateStars(number), nameof(ActivateStars));
    }

    public void NoThanks()
    {
        MarkAnswered();
        HideRateMenu(PopUp());
    }

    public void HideRateMenu(SceneObject? menu)
    {
        PopUpMenus.Close(menu);
        if (_comeBackTo == null) return;
        PopUpMenus.Show(_comeBackTo);
        _comeBackTo = null;
    }

    /// <summary>The pop-up that stepped aside for the prompt; it opens again when the prompt closes.</summary>
    public void ComeBackTo(SceneObject popUp) => _comeBackTo = popUp;

    private SceneObject? _comeBackTo;

    /// <summary>Shows the rating, opens the store page and closes the pop-up.</summary>
    public IEnumerator<Wait> ActivateStars(int number)
    {
        int lit = Math.Clamp(number, 0, StarCount);
        for (int i = 0; i < StarCount; i++) SetStar(i, false);
        for (int i = 0; i < lit; i++) SetStar(i, true);
        App.OpenLink(rateURL);
        yield return Wait.Seconds(CloseDelaySeconds);
        HideRateMenu(PopUp());
        yield return Wait.NextFrame;
        MarkAnswered();
    }

    private void SetStar(int index, bool on)
    {
        var star = _stars[index];
        if (star != null) star.Enabled = on;
    }

    private SceneObject? PopUp() =>
        Owner.Name == PopUpName ? Owner : Runtime.Current.Scenes.Find(PopUpName, includeInactive: true);

    private static void MarkAnswered()
    {
        alreadyRated = 1;
        Settings.SetInt(AlreadyRatedKey, alreadyRated);
        Settings.Flush();
    }
}
