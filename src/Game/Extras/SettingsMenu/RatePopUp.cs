using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Extras.Widgets;

using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Extras.SettingsMenu;

/// <summary>
/// Builds "PopUpRate": five star buttons ("StarBG1" … "StarBG5", each with its filled star
/// "Star1" … "Star5" off at first), a no-thanks button and a close button. Only the settings
/// pop-up opens it.
/// </summary>
public static class RatePopUp
{
    /// <summary>A stand-in store page until the game has its own (the scene sets the real one).</summary>
    public const string PlaceholderStoreLink = "https://example.org/bubble-reef/rate";

    public const float Width = 1160f;
    public const float Height = 660f;
    public const float StarSize = 180f;

    private static readonly Vector4 s_ink = new(0.17f, 0.23f, 0.47f, 1f);

    /// <summary>Builds the pop-up, switched off, under <paramref name="popUps"/> (the canvas's "PopUps").</summary>
    public static Rate Build(SceneObject popUps, string storeLink = PlaceholderStoreLink)
    {
        var body = PopUpFrame.Build(popUps, Rate.PopUpName, Width, Height, "Like the game?", out var popUp);
        var rate = popUp.AddComponent<Rate>();
        rate.rateUrlAndroid = storeLink;
        rate.rateURL = storeLink;

        var content = Ui.Holder(body, "ContentHolder", 0f, 0f, Width, Height);
        var stars = Ui.Holder(content, "StarsHolder", 0f, 40f, 5 * 210f, StarSize);
        for (int i = 1; i <= Rate.StarCount; i++)
        {
            var back = Ui.Button(stars, "StarBG" + i, "ui/icon-star-empty", (i - 3) * 210f, 0f, StarSize, StarSize);
            back.OnClick.Add(SoundManager.Click);
            back.OnClick.Add(rate, nameof(Rate.RateClicked), EventArgument.Of(i));
            var star = PopUpFrame.Icon(back.Owner, "ui/icon-star", StarSize, "Star" + i);
            star.Enabled = false;
        }

        var noThanks = Ui.Button(body, "ButtonNoThanks", "ui/button-pill", 0f, -200f, 420f, 150f, SoundManager.Click);
        noThanks.OnClick.Add(rate, nameof(Rate.NoThanks));
        ((Image)noThanks.TargetGraphic!).Sliced = true;
        var label = Ui.Text(noThanks.Owner, "Text", "No, thanks", 0f, 4f, 380f, 100f, 52f);
        label.Color = s_ink;

        // Closing is not an answer: "alreadyRated" stays as it was.
        PopUpFrame.ExitButton(body, Width, Height, () => rate.HideRateMenu(rate.Owner));
        PopUpFrame.OpenedByFlag(popUp, Rate.OpenState, "Close");
        popUp.SetActive(false);
        return rate;
    }
}
