/*
 * Appends a sprite definition for each picture of the mode to the caller's list, pairing an id
 * from HiddenArt with a size and a paint method. Painting is handed over as a delegate. An id, its
 * size and its painter must stay in step, since painters draw at fixed coordinates.
 */
namespace BubbleReef.Content.Art.Hidden;

/// <summary>Registers every picture of the hidden-objects mode.</summary>
public sealed class HiddenSprites : ISpriteProvider
{
    public void AddSprites(List<SpriteDef> into)
    {
        var scene = HiddenArt.SceneSize;
        into.Add(new SpriteDef(HiddenArt.Background, scene.Width, scene.Height, SceneBase.Paint));
        for (int layout = 0; layout < HiddenArt.LayoutCount; layout++)
            into.Add(new SpriteDef(HiddenArt.OverlayId(layout), scene.Width, scene.Height, SceneOverlays.For(layout)));
        // Ids come from CoverPieces.All here, while HiddenArt.CoverIds lists them separately, so a
        // new cover piece has to be added to both.
        foreach (var (id, width, height, paint) in CoverPieces.All)
            into.Add(new SpriteDef(id, width, height, paint));

        into.Add(new SpriteDef(HiddenArt.ListBack, HiddenUi.ListWidth, HiddenUi.ListHeight, HiddenUi.ListBack, HiddenUi.ListSlice));
        into.Add(new SpriteDef(HiddenArt.ListSlot, 90, 90, HiddenUi.ListSlot));
        into.Add(new SpriteDef(HiddenArt.Tick, 120, 120, HiddenUi.Tick));
        into.Add(new SpriteDef(HiddenArt.MissCross, 100, 100, HiddenUi.MissCross));
        into.Add(new SpriteDef(HiddenArt.HintRing, 220, 220, HiddenUi.HintRing));
        // The bound is inclusive: 0 to 3 pearls gives four badges, with 0 being the greyed one.
        for (int hints = 0; hints <= HiddenArt.MaxHintsPictured; hints++)
            into.Add(new SpriteDef(HiddenArt.HintsId(hints), HintBadges.Size, HintBadges.Size, HintBadges.For(hints)));
        into.Add(new SpriteDef(HiddenArt.NoHintsBadge, HintBadges.NoHintsSize, HintBadges.NoHintsSize, HintBadges.NoHints));
        into.Add(new SpriteDef(HiddenArt.WinBanner, Celebration.BannerWidth, Celebration.BannerHeight, Celebration.WinBanner));
        into.Add(new SpriteDef(HiddenArt.ContinueCard, Celebration.CardWidth, Celebration.CardHeight, Celebration.ContinueCard));
        foreach (var name in HiddenArt.ItemNames)
        {
            // Item names drive this loop, so each name in HiddenArt also needs a painter that
            // ItemPainters.For can return.
            var size = HiddenArt.ItemSize(name);
            into.Add(new SpriteDef(HiddenArt.ItemId(name), size.Width, size.Height, ItemPainters.For(name)));
        }
    }
}
