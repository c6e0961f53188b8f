/*
 * Lists the pictures of the doctor's pop-ups and games as SpriteDef entries, with names and most
 * sizes from GameArt and painters from ChoicePictures and GamePictures. The choices come from
 * loops over the look arrays, the rest from single entries. Nothing is painted here; the delegates
 * go into the caller's list.
 */
namespace BubbleReef.Content.Art.Doctor;

/// <summary>Registers the pictures of the doctor's pop-ups and games.</summary>
public sealed class GameSprites : ISpriteProvider
{
    public void AddSprites(List<SpriteDef> into)
    {
        // The look string goes into both the sprite name and the painter, so a look added to the
        // array also has to be one that ChoicePictures.Plaster can paint.
        foreach (var look in GameArt.PlasterLooks)
            into.Add(new SpriteDef(GameArt.Choice("plaster", look), GameArt.PlasterWidth, GameArt.PlasterHeight, ChoicePictures.Plaster(look)));
        foreach (var look in GameArt.BottleLooks)
            into.Add(new SpriteDef(GameArt.Choice("bottle", look), GameArt.BottleWidth, GameArt.BottleHeight, ChoicePictures.WarmBottle(look)));
        foreach (var look in GameArt.LollyLooks)
            into.Add(new SpriteDef(GameArt.Choice("lolly", look), GameArt.LollyWidth, GameArt.LollyHeight, ChoicePictures.Lollipop(look)));
        into.Add(new SpriteDef(GameArt.ChoiceCard, GameArt.ChoiceCardSize, GameArt.ChoiceCardSize, ChoicePictures.Card));
        into.Add(new SpriteDef(GameArt.SewSkin, GameArt.SewSkinWidth, GameArt.SewSkinHeight, GamePictures.SewSkin));
        into.Add(new SpriteDef(GameArt.SewGash, GameArt.SewGashWidth, GameArt.SewGashHeight, GamePictures.SewGash));
        // Guide and stitch share one size, and both run down x = 40 from about y 30 to 240, so a
        // stitch placed where its guide was covers the same line.
        into.Add(new SpriteDef(GameArt.SewGuide, GameArt.StitchWidth, GameArt.StitchHeight, GamePictures.SewGuide));
        into.Add(new SpriteDef(GameArt.SewStitch, GameArt.StitchWidth, GameArt.StitchHeight, GamePictures.SewStitch));
        into.Add(new SpriteDef(GameArt.SewNeedle, GameArt.SewNeedleWidth, GameArt.SewNeedleHeight, GamePictures.SewNeedle));
        // This is the size of the "wound" picture in Injuries, and both lines run from x 24 to
        // 156, so one can replace the other in place.
        into.Add(new SpriteDef(GameArt.WoundSewn, 180, 110, GamePictures.WoundSewn));
        into.Add(new SpriteDef(GameArt.ThroatView, GameArt.ThroatViewSize, GameArt.ThroatViewSize, GamePictures.ThroatView));
        into.Add(new SpriteDef(GameArt.ThroatLight, 200, 200, GamePictures.ThroatLight));
        into.Add(new SpriteDef(GameArt.ThroatGerm, 110, 110, GamePictures.ThroatGerm));
        into.Add(new SpriteDef(GameArt.TorchFlat, 120, 230, GamePictures.TorchFlat));
        into.Add(new SpriteDef(GameArt.Plankton, 140, 140, GamePictures.Plankton));
        into.Add(new SpriteDef(GameArt.Battery, GameArt.BatteryWidth, GameArt.BatteryHeight, GamePictures.Battery));
        into.Add(new SpriteDef(GameArt.WinBadge, GameArt.WinBadgeWidth, GameArt.WinBadgeHeight, GamePictures.WinBadge));
    }
}
