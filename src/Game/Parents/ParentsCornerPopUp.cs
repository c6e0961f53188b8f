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
/// "EffectsRow", "VoiceRow", "CeilingRow", each with its own picture, its down button ("MusicDown"
/// …), four pips with the percent under them, and its up button ("MusicUp" …)); on the right the
/// switches "CalmToggle", "NoQuitToggle" and "NoPromotionsToggle" and the play-time choices
/// "Limit0" (no limit), "Limit10", "Limit20", "Limit30". It is for grown-ups, so it has words, but
/// every row has its own picture and every switch shows its state as a picture; every button is a big one.
/// </summary>
public static class ParentsCornerPopUp
{
    public const float Width = 1680f;
    public const float Height = 940f;
    public const float StepButtonSize = 120f;
    public const float PipSize = 44f;
    public const float SwitchWidth = 200f;
    public const float SwitchHeight = 120f;

    /// <summary>Each column keeps this far from the frame's inner edge.</summary>
    public const float ColumnWidth = 740f;
    public const float ColumnX = 420f;
    public const float RowHeight = 140f;

    private static readonly Vector4 s_ink = new(0.17f, 0.23f, 0.47f, 1f);
    private static readonly string[] s_keys = ["Music", "Effects", "Voice", "Ceiling"];
    private static readonly string[] s_rowNames = ["MusicRow", "EffectsRow", "VoiceRow", "CeilingRow"];
    private static readonly string[] s_rowLabels = ["Music", "Effects", "Voice", "Loudest"];
    private static readonly string[] s_rowIcons = ["ui/icon-music", "ui/icon-sound", "ui/icon-voice", "ui/icon-ceiling"];

    /// <summary>Builds the page, switched off, under <paramref name="popUps"/> (the canvas's "PopUps").</summary>
    public static SceneObject Build(SceneObject popUps)
    {
        var body = PopUpFrame.Build(popUps, ParentsCorner.PopUpName, Width, Height, "Parents' corner", out var popUp);
        var corner = popUp.AddComponent<ParentsCorner>();

        var left = Ui.Holder(body, "Volumes", -ColumnX, 5f, ColumnWidth, 700f);
        for (int row = 0; row < 4; row++) VolumeRow(left, corner, row, 225f - row * 150f);

        var right = Ui.Holder(body, "Choices", ColumnX, 5f, ColumnWidth, 700f);
        corner.switches[0] = Switch(right, "CalmToggle", "Calm motion", "ui/icon-calm", 240f, corner.ToggleCalm);
        corner.switches[1] = Switch(right, "NoQuitToggle", "Back key never quits", "ui/icon-door", 105f, corner.ToggleNoQuit);
        corner.switches[2] = Switch(right, "NoPromotionsToggle", "No promotions", "ui/icon-no-promotions", -30f, corner.ToggleNoPromotions);
        PlayTimeRow(right, corner, -220f);
        // Small, in the corner: for a grown-up who reports a problem.
        var version = Label(body, "VersionLabel", "Version " + GameVersion.Text, Width / 2f - 200f, -Height / 2f + 64f, 320f, 26f);
        version.Color = s_ink with { W = 0.6f };

        ChildrenButton(body);

        // The child's album and tank have a page of their own, opened from here.
        var album = Ui.Button(body, ParentsAlbum.OpenButtonName, "ui/button-pill", -Width / 2f + 230f, -Height / 2f + 80f, 300f, 110f, ParentsAlbum.Open);
        ((Image)album.TargetGraphic!).Sliced = true;
        PopUpFrame.Icon(album.Owner, BubbleReef.Content.Art.Album.AlbumSprites.AlbumIcon, 80f).Owner.Rect().AnchoredPosition = new Vector2(-90f, 4f);
        Label(album.Owner, "Text", "Album", 40f, 4f, 160f);
        // The ways to play without a precise finger have a page of their own too.
        var ways = Ui.Button(body, ParentsWays.OpenButtonName, "ui/button-pill", -Width / 2f + 590f, -Height / 2f + 80f, 380f, 110f, ParentsWays.Open);
        ((Image)ways.TargetGraphic!).Sliced = true;
        PopUpFrame.Icon(ways.Owner, "ui/icon-one-switch", 80f).Owner.Rect().AnchoredPosition = new Vector2(-125f, 4f);
        Label(ways.Owner, "Text", "Ways to play", 40f, 4f, 250f, 36f);
        var pop = popUp;
        PopUpFrame.ExitButton(body, Width, Height, () => PopUpMenus.Close(pop)).OnClick.Add(SoundManager.Click);
        PopUpFrame.OpenedByFlag(popUp);
        popUp.SetActive(false);
        return popUp;
    }

