using System.Globalization;
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Extras.Gate;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Parents;

/// <summary>
/// The grown-ups' page ("PopUpParents"), opened from the settings through the parental gate:
/// volumes for music, effects and voice and a ceiling over them all, calm motion, a play-time
/// limit, a no-quit choice and no promotions. Every change is stored at once; the page shows what is stored.
/// </summary>
public sealed class ParentsCorner : Component
{
    public const string PopUpName = "PopUpParents";
    public const string GateAddress = "grown-ups:corner";
    public const string ChildrenButtonName = "ChildrenButton";

    /// <summary>The four volume rows, top to bottom.</summary>
    public enum Volume { Music, Effects, Voice, Ceiling }

    public static readonly Vector4 LitPip = new(1f, 0.78f, 0.2f, 1f);
    public static readonly Vector4 DimPip = new(0.8f, 0.84f, 0.93f, 1f);
    /// <summary>The chosen play time and a switch that is on stand out; the others are faded.</summary>
    public static readonly Vector4 Chosen = new(1f, 1f, 1f, 1f);
    public static readonly Vector4 NotChosen = new(1f, 1f, 1f, 0.45f);

    /// <summary>Per volume row: its pips, lowest first, and its percent label.</summary>
    public readonly Image[][] pips = new Image[4][];
    public readonly Text?[] percents = new Text?[4];
    /// <summary>The three switches, each a picture of its state: calm motion, no-quit, no promotions.</summary>
    public readonly Image?[] switches = new Image?[3];

    /// <summary>The picture of a switch that is on or off.</summary>
    public static string SwitchSprite(bool on) => on ? "ui/switch-on" : "ui/switch-off";

    public readonly Image?[] limitButtons = new Image?[GrownUpSettings.PlayTimeLimits.Length];

    private static GrownUpSettings? Settings => GrownUpSettings.Instance;

    /// <summary>The settings' parent button: the gate first; a pass opens the page.</summary>
    public static void OpenBehindGate()
    {
        var corner = Runtime.Current.Scenes.Find(PopUpName, includeInactive: true);
        var gate = GatedLinkOpener.FindOrBuildGate();
        if (corner == null || gate == null) return;
        gate.Ask(GateAddress, _ =>
        {
            corner.MoveToLastSibling();
            PopUpMenus.Show(corner);
        });
    }

    protected override void OnEnable() => Refresh();

    /// <summary>The children button: their page opens over the corner.</summary>
    public static void OpenChildren()
    {
        SoundManager.Click();
        var page = Runtime.Current.Scenes.Find(ChildrenPage.PopUpName, includeInactive: true);
        if (page == null) return;
        page.MoveToLastSibling();
        PopUpMenus.Show(page);
    }

    public int Level(Volume which)
    {
        var g = Settings;
        if (g == null) return 100;
        return which switch
        {
            Volume.Music => g.musicVolume,
            Volume.Effects => g.effectsVolume,
            Volume.Voice => g.voiceVolume,
            _ => g.volumeCeiling,
        };
    }

    /// <summary>The minus and plus buttons: one step down or up.</summary>
    public void Step(Volume which, int direction)
    {
        var g = Settings;
        if (g == null) return;
        int value = Math.Clamp(RoundToStep(Level(which)) + direction * GrownUpSettings.VolumeStep, 0, 100);
        switch (which)
        {
            case Volume.Music: g.SetMusicVolume(value); break;
            case Volume.Effects: g.SetEffectsVolume(value); break;
            case Volume.Voice: g.SetVoiceVolume(value); break;
            default: g.SetVolumeCeiling(value); break;
        }
        SpeechPlayer.Instance?.ApplyLevels();
        // The new level is heard at once: a click for the effects, a word for the voice.
        if (which == Volume.Voice) SpeechPlayer.Say(HostLines.VoiceSample, this);
        else SoundManager.Click();
        Refresh();
    }

    public void ToggleCalm()
    {
        Settings?.SetReducedMotion(!(Settings?.reducedMotion ?? false));
        Click();
    }

    public void ToggleNoQuit()
    {
        Settings?.SetNoQuit(!(Settings?.noQuit ?? false));
        Click();
    }

    public void ToggleNoPromotions()
    {
        Settings?.SetNoPromotions(!(Settings?.noPromotions ?? false));
        Click();
    }

    public void ChooseLimit(int minutes)
    {
        Settings?.SetPlayTimeLimit(minutes);
        Click();
    }

    private void Click()
    {
        SoundManager.Click();
        Refresh();
    }

    /// <summary>Shows what is stored.</summary>
    public void Refresh()
    {
        var g = Settings;
        for (int row = 0; row < pips.Length; row++)
        {
            int level = Level((Volume)row);
            var rowPips = pips[row];
            if (rowPips == null) continue;
            for (int i = 0; i < rowPips.Length; i++)
                rowPips[i].Color = level >= (i + 1) * GrownUpSettings.VolumeStep ? LitPip : DimPip;
            if (percents[row] != null) percents[row]!.Value = level.ToString(CultureInfo.InvariantCulture) + "%";
        }
        bool calm = g?.reducedMotion == true, noQuit = g?.noQuit == true || GrownUpSettings.KioskFromCommandLine;
        ShowSwitch(0, calm);
        ShowSwitch(1, noQuit);
        ShowSwitch(2, g?.noPromotions == true);
        int limit = g?.playTimeLimitMinutes ?? 0;
        for (int i = 0; i < limitButtons.Length; i++)
            if (limitButtons[i] != null) limitButtons[i]!.Color = GrownUpSettings.PlayTimeLimits[i] == limit ? Chosen : NotChosen;
    }

    private void ShowSwitch(int index, bool on)
    {
        var image = switches[index];
        if (image == null) return;
        var sprite = SwitchSprite(on);
        if (image.Sprite != sprite) image.Sprite = sprite;
    }

    // A level stored by hand between the steps moves to the next step, never past it.
    private static int RoundToStep(int value) => (int)MathF.Round(value / (float)GrownUpSettings.VolumeStep) * GrownUpSettings.VolumeStep;
}
