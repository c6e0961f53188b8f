using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// The main menu's extras: the settings pop-up, and later the daily reward and the frame-rate
/// label. Until the game has its own settings controls, a plain settings pop-up stands in.
/// </summary>
public static class MenuExtras
{
    private const float Width = 1000f;
    private const float Height = 520f;

    /// <summary>"PopUpSettings": sound and music toggles with their off marks, rating and the privacy page.</summary>
    public static SceneObject BuildSettings(SceneObject popUps, MenuManager menus)
    {
        var parts = PopUpBuilder.Create(popUps, MenuManager.PopUpSettings, Width, Height, "Settings");
        var row = Ui.Holder(parts.Content, "ButtonsHolder", 0f, -10f, Width - 120f, 220f);
        var toggles = parts.Root.AddComponent<SettingsStandIn>();

        var sound = Toggle(row, "SoundToggle", "SoundOnOff", "blue", "sound", -330f);
        sound.button.OnClick.Add(toggles, nameof(SettingsStandIn.SoundOnOff));
        toggles.soundOff = sound.offMark;
        var music = Toggle(row, "MusicToggle", "MusicOnOff", "green", "music", -110f);
        music.button.OnClick.Add(toggles, nameof(SettingsStandIn.MusicOnOff));
        toggles.musicOff = music.offMark;

        var rate = ShellButtons.Round(row, "RateButton", "yellow", "rate", 110f, 0f, 180f);
        rate.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        var privacy = ShellButtons.Round(row, "PrivacyButton", "pink", "privacy", 330f, 0f, 180f);
        privacy.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        privacy.OnClick.Add(menus, nameof(MenuManager.OpenPrivacyPolicyLink));
        return parts.Root;
    }

    /// <summary>The daily reward and the frame-rate label go here.</summary>
    public static void BuildMenuExtras(ShellCanvasParts shell)
    {
        _ = shell;
    }

    private static (Button button, Image offMark) Toggle(SceneObject row, string name, string offName, string color, string icon, float x)
    {
        var button = ShellButtons.Round(row, name, color, icon, x, 0f, 180f);
        var off = Ui.Image(button.Owner, offName, "ui/icon-off", 0f, 5f, 130f, 130f);
        off.RaycastTarget = false;
        off.Enabled = false;
        return (button, off);
    }
}
