using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Extras.Widgets;
using BubbleReef.Game.Parents;

namespace BubbleReef.Game.Extras.SettingsMenu;

/// <summary>
/// Builds "PopUpSettings": big sound and music toggles with their off marks ("SoundToggle" with
/// "SoundOnOff", "MusicToggle" with "MusicOnOff"), and below them the grown-ups' buttons: the
/// rate prompt ("RateButton", opens "PopUpRate") and the privacy policy ("PrivacyButton"), and in
/// the corner "ParentsButton", which opens the parents' corner once a grown-up passes the gate.
/// </summary>
public static class SettingsPopUp
{
    public const string PopUpName = "PopUpSettings";
    public const string ParentsButtonName = "ParentsButton";
    public const float Width = 1000f;
    public const float Height = 640f;
    public const float ToggleSize = 230f;
    public const float SmallButtonSize = 150f;

    /// <summary>Builds the pop-up, switched off, under <paramref name="popUps"/> (the canvas's "PopUps").</summary>
    public static SceneObject Build(SceneObject popUps)
    {
        var body = PopUpFrame.Build(popUps, PopUpName, Width, Height, "Settings", out var popUp);
        var settings = popUp.AddComponent<SoundSettings>();

        Toggle(body, "SoundToggle", "ui/button-round-blue", "ui/icon-sound", SoundSettings.SoundMarkName, -170f, settings, nameof(SoundSettings.SoundOnOff));
        var music = Toggle(body, "MusicToggle", "ui/button-round-blue", "ui/icon-music", SoundSettings.MusicMarkName, 170f, settings, nameof(SoundSettings.MusicOnOff));
        music.OnClick.Add(Click);

        var rate = Ui.Button(body, "RateButton", "ui/button-round-yellow", -110f, -200f, SmallButtonSize, SmallButtonSize, OpenRate);
        rate.OnClick.Add(Click);
        PopUpFrame.Icon(rate.Owner, "ui/icon-rate", SmallButtonSize * 0.62f);

        var privacy = Ui.Button(body, "PrivacyButton", "ui/button-round-green", 110f, -200f, SmallButtonSize, SmallButtonSize, PopUpMenus.OpenPrivacyPolicy);
        privacy.OnClick.Add(Click);
        PopUpFrame.Icon(privacy.Owner, "ui/icon-privacy", SmallButtonSize * 0.62f);

        // The grown-ups' own page, behind the gate: small and out of the way, not a child's button.
        var parents = Ui.Button(body, ParentsButtonName, "ui/button-round-blue", Width * 0.5f - 110f, -Height * 0.5f + 110f, SmallButtonSize * 0.8f, SmallButtonSize * 0.8f, ParentsCorner.OpenBehindGate);
        parents.OnClick.Add(Click);
        PopUpFrame.Icon(parents.Owner, "ui/icon-parents", SmallButtonSize * 0.5f);

        var pop = popUp;
        PopUpFrame.ExitButton(body, Width, Height, () => PopUpMenus.Close(pop)).OnClick.Add(Click);
        PopUpFrame.OpenedByFlag(popUp);
        popUp.SetActive(false);
        return popUp;
    }

    private static Button Toggle(SceneObject body, string name, string sprite, string icon, string markName, float x, SoundSettings target, string operation)
    {
        var button = Ui.Button(body, name, sprite, x, 20f, ToggleSize, ToggleSize, target, operation);
        PopUpFrame.Icon(button.Owner, icon, ToggleSize * 0.62f);
        // The off mark is on the toggle and shows only while that kind of sound is off.
        var mark = PopUpFrame.Icon(button.Owner, "ui/icon-off", ToggleSize * 0.7f, markName);
        mark.Enabled = false;
        return button;
    }

    private static void OpenRate()
    {
        var rate = Runtime.Current.Scenes.Find(Rate.PopUpName, includeInactive: true);
        if (rate == null) return;
        // One pop-up at a time: the settings step aside while the prompt shows, and come back after it.
        var settings = Runtime.Current.Scenes.Find(MenuManager.PopUpSettings, includeInactive: true);
        if (settings != null && settings.ActiveSelf)
        {
            PopUpMenus.Close(settings);
            rate.GetComponent<Rate>()?.ComeBackTo(settings);
        }
        rate.MoveToLastSibling();
        PopUpMenus.Show(rate);
    }

    private static void Click() => SoundManager.Click();
}