    // Along the bottom, after the album and the ways to play: the page of the children, behind the same gate as the corner.
    private static void ChildrenButton(SceneObject body)
    {
        var button = Ui.Button(body, ParentsCorner.ChildrenButtonName, "ui/button-pill", -Width / 2f + 1000f, -Height / 2f + 80f, 380f, 110f, ParentsCorner.OpenChildren);
        ((Image)button.TargetGraphic!).Sliced = true;
        var picture = Ui.Image(button.Owner, "Picture", Children.ChildrenData.BubbleSprite(3), -130f, 0f, 96f, 96f);
        picture.RaycastTarget = false;
        PopUpFrame.Icon(picture.Owner, Children.ChildrenData.AnimalSprite(1), 80f);
        Label(button.Owner, "Label", "Children", 40f, 4f, 240f);
    }

    private static void VolumeRow(SceneObject parent, ParentsCorner corner, int row, float y)
    {
        var which = (ParentsCorner.Volume)row;
        var holder = Ui.Holder(parent, s_rowNames[row], 0f, y, ColumnWidth, RowHeight);
        PopUpFrame.Icon(holder, s_rowIcons[row], 72f).Owner.Rect().AnchoredPosition = new Vector2(-332f, 0f);
        Label(holder, "Label", s_rowLabels[row], -198f, 0f, 190f, 38f);

        var minus = Ui.Button(holder, s_keys[row] + "Down", "ui/button-round-pink", -40f, 0f, StepButtonSize, StepButtonSize, () => corner.Step(which, -1));
        PopUpFrame.Icon(minus.Owner, "ui/icon-minus", StepButtonSize * 0.6f);
        var pips = new Image[100 / GrownUpSettings.VolumeStep];
        const float firstPip = 65f, pipStep = 50f;
        for (int i = 0; i < pips.Length; i++)
        {
            pips[i] = Ui.Image(holder, "Pip" + (i + 1).ToString(CultureInfo.InvariantCulture), "ui/circle", firstPip + i * pipStep, 12f, PipSize, PipSize);
            pips[i].RaycastTarget = false;
        }
        corner.pips[row] = pips;
        float pipsMiddle = firstPip + (pips.Length - 1) * pipStep * 0.5f;
        corner.percents[row] = Label(holder, "Percent", "100%", pipsMiddle, -40f, 200f, 28f);
        var plus = Ui.Button(holder, s_keys[row] + "Up", "ui/button-round-green", firstPip + (pips.Length - 1) * pipStep + 95f, 0f, StepButtonSize, StepButtonSize, () => corner.Step(which, 1));
        PopUpFrame.Icon(plus.Owner, "ui/icon-plus", StepButtonSize * 0.6f);
    }

    /// <summary>A row with its picture, its words and a switch that shows on or off as a picture.</summary>
    private static Image Switch(SceneObject parent, string name, string label, string icon, float y, Action onClick)
    {
        var holder = Ui.Holder(parent, name + "Row", 0f, y, ColumnWidth, RowHeight);
        PopUpFrame.Icon(holder, icon, 72f).Owner.Rect().AnchoredPosition = new Vector2(-325f, 0f);
        Label(holder, "Label", label, -70f, 0f, 380f);
        var button = Ui.Button(holder, name, ParentsCorner.SwitchSprite(false), 250f, 0f, SwitchWidth, SwitchHeight, onClick);
        return (Image)button.TargetGraphic!;
    }

    private static void PlayTimeRow(SceneObject parent, ParentsCorner corner, float y)
    {
        var holder = Ui.Holder(parent, "PlayTimeRow", 0f, y, ColumnWidth, 250f);
        PopUpFrame.Icon(holder, "ui/icon-clock", 72f).Owner.Rect().AnchoredPosition = new Vector2(-325f, 55f);
        Label(holder, "Label", "Play time a day", -70f, 55f, 380f);
        var limits = GrownUpSettings.PlayTimeLimits;
        const float buttonWidth = 160f, buttonStep = 178f;
        for (int i = 0; i < limits.Length; i++)
        {
            int minutes = limits[i];
            var button = Ui.Button(holder, "Limit" + minutes.ToString(CultureInfo.InvariantCulture), "ui/button-pill",
                (i - (limits.Length - 1) * 0.5f) * buttonStep, -60f, buttonWidth, 110f, () => corner.ChooseLimit(minutes));
            var image = (Image)button.TargetGraphic!;
            image.Sliced = true;
            corner.limitButtons[i] = image;
            // No limit is a loop without end, not a word that reads like a command.
            if (minutes == 0) PopUpFrame.Icon(button.Owner, "ui/icon-unlimited", 76f).Owner.Rect().AnchoredPosition = new Vector2(0f, 6f);
            else Label(button.Owner, "Text", minutes.ToString(CultureInfo.InvariantCulture) + " min", 0f, 4f, 140f, 40f);
        }
    }

    private static Text Label(SceneObject parent, string name, string value, float x, float y, float width, float size = 42f)
    {
        var text = Ui.Text(parent, name, value, x, y, width, 90f, size);
        text.Color = s_ink;
        return text;
    }
}
