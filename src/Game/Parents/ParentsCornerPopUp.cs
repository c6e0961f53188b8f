using System.Globalization;
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Extras.Widgets;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Parents;

/// <summary>
/// Builds the grown-ups' page "PopUpParents": on the left the four volume rows ("MusicRow",
/// "EffectsRow", "VoiceRow", "CeilingRow", each with its down button ("MusicDown" …), four pips
/// and its up button ("MusicUp" …)); on the right
/// "CalmToggle", the play-time choices "Limit0", "Limit10", "Limit20", "Limit30", and "NoQuitToggle".
/// It is for grown-ups, so it has words; every button is still a big one.
/// </summary>
public static class ParentsCornerPopUp
{
    public const float Width = 1680f;
    public const float Height = 940f;
    public const float StepButtonSize = 120f;
    public const float PipSize = 56f;

    private static readonly Vector4 s_ink = new(0.17f, 0.23f, 0.47f, 1f);
    private static readonly string[] s_keys = ["Music", "Effects", "Voice", "Ceiling"];
    private static readonly string[] s_rowNames = ["MusicRow", "EffectsRow", "VoiceRow", "CeilingRow"];
    private static readonly string[] s_rowLabels = ["Music", "Effects", "Voice", "Loudest"];
    private static readonly string[] s_rowIcons = ["ui/icon-music", "ui/icon-sound", "ui/icon-parents", "ui/icon-sound"];

    /// <summary>Builds the page, switched off, under <paramref name="popUps"/> (the canvas's "PopUps").</summary>
    public static SceneObject Build(SceneObject popUps)
    {
        var body = PopUpFrame.Build(popUps, ParentsCorner.PopUpName, Width, Height, "Parents' corner", out var popUp);
        var corner = popUp.AddComponent<ParentsCorner>();

        var left = Ui.Holder(body, "Volumes", -430f, -20f, 780f, 700f);
        for (int row = 0; row < 4; row++) VolumeRow(left, corner, row, 240f - row * 160f);

        var right = Ui.Holder(body, "Choices", 480f, -20f, 680f, 700f);
        corner.calmLabel = Toggle(right, corner, "CalmToggle", "Calm motion", "ui/icon-calm", 230f, corner.ToggleCalm);
        PlayTimeRow(right, corner, 10f);
        corner.noQuitLabel = Toggle(right, corner, "NoQuitToggle", "Back key never quits", "ui/icon-door", -220f, corner.ToggleNoQuit);
        // Small, in the corner: for a grown-up who reports a problem.
        var version = Label(body, "VersionLabel", "Version " + GameVersion.Text, Width / 2f - 200f, -Height / 2f + 64f, 320f, 26f);
        version.Color = s_ink with { W = 0.6f };

        var pop = popUp;
        PopUpFrame.ExitButton(body, Width, Height, () => PopUpMenus.Close(pop)).OnClick.Add(() => SoundManager.Instance?.Play_ButtonClick());
        PopUpFrame.OpenedByFlag(popUp);
        popUp.SetActive(false);
        return popUp;
    }

    private static void VolumeRow(SceneObject parent, ParentsCorner corner, int row, float y)
    {
        var which = (ParentsCorner.Volume)row;
        var holder = Ui.Holder(parent, s_rowNames[row], 0f, y, 760f, 150f);
        PopUpFrame.Icon(holder, s_rowIcons[row], 64f).Owner.Rect().AnchoredPosition = new Vector2(-360f, 0f);
        Label(holder, "Label", s_rowLabels[row], -225f, 0f, 200f);

        var minus = Ui.Button(holder, s_keys[row] + "Down", "ui/button-round-pink", -60f, 0f, StepButtonSize, StepButtonSize, () => corner.Step(which, -1));
        PopUpFrame.Icon(minus.Owner, "ui/icon-minus", StepButtonSize * 0.6f);
        var pips = new Image[100 / GrownUpSettings.VolumeStep];
        for (int i = 0; i < pips.Length; i++)
        {
            pips[i] = Ui.Image(holder, "Pip" + (i + 1).ToString(CultureInfo.InvariantCulture), "ui/circle", 40f + i * 62f, 0f, PipSize, PipSize);
            pips[i].RaycastTarget = false;
        }
        corner.pips[row] = pips;
        var plus = Ui.Button(holder, s_keys[row] + "Up", "ui/button-round-green", 40f + pips.Length * 62f + 40f, 0f, StepButtonSize, StepButtonSize, () => corner.Step(which, 1));
        PopUpFrame.Icon(plus.Owner, "ui/icon-plus", StepButtonSize * 0.6f);
        corner.percents[row] = Label(holder, "Percent", "100%", 40f + pips.Length * 62f + 160f, 0f, 150f, 42f);
    }

    private static Text Toggle(SceneObject parent, ParentsCorner corner, string name, string label, string icon, float y, Action onClick)
    {
        var holder = Ui.Holder(parent, name + "Row", 0f, y, 700f, 180f);
        PopUpFrame.Icon(holder, icon, 64f).Owner.Rect().AnchoredPosition = new Vector2(-300f, 0f);
        Label(holder, "Label", label, -70f, 0f, 380f);
        var button = Ui.Button(holder, name, "ui/button-pill", 240f, 0f, 200f, 120f, onClick);
        ((Image)button.TargetGraphic!).Sliced = true;
        corner.toggleButtons.Add((Image)button.TargetGraphic!);
        return Label(button.Owner, "State", "Off", 0f, 4f, 170f);
    }

    private static void PlayTimeRow(SceneObject parent, ParentsCorner corner, float y)
    {
        var holder = Ui.Holder(parent, "PlayTimeRow", 0f, y, 700f, 200f);
        PopUpFrame.Icon(holder, "ui/icon-clock", 64f).Owner.Rect().AnchoredPosition = new Vector2(-300f, 50f);
        Label(holder, "Label", "Play time a day", -70f, 50f, 380f);
        var limits = GrownUpSettings.PlayTimeLimits;
        for (int i = 0; i < limits.Length; i++)
        {
            int minutes = limits[i];
            string word = minutes == 0 ? "Off" : minutes.ToString(CultureInfo.InvariantCulture) + " min";
            var button = Ui.Button(holder, "Limit" + minutes.ToString(CultureInfo.InvariantCulture), "ui/button-pill",
                -255f + i * 170f, -50f, 160f, 110f, () => corner.ChooseLimit(minutes));
            var image = (Image)button.TargetGraphic!;
            image.Sliced = true;
            corner.limitButtons[i] = image;
            Label(button.Owner, "Text", word, 0f, 4f, 140f, 40f);
        }
    }

    private static Text Label(SceneObject parent, string name, string value, float x, float y, float width, float size = 42f)
    {
        var text = Ui.Text(parent, name, value, x, y, width, 90f, size);
        text.Color = s_ink;
        return text;
    }
}
