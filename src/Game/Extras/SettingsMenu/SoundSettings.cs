using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Common;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Extras.SettingsMenu;

/// <summary>
/// The sound and music toggles. Each toggle carries an off mark ("SoundOnOff", "MusicOnOff")
/// that shows while that kind of sound is off; the choice is kept in the store and the sound
/// manager obeys its two switches.
/// </summary>
public sealed class SoundSettings : Component
{
    public const string SoundMarkName = "SoundOnOff";
    public const string MusicMarkName = "MusicOnOff";

    private Image? _soundMark;
    private Image? _musicMark;

    protected override void OnStart() => InitialiseSoundSettings();

    /// <summary>Applies the stored switches; marks of switches that are on stay as the scene has them.</summary>
    public void InitialiseSoundSettings()
    {
        if (Settings.HasKey(SoundManager.SoundOnKey))
        {
            SoundManager.musicOn = StoredSwitches.ReadSwitch(SoundManager.MusicOnKey, Settings.HasKey(SoundManager.MusicOnKey) ? Settings.GetInt(SoundManager.MusicOnKey) : 0);
            SoundManager.soundOn = StoredSwitches.ReadSwitch(SoundManager.SoundOnKey, Settings.GetInt(SoundManager.SoundOnKey));
        }
        if (SoundManager.soundOn == 0) SetMark(SoundMark(), true);
        if (SoundManager.musicOn == 0) SetMark(MusicMark(), true);
    }

    public void SoundOnOff()
    {
        if (SoundManager.soundOn == 1)
        {
            SoundManager.soundOn = 0;
            SetMark(SoundMark(), true);
        }
        else
        {
            // Switched on first, so the click is heard only when sound comes back.
            SoundManager.soundOn = 1;
            SoundManager.Click();
            SetMark(SoundMark(), false);
        }
        Save();
    }

    public void MusicOnOff()
    {
        if (SoundManager.musicOn == 1)
        {
            // The music operations act only while music is on: stop first, then switch off. A
            // request by name would run after the switch is off and leave the music playing, so
            // this one stop is called on the sound manager at once.
            SoundManager.Instance?.Stop_MenuMusic();
            SoundManager.musicOn = 0;
            SetMark(MusicMark(), true);
        }
        else
        {
            SoundManager.musicOn = 1;
            SoundManager.PlaySound("MenuMusic");
            SetMark(MusicMark(), false);
        }
        Save();
    }

    private static void Save()
    {
        Settings.SetInt(SoundManager.SoundOnKey, SoundManager.soundOn);
        Settings.SetInt(SoundManager.MusicOnKey, SoundManager.musicOn);
        Settings.Flush();
    }

    private static void SetMark(Image? mark, bool on)
    {
        if (mark != null) mark.Enabled = on;
    }

    private Image? SoundMark() => _soundMark ??= FindMark(SoundMarkName);

    private Image? MusicMark() => _musicMark ??= FindMark(MusicMarkName);

    // The marks are looked for under the settings first, then anywhere in the scene.
    private Image? FindMark(string name) =>
        (Owner.FindDescendant(name) ?? Runtime.Current.Scenes.Find(name, includeInactive: true))?.GetComponent<Image>();
}
