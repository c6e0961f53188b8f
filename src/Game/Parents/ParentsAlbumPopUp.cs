/*
 * Lays out the album page once and leaves it switched off, holding no state of its own. Build
 * attaches a ParentsAlbum to the pop-up, wires the buttons to its methods and hands it the switch
 * picture, status text and strip it later writes to. Real values come when the page is enabled:
 * ParentsAlbum then reads the keep choice and fills the strip.
 */
using System.Numerics;
using BubbleReef.Content.Art.Album;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Extras.Widgets;

namespace BubbleReef.Game.Parents;

/// <summary>
/// Builds the grown-ups' album page "PopUpParentsAlbum": at the top the switch
/// "KeepAquariumToggle" and the button "SaveToComputerButton" with the answer under it, below
/// them the child's pictures in a strip ("Pictures"), each with its delete button ("Delete1" …).
/// </summary>
public static class ParentsAlbumPopUp
{
    public const float Width = 1680f;
    public const float Height = 940f;
    private static readonly Vector4 s_ink = new(0.17f, 0.23f, 0.47f, 1f);

    public static SceneObject Build(SceneObject popUps)
    {
        var body = PopUpFrame.Build(popUps, ParentsAlbum.PopUpName, Width, Height, "Album", out var popUp);
        var page = popUp.AddComponent<ParentsAlbum>();

        var keep = Ui.Holder(body, "KeepAquariumRow", -400f, 250f, 760f, 140f);
        PopUpFrame.Icon(keep, "menu/mode-decoration", 110f).Owner.Rect().AnchoredPosition = new Vector2(-310f, 0f);
        Label(keep, "Label", "Keep the aquarium", -40f, 0f, 360f);
        var toggle = Ui.Button(keep, ParentsAlbum.KeepToggleName, ParentsCorner.SwitchSprite(false), 260f, 0f, ParentsCornerPopUp.SwitchWidth, ParentsCornerPopUp.SwitchHeight, page.ToggleKeep);
        // ShowKeep swaps the sprite on this image, so the button's target graphic must be an
        // Image; the "off" picture above is only a start value.
        page.keepSwitch = (Image)toggle.TargetGraphic!;

        var save = Ui.Holder(body, "SaveRow", 400f, 250f, 760f, 200f);
        var button = Ui.Button(save, ParentsAlbum.SaveButtonName, "ui/button-pill", 0f, 20f, 560f, 130f, page.SaveToComputer);
        ((Image)button.TargetGraphic!).Sliced = true;
        PopUpFrame.Icon(button.Owner, AlbumSprites.ComputerIcon, 90f).Owner.Rect().AnchoredPosition = new Vector2(-210f, 4f);
        Label(button.Owner, "Text", "Save to this computer", 50f, 4f, 420f, 38f);
        page.saveStatus = Label(save, "Status", "", 0f, -75f, 740f, 26f);

        // The strip is 1680 - 120 = 1560 wide. LayOut makes the content 40 + 360 per picture: four
        // need 1480 and fit, five need 1840 and scroll.
        var strip = Ui.ScrollView(body, "Pictures", 0f, -150f, Width - 120f, 420f, vertical: false);
        strip.Movement = ScrollMovement.Clamped;
        page.strip = strip;

        var pop = popUp;
        PopUpFrame.ExitButton(body, Width, Height, () => PopUpMenus.Close(pop));
        PopUpFrame.OpenedByFlag(popUp);
        // Comes last, so the page's fields are all set before a later showing runs OnEnable.
        popUp.SetActive(false);
        return popUp;
    }

    private static Text Label(SceneObject parent, string name, string value, float x, float y, float width, float size = 42f)
    {
        var text = Ui.Text(parent, name, value, x, y, width, 90f, size);
        text.Color = s_ink;
        return text;
    }
}
