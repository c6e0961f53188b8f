/*
 * Builds the list entries for the interface pictures: each entry pairs an id under "ui/" with a
 * size and a callback that paints it on a canvas. AddSprites only appends these entries, and
 * nothing is drawn until a callback is invoked. Round colour buttons and icons go through AddRound
 * and AddIcon, which add the id prefix and the common size; the rest are added directly. No state
 * is kept between calls.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>The shared interface kit: panels, buttons, icons, coins and plain shapes for tinting.</summary>
public sealed class UiSprites : ISpriteProvider
{
    /// <summary>
    /// The side of the square picture that AddIcon gives its entries, so an icon painter has to
    /// keep its drawing within Icon by Icon.
    /// </summary>
    private const int Icon = IconStyle.Size;

    /// <summary>
    /// Appends to the caller's list without clearing it or looking for ids already there, so a
    /// second call on the same list would enter the same ids twice.
    /// </summary>
    public void AddSprites(List<SpriteDef> into)
    {
        // The last argument gives the slice borders. Opposite borders must add up to less than the
        // picture's side: the header keeps 170 + 170 of its 720 width, leaving 380 between them,
        // and the small fps-back keeps 28 + 28 of its 64 height, leaving 8.
        into.Add(new SpriteDef("ui/panel", 400, 400, c => Panels.Panel(c, 400, 400), new SpriteSlice(80, 80, 80, 80)));
        into.Add(new SpriteDef("ui/panel-header", 720, 200, c => Panels.Header(c, 720, 200), new SpriteSlice(170, 70, 170, 70)));
        into.Add(new SpriteDef("ui/speech-bubble", 400, 300, c => Panels.SpeechBubble(c, 400, 300), new SpriteSlice(150, 80, 80, 140)));
        into.Add(new SpriteDef("ui/choice-ring", 200, 200, c => Panels.ChoiceRing(c, 200), new SpriteSlice(80, 80, 80, 80)));
        into.Add(new SpriteDef("ui/fps-back", 160, 64, c => Panels.FpsBack(c, 160, 64), new SpriteSlice(28, 28, 28, 28)));

        into.Add(new SpriteDef("ui/button-pill", 400, 160, c => Buttons.Pill(c, 400, 160), new SpriteSlice(80, 64, 80, 72)));
        // The neutral button has no colour suffix in its id, so it is added here and not through
        // AddRound.
        into.Add(new SpriteDef("ui/button-round", Buttons.RoundSize, Buttons.RoundSize, c => Buttons.Round(c, Buttons.Neutral)));
        AddRound(into, "blue", Palette.Sky);
        AddRound(into, "pink", Palette.Pink);
        AddRound(into, "yellow", Palette.Sun);
        AddRound(into, "green", Palette.Leaf);

        AddIcon(into, "home", NavigationIcons.Home);
        AddIcon(into, "close", NavigationIcons.Close);
        AddIcon(into, "ok", NavigationIcons.Ok);
        AddIcon(into, "play", NavigationIcons.Play);
        AddIcon(into, "replay", NavigationIcons.Replay);
        // One painter serves the four arrows, told apart by an angle that grows clockwise from up:
        // 0, 90 for right, 180 for down, 270 for left.
        AddIcon(into, "arrow-up", c => NavigationIcons.Arrow(c, 0));
        AddIcon(into, "arrow-right", c => NavigationIcons.Arrow(c, 90));
        AddIcon(into, "arrow-down", c => NavigationIcons.Arrow(c, 180));
        AddIcon(into, "arrow-left", c => NavigationIcons.Arrow(c, 270));
        AddIcon(into, "settings", SettingsIcons.Settings);
        AddIcon(into, "sound", SettingsIcons.Sound);
        AddIcon(into, "music", SettingsIcons.Music);
        AddIcon(into, "off", SettingsIcons.Off);
        AddIcon(into, "privacy", SettingsIcons.Privacy);
        AddIcon(into, "star", RewardIcons.Star);
        AddIcon(into, "star-empty", RewardIcons.StarEmpty);
        AddIcon(into, "rate", RewardIcons.Rate);
        AddIcon(into, "hint", RewardIcons.Hint);
        AddIcon(into, "parents", GrownUpIcons.Parents);
        AddIcon(into, "minus", GrownUpIcons.Minus);
        AddIcon(into, "plus", GrownUpIcons.Plus);
        AddIcon(into, "calm", GrownUpIcons.Calm);
        AddIcon(into, "clock", GrownUpIcons.Clock);
        AddIcon(into, "door", GrownUpIcons.Door);
        AddIcon(into, "moon", GrownUpIcons.Moon);
        AddIcon(into, "voice", GrownUpIcons.Voice);
        AddIcon(into, "ceiling", GrownUpIcons.Ceiling);
        AddIcon(into, "no-promotions", GrownUpIcons.NoPromotions);
        AddIcon(into, "unlimited", GrownUpIcons.Unlimited);
        AddIcon(into, "keys-pad", PlayWayIcons.KeysAndPad);
        AddIcon(into, "one-switch", PlayWayIcons.OneSwitch);
        AddIcon(into, "two-switches", PlayWayIcons.TwoSwitches);
        AddIcon(into, "tap-tap", PlayWayIcons.TapTap);
        // Both states have the same size, so one can replace the other without moving the layout.
        into.Add(new SpriteDef("ui/switch-off", Buttons.SwitchWidth, Buttons.SwitchHeight, c => Buttons.Switch(c, on: false)));
        into.Add(new SpriteDef("ui/switch-on", Buttons.SwitchWidth, Buttons.SwitchHeight, c => Buttons.Switch(c, on: true)));

        into.Add(new SpriteDef("ui/coin", 96, 96, c => Treasure.Coin(c, 48, 46, 42)));
        into.Add(new SpriteDef("ui/treasure-chest", 320, 280, c => Treasure.Chest(c, 320, 280)));
        // The rectangle leaves 14 units free at each side of the 160 width and 8 above and below
        // in the 180 height.
        into.Add(new SpriteDef("ui/lock", 160, 180, c => Padlock.Paint(c, new SKRect(14, 8, 146, 172), Palette.OutlineWidth + 1)));

        into.Add(new SpriteDef("ui/white", 4, 4, c => c.Clear(SKColors.White)));
        into.Add(new SpriteDef("ui/circle", 64, 64, PlainCircle));
        into.Add(new SpriteDef("ui/progress-ring", 200, 200, ProgressRing));
    }

    private static void AddRound(List<SpriteDef> into, string name, SKColor color) =>
        into.Add(new SpriteDef("ui/button-round-" + name, Buttons.RoundSize, Buttons.RoundSize, c => Buttons.Round(c, color)));

    private static void AddIcon(List<SpriteDef> into, string name, Action<SKCanvas> draw) =>
        into.Add(new SpriteDef("ui/icon-" + name, Icon, Icon, draw));

    private static void PlainCircle(SKCanvas c)
    {
        using var p = Shapes.Fill(Palette.White);
        // Centred in the 64 square, a radius of 31.5 reaches from 0.5 to 63.5, which leaves half a
        // unit for the smooth edge before the picture ends.
        c.DrawCircle(32, 32, 31.5f, p);
    }

    /// <summary>A plain white ring: the game tints it and fills it round as the video plays.</summary>
    private static void ProgressRing(SKCanvas c)
    {
        using var p = Shapes.Stroke(Palette.White, 24);
        // The stroke lies half on each side of the radius: 86 - 12 = 74 inside and 86 + 12 = 98
        // outside, 2 units short of the picture's edge. A wider stroke needs a smaller radius or
        // it is cut off.
        c.DrawCircle(100, 100, 86, p);
    }
}
