/*
 * Turns one ChoicePopUpData entry into a pop-up with a clickable card for each look. Build makes
 * the frame, hides its header and lays out the cards; Choice makes one card, and Configure then
 * ties it to the tool, the pop-up and the waiting time. A click plays the button sound and goes to
 * the card's PopupItem.
 */
using System.Numerics;
using BubbleReef.Content.Art.Doctor;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// A tool's pop-up of choices:
/// <code>
/// NAME/AnimationHolder/Body
///   ContentHolder
///     ThroatView        (the throat pop-up only: the mouth, its dark and the torch's light)
///     Choices/Choice1…  big cards, each with its picture and a PopupItem
///   ButtonExit          closes without choosing; the tool's spot then waits for another visit
/// </code>
/// </summary>
public static class ChoicePopUpBuilder
{
    public const string ChoicesName = "Choices";
    public const string PictureName = "Picture";

    /// <summary>
    /// Null when no pop-up has exactly this name.
    /// </summary>
    public static ChoicePopUpData? DataFor(string popUp) => Array.Find(DoctorGameData.ChoicePopUps, p => p.Name == popUp);

    public static SceneObject Build(ShellCanvasParts shell, ChoicePopUpData data, HoldItemOverItem tool)
    {
        bool throat = data.ThroatView;
        float width = throat ? 1500f : 1040f, height = throat ? 780f : 580f;
        var parts = PopUpBuilder.Create(shell.PopUps, data.Name, width, height);
        parts.Header.Owner.Parent!.SetActive(false);
        DoctorPopUpBuilder.BindClose(parts.Exit!, tool);
        if (throat) ThroatViewBuilder.Build(parts.Content, new Vector2(-330f, 0f));

        var choices = Ui.Fill(parts.Content, ChoicesName);
        float size = throat ? 200f : DoctorGameData.ChoiceSize;
        for (int i = 0; i < data.Looks.Length; i++)
        {
            // Beside the throat the cards form a column at y 215, 0 and -215, which is centred
            // only for three looks. Otherwise they form a row centred for any number: four looks
            // stand at -1.5, -0.5, 0.5 and 1.5 gaps.
            var at = throat
                ? new Vector2(400f, (1 - i) * 215f)
                : new Vector2((i - (data.Looks.Length - 1) / 2f) * DoctorGameData.ChoiceGap, -10f);
            Choice(choices, "Choice" + (i + 1), GameArt.Choice(data.Kind, data.Looks[i]), at, size, i, shell.Menus)
                .Configure(tool, parts.Root, data);
        }
        return parts.Root;
    }

    private static PopupItem Choice(SceneObject parent, string name, string sprite, Vector2 at, float size, int index, MenuManager menus)
    {
        var card = Ui.Button(parent, name, GameArt.ChoiceCard, at.X, at.Y, size, size);
        var item = card.Owner.AddComponent<PopupItem>();
        item.popupItemSprite = sprite;
        var picture = DoctorRoomBuilder.SizeOf(sprite);
        // The smaller ratio keeps the proportions and fits both sides into 72% of the card. On a
        // 200 card a 300 by 150 picture gets min(0.48, 0.96) and becomes 144 by 72.
        float fit = MathF.Min(size * 0.72f / picture.X, size * 0.72f / picture.Y);
        DoctorRoomBuilder.Picture(card.Owner, PictureName, sprite, 0f, 0f, picture.X * fit, picture.Y * fit);
        card.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        card.OnClick.Add(item, nameof(PopupItem.PopupItemClicked));
        // Each card sways a little after the one before, so the choice looks alive.
        var anim = card.Owner.AddComponent<AnimationController>();
        // The delay must stay below 0.9, where the swing peaks: the fourth card starts at 0.75, a
        // fifth would start at 1. All clips last 1.8 seconds, so the cards keep their spacing as
        // they loop.
        float delay = index * 0.25f;
        anim.AddState("Sway", AnimationClip.Create(1.8f, loop: true)
            .Rotate(PictureName, 0f, 0f, 0f, delay)
            .Rotate(PictureName, 0f, 7f, delay, 0.9f, Ease.EaseInOut)
            .Rotate(PictureName, 7f, 0f, 0.9f, 1.8f, Ease.EaseInOut));
        return item;
    }

    private static void Configure(this PopupItem item, HoldItemOverItem tool, SceneObject popUp, ChoicePopUpData data)
    {
        item.itemForThisPopup = tool.Owner;
        item.popup = popUp;
        item.needsWaitTime = data.Waits;
        item.timeWait = data.WaitSeconds;
        // Read once, here, so the tool's soundName must be set before Build runs.
        item.popupItemSound = tool.soundName;
    }
}
