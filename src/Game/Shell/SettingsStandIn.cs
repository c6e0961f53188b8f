using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell;

/// <summary>
/// Plain sound and music switches for the settings pop-up, until the game's own settings
/// controls take over: they switch for this run and show the off marks; nothing is stored.
/// </summary>
public sealed class SettingsStandIn : Component
{
    public Image? soundOff;
    public Image? musicOff;

    protected override void OnStart() => ShowMarks();

    public void SoundOnOff()
    {
        SoundManager.soundOn = SoundManager.soundOn == 1 ? 0 : 1;
        SoundManager.Instance?.Play_ButtonClick();
        ShowMarks();
    }

    public void MusicOnOff()
    {
        var sounds = SoundManager.Instance;
        if (SoundManager.musicOn == 1)
        {
            sounds?.Stop_MenuMusic();
            SoundManager.musicOn = 0;
        }
        else
        {
            SoundManager.musicOn = 1;
            sounds?.Play_MenuMusic();
        }
        ShowMarks();
    }

    private void ShowMarks()
    {
        if (soundOff != null) soundOff.Enabled = SoundManager.soundOn != 1;
        if (musicOff != null) musicOff.Enabled = SoundManager.musicOn != 1;
    }
}
