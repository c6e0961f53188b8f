/*
 * Assembles the page once, in code, and returns it inactive. Build gets the frame from PopUpFrame,
 * adds the ParentsWays component to it, then lays out three rows from top to bottom: way cards,
 * scan times and the tap switch. Each button's click only calls a method on that component, and
 * the button's image is stored in the component's fields, so the choosing happens there and not
 * here. Both loops pair data by index, so the order of the tables matters.
 */
using System.Globalization;
using System.Numerics;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Extras.Widgets;

namespace BubbleReef.Game.Parents;

/// <summary>
/// Builds the grown-ups' page of ways to play "PopUpParentsWays": three cards side by side, each
/// a picture with its name and a line on how it plays ("WayKeys", "WayOneSwitch",
/// "WayTwoSwitches"); under them the scan times ("Scan1000" … "Scan3000") with a clock, and the
/// switch "TapInsteadOfDragToggle" with its picture.
/// </summary>
public static class ParentsWaysPopUp
{
    public const float Width = 1680f;
    public const float Height = 940f;
    private static readonly Vector4 s_ink = new(0.17f, 0.23f, 0.47f, 1f);

    /// <summary>
    /// Row i is the card for the ChoiceWay whose value is i, named by ParentsWays.WayNames[i].
    /// Reordering these rows alone would put a picture and words on a button that chooses another
    /// way.
    /// </summary>
    private static readonly (string Icon, string Name, string How)[] s_ways =
    [
        ("ui/icon-keys-pad", "Touch, keys, pad", "Tab or arrows move, Enter chooses, Esc goes back"),
        ("ui/icon-one-switch", "One switch", "The ring steps by itself; any switch chooses"),
        ("ui/icon-two-switches", "Two switches", "Space moves the ring, Enter chooses"),
    ];

    public static SceneObject Build(SceneObject popUps)
    {
        var body = PopUpFrame.Build(popUps, ParentsWays.PopUpName, Width, Height, "Ways to play", out var popUp);
        var page = popUp.AddComponent<ParentsWays>();

        var cards = Ui.Holder(body, "Ways", 0f, 175f, Width - 160f, ParentsWays.CardSize.Y);
        for (int i = 0; i < s_ways.Length; i++)
        {
            // Declared inside the loop so that each click handler captures its own value;
            // capturing i would leave all the cards sharing its final value, 3.
            var way = (ChoiceWay)i;
            var (icon, name, how) = s_ways[i];
            // Centres fall at -490, 0 and 490, so the middle card sits at the row's centre.
            var card = Ui.Button(cards, ParentsWays.WayNames[i], "ui/button-pill", (i - 1) * 490f, 0f,
                ParentsWays.CardSize.X, ParentsWays.CardSize.Y, () => page.ChooseWay(way));
            var image = (Image)card.TargetGraphic!;
            image.Sliced = true;
            page.wayCards[i] = image;
            PopUpFrame.Icon(card.Owner, icon, 130f).Owner.Rect().AnchoredPosition = new Vector2(0f, 60f);
            Label(card.Owner, "Text", name, 0f, -35f, 400f, 40f);
            Label(card.Owner, "How", how, 0f, -95f, 390f, 25f);
        }

        var scan = Ui.Holder(body, "ScanRow", 0f, -90f, Width - 160f, 140f);
        PopUpFrame.Icon(scan, "ui/icon-clock", 80f).Owner.Rect().AnchoredPosition = new Vector2(-650f, 0f);
        Label(scan, "Label", "One switch steps every", -390f, 0f, 380f, 38f);
        var times = PlayWays.ScanTimes;
        for (int i = 0; i < times.Length; i++)
        {
            int ms = times[i];
            // The four times centre at -40, 160, 360 and 560, with 20 between buttons 180 wide. A
            // fifth would centre at 760, on the right edge of the 1520-wide row.
            var button = Ui.Button(scan, ParentsWays.ScanName(ms), "ui/button-pill", -40f + i * 200f, 0f, 180f, 120f, () => page.ChooseScan(ms));
            var image = (Image)button.TargetGraphic!;
            image.Sliced = true;
            page.scanButtons[i] = image;
            // 1500 reads "1.5 s" and 2000 reads "2 s"; the invariant culture keeps the decimal
            // point on any device.
            Label(button.Owner, "Text", (ms / 1000f).ToString("0.#", CultureInfo.InvariantCulture) + " s", 0f, 4f, 150f, 40f);
        }

        var tap = Ui.Holder(body, "TapRow", 0f, -260f, Width - 160f, 160f);
        PopUpFrame.Icon(tap, "ui/icon-tap-tap", 110f).Owner.Rect().AnchoredPosition = new Vector2(-640f, 0f);
        Label(tap, "Label", "Tap instead of drag", -330f, 18f, 520f, 42f);
        Label(tap, "How", "A tap picks a thing up, a second tap puts it in its place", -190f, -36f, 800f, 26f);
        // Built with the picture for false whatever is stored; tapSwitch below gives the page the
        // image to change.
        var toggle = Ui.Button(tap, ParentsWays.TapToggleName, ParentsCorner.SwitchSprite(false), 500f, 0f,
            ParentsCornerPopUp.SwitchWidth, ParentsCornerPopUp.SwitchHeight, page.ToggleTap);
        page.tapSwitch = (Image)toggle.TargetGraphic!;

        var pop = popUp;
        PopUpFrame.ExitButton(body, Width, Height, () => PopUpMenus.Close(pop));
        PopUpFrame.OpenedByFlag(popUp);
        popUp.SetActive(false);
        return popUp;
    }

    private static Text Label(SceneObject parent, string name, string value, float x, float y, float width, float size = 42f)
    {
        // Room for two lines of the smaller words.
        var text = Ui.Text(parent, name, value, x, y, width, size * 2.6f, size);
        text.Color = s_ink;
        return text;
    }
}
