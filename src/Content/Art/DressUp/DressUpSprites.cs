/*
 * Adds the room's sprite definitions to the caller's list, pairing a name and size with a paint
 * method. The category badges go through Icon, which puts a tinted frame around a picture made
 * from the mermaid's own painters.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.DressUp.DressUpButtons;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>Registers the dress-up room: its background, category badges, item slot and list panel.</summary>
public sealed class DressUpSprites : ISpriteProvider
{
    public void AddSprites(List<SpriteDef> into)
    {
        into.Add(new SpriteDef("dressup/background", DressUpRoom.Width, DressUpRoom.Height, DressUpRoom.Paint));
        into.Add(Icon("tiara", Palette.Sun, Piece(0, -462, 0.42f, c => MermaidTiaras.Paint(c, 3))));
        // The layers are painted in this order: back hair, face, eyes, then front hair over them.
        into.Add(Icon("hair", Palette.Pink, Piece(0, -318, 0.33f,
            c => MermaidHair.PaintBack(c, 0), MermaidFace.Paint, MermaidEyes.PaintOpen, c => MermaidHair.PaintFront(c, 0))));
        into.Add(Icon("earrings", Palette.Lilac, DressUpButtons.Earrings));
        into.Add(Icon("necklace", Palette.Sky, Piece(0, -100, 0.95f, c => MermaidNecklaces.Paint(c, 3))));
        into.Add(Icon("swimsuit", Palette.Coral, Piece(0, -62, 0.6f, c => MermaidSwimsuits.Paint(c, 0))));
        into.Add(Icon("tail", Palette.Teal, Piece(30, 262, 0.225f, c => MermaidTails.Paint(c, 0))));
        into.Add(new SpriteDef("dressup/item-slot", SlotSize, SlotSize, Slot));
        // The slice lets the panel stretch, and ListBack computes its water from the same borders.
        into.Add(new SpriteDef("dressup/list-back", ListWidth, ListHeight, ListBack, ListSlice));
    }

    /// <summary>
    /// The category becomes part of the sprite's name, so renaming one breaks lookups by the old
    /// name.
    /// </summary>
    private static SpriteDef Icon(string category, SKColor tint, Action<SKCanvas> picture) =>
        new($"dressup/category-{category}", IconSize, IconSize, c => Badge(c, tint, picture));
}
