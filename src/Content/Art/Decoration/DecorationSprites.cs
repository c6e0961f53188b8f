/*
 * Pairs the ids and sizes held in DecorationArt with the methods that paint them, and appends the
 * pairs to the caller's list. Fish and pieces are matched to their ids by array position alone, so
 * the painter arrays here and the name arrays there must change together. Fish painters are
 * wrapped in FacingLeft; the other painters are passed on as they are.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>Registers every picture of the aquarium: the room, the twenty fish, the twenty pieces and the controls.</summary>
public sealed class DecorationSprites : ISpriteProvider
{
    /// <summary>
    /// Same order as DecorationArt.SpeciesNames: index 5 is Betta here and "betta" there. A swap
    /// puts the wrong fish under an id without an error, and an extra painter makes FishId index
    /// past its names.
    /// </summary>
    private static readonly Action<SKCanvas>[] s_fish =
    [
        ReefFish.Clownfish, ReefFish.BlueTang, ReefFish.Goldfish, ReefFish.Angelfish, ReefFish.Pufferfish,
        ReefFish.Betta, ReefFish.Butterflyfish, ReefFish.Lionfish, ReefFish.Parrotfish, ReefFish.Boxfish,
        SeaFriends.Seahorse, SeaFriends.Ray, SeaFriends.Swordfish, SeaFriends.Shark, SeaFriends.Jellyfish,
        SeaFriends.Turtle, SeaFriends.Octopus, SeaFriends.Guppy, SeaFriends.Discus, SeaFriends.Anglerfish,
    ];

    /// <summary>
    /// A flat list of the rows in DecorationArt.PieceNames, four to a spot. Index 6 is row 6 / 4 =
    /// 1, column 6 % 4 = 2, so AnchorAndBarrel is painted under "anchor".
    /// </summary>
    private static readonly Action<SKCanvas>[] s_pieces =
    [
        Castles.FairyCastle, Castles.Sandcastle, Castles.CoralPalace, Castles.Lighthouse,
        Wrecks.Shipwreck, Wrecks.Submarine, Wrecks.AnchorAndBarrel, Wrecks.RowingBoat,
        Treasures.TreasureChest, Treasures.DiverHelmet, Treasures.Amphora, Treasures.PearlClam,
        Plants.Seaweed, Plants.PinkCoral, Plants.Anemone, Plants.TubeSponges,
        Shells.Scallops, Shells.Conch, Shells.Starfish, Shells.Snail,
    ];

    public void AddSprites(List<SpriteDef> into)
    {
        into.Add(new SpriteDef(DecorationArt.Background, DecorationArt.BackgroundWidth, DecorationArt.BackgroundHeight, TankRoom.Paint));
        for (int s = 0; s < s_fish.Length; s++)
        {
            // Each callback needs its own copy, because the loop variable is shared: by the time
            // of painting s would be 20, past the end of the array.
            var paint = s_fish[s];
            into.Add(new SpriteDef(DecorationArt.FishId(s), DecorationArt.FishWidth, DecorationArt.FishHeight, c => FacingLeft(c, paint)));
        }
        for (int d = 0; d < s_pieces.Length; d++)
        {
            // Whole-number division gives the spot, so pieces 4 to 7 get the size of spot 1.
            var (w, h) = DecorationArt.SpotSize(d / DecorationArt.PiecesPerSpot);
            into.Add(new SpriteDef(DecorationArt.PieceId(d), w, h, s_pieces[d]));
        }
        // The control painters use fixed coordinates, so these sizes must agree with the ones
        // drawn for in TankControls.
        into.Add(new SpriteDef(DecorationArt.ButtonSlot, 160, 160, TankControls.ButtonSlot));
        into.Add(new SpriteDef(DecorationArt.SelectedMark, 80, 80, TankControls.SelectedMark));
        into.Add(new SpriteDef(DecorationArt.TrashBin, 220, 240, TankControls.TrashBin));
        into.Add(new SpriteDef(DecorationArt.ClearIcon, 100, 100, TankControls.ClearIcon));
        into.Add(new SpriteDef(DecorationArt.UndoIcon, 100, 100, TankControls.UndoIcon));
        into.Add(new SpriteDef(DecorationArt.Hand, 160, 180, TankControls.Hand));
        into.Add(new SpriteDef(DecorationArt.FullSign, 240, 240, TankControls.FullSign));
        into.Add(new SpriteDef(DecorationArt.EmptySpot, 120, 120, TankControls.EmptySpot));
    }

    // The fish are painted nose to the right; in the tank a fish first swims to the left.
    private static void FacingLeft(SKCanvas c, Action<SKCanvas> paint)
    {
        c.Save();
        // Moves the origin to the picture's middle, (120, 100), before mirroring, since fish are
        // painted around (0, 0). A nose at x = 100 then lands at 120 - 100 = 20. Mirroring first
        // would turn the shift around and push the fish off the left edge.
        c.Translate(DecorationArt.FishWidth * 0.5f, DecorationArt.FishHeight * 0.5f);
        c.Scale(-1, 1);
        paint(c);
        c.Restore();
    }
}
