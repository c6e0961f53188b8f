using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Children;
using BubbleReef.Game.Common;
using BubbleReef.Game.Extras.Diagnostics;
using BubbleReef.Game.Extras.Rewards;
using BubbleReef.Game.Extras.SettingsMenu;
using BubbleReef.Game.Parents;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// The main menu: the underwater backdrop with swaying light and rising bubbles, the title, the
/// five play tiles bobbing gently, the settings button with its pop-ups, the daily reward and
/// the frame-rate label.
/// </summary>
public static class MainMenuSceneBuilder
{
    public const string SettingsButtonName = "SettingsButton";

    public static void Build(Scene scene)
    {
        var shell = ShellCanvas.Create(scene);
        var canvas = shell.Canvas;
        Ui.Cover(Ui.Image(canvas, "Background", "menu/background", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight));
        LightRays(canvas);
        SeaBubbles.Build(canvas, MainMenuData.BubbleXs);
        var title = Ui.Image(canvas, "Title", "intro/title", 0f, 300f, 880f, 288f);
        title.RaycastTarget = false;
        // The title drifts half a pixel in a twentieth of a second: ten poses a second look the same.
        Bob(title.Owner, 4f).PosesPerSecond = MainMenuData.TitlePosesPerSecond;

        var tiles = Ui.Holder(canvas, "Modes", 0f, MainMenuData.TileY, Ui.CanvasWidth, MainMenuData.TileSize + 120f);
        var modes = GameSetup.Modes;
        for (int i = 0; i < modes.Length; i++) Tile(tiles, shell.Menus, modes[i], i, modes.Length);

        var settings = SettingsPopUp.Build(shell.PopUps);
        PopUpBuilder.Register(shell.Menus, settings);
        PopUpBuilder.Register(shell.Menus, RatePopUp.Build(shell.PopUps).Owner);
        PopUpBuilder.Register(shell.Menus, ParentsCornerPopUp.Build(shell.PopUps));
        var (children, namePad) = ChildrenPagePopUp.Build(shell.PopUps);
        PopUpBuilder.Register(shell.Menus, children);
        PopUpBuilder.Register(shell.Menus, namePad);
        PopUpBuilder.Register(shell.Menus, ParentsAlbumPopUp.Build(shell.PopUps));
        PopUpBuilder.Register(shell.Menus, ParentsWaysPopUp.Build(shell.PopUps));
        var reward = DailyRewardPopUp.Build(shell.PopUps).dailyRewardPopUp!;
        PopUpBuilder.Register(shell.Menus, reward, opensItself: true);
        FpsLabel.Build(canvas);
        ChildBadge.Build(canvas, shell.Menus);

        var button = Ui.PinTo(ShellButtons.Round(canvas, SettingsButtonName, "yellow", "settings", Ui.CanvasWidth * 0.5f - 120f, Ui.CanvasHeight * 0.5f - 110f), Vector2.One);
        button.OnClick.Add(shell.Menus, nameof(MenuManager.ButtonClickSound));
        button.OnClick.Add(() => shell.Menus.ShowPopUpMenu(settings));

        // The child's photo album, bottom right.
        var album = Ui.PinTo(ShellButtons.Round(canvas, Album.AlbumData.MenuButtonName, "pink", "album", Album.AlbumData.MenuButtonAt.X, Album.AlbumData.MenuButtonAt.Y), new Vector2(1f, 0f));
        album.OnClick.Add(shell.Menus, nameof(MenuManager.ButtonClickSound));
        album.OnClick.Add(shell.Menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(SceneNames.Album));
    }

    private static void LightRays(SceneObject canvas)
    {
        var rays = Ui.Holder(canvas, "LightRays", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight);
        var xs = MainMenuData.LightRayXs;
        for (int i = 0; i < xs.Length; i++)
        {
            var ray = Ui.Image(rays, "Ray" + i, "menu/light-ray", xs[i], 600f, 300f, 1100f);
            ray.RaycastTarget = false;
            ray.Owner.Rect().Pivot = new Vector2(0.5f, 1f);
            var anim = ray.Owner.AddComponent<AnimationController>();
            // The rays are big, faint and sway slowly: a new pose fifteen times a second looks the
            // same. They take turns, a quarter of a step apart, so a frame draws one ray again at
            // most, never all three together (which is most of the window).
            anim.PosesPerSecond = MainMenuData.LightRayPosesPerSecond;
            anim.PosePhase = i * MainMenuData.LightRayPoseTurn;
            float swing = 4f + i;
            float half = 3f + i * 0.5f;
            anim.AddState("Sway", AnimationClip.Create(half * 2f, loop: true)
                .Rotate("", -swing, swing, 0f, half, Ease.EaseInOut)
                .Rotate("", swing, -swing, half, half * 2f, Ease.EaseInOut));
        }
    }

