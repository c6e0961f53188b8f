/*
 * Registers the shell scenes' pictures as SpriteDef entries, each pairing an id and a size in
 * canvas units with a painting routine. AddSprites only builds the list; nothing is painted until
 * a SpriteDef's Draw is invoked, as SpriteRasterizer does after scaling the canvas. Routines that
 * take just a canvas are passed directly, while those needing a size or colour are wrapped in
 * lambdas.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>Pictures of the shell scenes: intro, splash, main menu, transitions, ad cards.</summary>
public sealed class ShellSprites : ISpriteProvider
{
    private const int ScreenWidth = 1920, ScreenHeight = 1080;

    public void AddSprites(List<SpriteDef> into)
    {
        into.Add(new SpriteDef("intro/background", ScreenWidth, ScreenHeight, c => IntroArt.Background(c, ScreenWidth, ScreenHeight)));
        into.Add(new SpriteDef("intro/title", IntroArt.TitleWidth, IntroArt.TitleHeight, IntroArt.TitleLogo));
        into.Add(new SpriteDef("splash/background", ScreenWidth, ScreenHeight, c => SplashArt.Background(c, ScreenWidth, ScreenHeight)));
        // Back and fill share one size and one set of borders, so both stretch alike and their
        // corners stay aligned.
        var barSlice = new SpriteSlice(40, 30, 40, 30);
        into.Add(new SpriteDef("splash/bar-back", SplashArt.BarWidth, SplashArt.BarHeight, SplashArt.BarBack, barSlice));
        into.Add(new SpriteDef("splash/bar-fill", SplashArt.BarWidth, SplashArt.BarHeight, SplashArt.BarFill, barSlice));
        into.Add(new SpriteDef("ui/transition", ScreenWidth, ScreenHeight, c => TransitionArt.Draw(c, ScreenWidth, ScreenHeight)) { Detail = 0.5f });
        // The water colours of the two foam strips equal the first and last gradient stops in
        // TransitionArt.Draw, so changing either there would show a seam here.
        into.Add(new SpriteDef("ui/transition-foam-top", ScreenWidth, (int)TransitionArt.FoamHeight, c => TransitionArt.FoamEdge(c, ScreenWidth, TransitionArt.FoamHeight, Palette.WaterMid)) { Detail = 0.5f });
        into.Add(new SpriteDef("ui/transition-foam-bottom", ScreenWidth, (int)TransitionArt.FoamHeight, c => TransitionArt.FoamEdge(c, ScreenWidth, TransitionArt.FoamHeight, Palette.WaterAbyss)) { Detail = 0.5f });
        into.Add(new SpriteDef("ads/interstitial-card", AdCards.Width, AdCards.Height, AdCards.Interstitial));
        into.Add(new SpriteDef("ads/reward-card", AdCards.Width, AdCards.Height, AdCards.Reward));
        into.Add(new SpriteDef("menu/background", MenuBackdrop.Width, MenuBackdrop.Height, MenuBackdrop.Draw));
        into.Add(new SpriteDef("resting/background", MenuBackdrop.Width, MenuBackdrop.Height, MenuBackdrop.DrawAtDusk));
        into.Add(new SpriteDef(AppIcon.Id, AppIcon.Size, AppIcon.Size, AppIcon.Paint));
        // The size appears twice and must agree: the beam is laid out from the lambda's numbers,
        // the bitmap from the SpriteDef's.
        into.Add(new SpriteDef("menu/light-ray", 300, 1100, c => MenuBackdrop.LightRay(c, 300, 1100)));
        AddTile(into, "doctor", ModeTile.Doctor, DoctorPicture.Paint);
        AddTile(into, "cleaning", ModeTile.Cleaning, CleaningPicture.Paint);
        AddTile(into, "decoration", ModeTile.Decoration, DecorationPicture.Paint);
        AddTile(into, "dressup", ModeTile.DressUp, DressUpPicture.Paint);
        AddTile(into, "hidden", ModeTile.Hidden, HiddenPicture.Paint);
    }

    /// <summary>
    /// Builds the id from the mode, so "doctor" becomes "menu/mode-doctor"; the lambda keeps colour
    /// and picture until the tile is painted.
    /// </summary>
    private static void AddTile(List<SpriteDef> into, string mode, SKColor color, Action<SKCanvas> picture) =>
        into.Add(new SpriteDef("menu/mode-" + mode, ModeTile.Size, ModeTile.Size, c => ModeTile.Paint(c, color, picture)));
}
