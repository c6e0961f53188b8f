using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The shell's two kinds of button: a round one with an icon, and a pill with a word.</summary>
public static class ShellButtons
{
    public const float RoundSize = 150f;

    /// <summary>A round button ("ui/button-round-" + colour) with the icon "ui/icon-" + icon on it.</summary>
    public static Button Round(SceneObject parent, string name, string color, string icon, float x, float y, float size = RoundSize)
    {
        var button = Ui.Button(parent, name, "ui/button-round-" + color, x, y, size, size);
        var glyph = Ui.Image(button.Owner, "Icon", "ui/icon-" + icon, 0f, size * 0.03f, size * 0.62f, size * 0.62f);
        glyph.RaycastTarget = false;
        return button;
    }

    /// <summary>A pill button with a short word and, optionally, an icon before it.</summary>
    public static Button Pill(SceneObject parent, string name, string label, float x, float y, float width = 300f, float height = 130f)
    {
        var button = Ui.Button(parent, name, "ui/button-pill", x, y, width, height);
        button.Owner.GetComponent<Image>()!.Sliced = true;
        var text = Ui.Text(button.Owner, "Label", label, 0f, 6f, width - 40f, height - 30f, 56f);
        text.Color = ShellColors.Ink;
        return button;
    }

    /// <summary>
    /// A win card's two round buttons side by side, <paramref name="gap"/> either side of the
    /// middle: green replay loads <paramref name="replayScene"/> again, blue home goes back to
    /// the main menu; both click first and open the transition screen.
    /// </summary>
    public static (Button Replay, Button Home) ReplayAndHome(SceneObject parent, MenuManager menus, string replayScene,
        string replayName, string homeName, float gap, float y, float size)
    {
        var replay = Round(parent, replayName, "green", "replay", -gap, y, size);
        replay.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        replay.OnClick.Add(menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(replayScene));
        var home = Round(parent, homeName, "blue", "home", gap, y, size);
        home.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        home.OnClick.Add(menus, nameof(MenuManager.ActionHomeClick));
        home.OnClick.Add(menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(SceneNames.MainScene));
        return (replay, home);
    }
}