    private static void Tile(SceneObject tiles, MenuManager menus, PlayMode mode, int index, int count)
    {
        // Centres the row around 0 for whatever number of modes there is: with five, the first
        // tile sits at -2 * 372 = -744, the third at 0 and the last at 744.
        float x = (index - (count - 1) * 0.5f) * MainMenuData.TileSpacing;
        var button = Ui.Button(tiles, mode.Scene, mode.Tile, x, 40f, MainMenuData.TileSize, MainMenuData.TileSize);
        button.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        // The mode's scene name serves both as the tile's object name and as the scene to load, so
        // it must be a real scene's name.
        button.OnClick.Add(menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(mode.Scene));
        // A dark pill behind the word keeps it readable over sand and coral alike.
        var back = Ui.Image(button.Owner, "CaptionBack", "ui/button-pill", 0f, MainMenuData.CaptionY, MainMenuData.CaptionWidth, 76f);
        back.Sliced = true;
        back.SliceScale = 0.45f;
        back.Color = ShellColors.CaptionBack;
        var caption = Ui.Text(back.Owner, "Caption", mode.Caption, 0f, 2f, MainMenuData.CaptionWidth - 30f, 60f, 42f);
        caption.Color = ShellColors.White;
        Bounce(button.Owner, index * MainMenuData.BounceDelaySeconds);
    }

    // A little hop and squash, then rest; each tile hops a beat after its neighbour, like a wave.
    private static void Bounce(SceneObject tile, float delay)
    {
        float end = MainMenuData.BounceSeconds;
        var anim = tile.AddComponent<AnimationController>();
        // The squash comes first, and the tile leaves the ground only 0.18 s later. For the fifth
        // tile the delay is 0.88 s, so its hop ends at 1.53 s and it rests until 3 s. The delay
        // plus 0.65 s must stay below the cycle length, which holds for up to eleven tiles at the
        // present spacing. The resting height of 40 repeats the one given to the button in Tile;
        // change both together, or the tile will jump when the animation takes over.
        anim.AddState("Idle", AnimationClip.Create(end, loop: true)
            .Scale("", new Vector3(1f), new Vector3(1f), 0f, delay)
            .Scale("", new Vector3(1f), new Vector3(1.06f, 0.95f, 1f), delay, delay + 0.18f, Ease.EaseOut)
            .Scale("", new Vector3(1.06f, 0.95f, 1f), new Vector3(0.97f, 1.05f, 1f), delay + 0.18f, delay + 0.4f, Ease.EaseInOut)
            .Scale("", new Vector3(0.97f, 1.05f, 1f), new Vector3(1f), delay + 0.4f, delay + 0.65f, Ease.EaseInOut)
            .Scale("", new Vector3(1f), new Vector3(1f), delay + 0.65f, end)
            .MoveY("", 40f, 40f, 0f, delay + 0.18f)
            .MoveY("", 40f, 62f, delay + 0.18f, delay + 0.4f, Ease.EaseOut)
            .MoveY("", 62f, 40f, delay + 0.4f, delay + 0.65f, Ease.EaseIn)
            .MoveY("", 40f, 40f, delay + 0.65f, end));
    }

    private static AnimationController Bob(SceneObject obj, float seconds)
    {
        var start = obj.LocalPosition.Y;
        var anim = obj.AddComponent<AnimationController>();
        anim.AddState("Float", AnimationClip.Create(seconds, loop: true)
            .MoveY("", start, start + 14f, 0f, seconds * 0.5f, Ease.EaseInOut)
            .MoveY("", start + 14f, start, seconds * 0.5f, seconds, Ease.EaseInOut));
        return anim;
    }
}
