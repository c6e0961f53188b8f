/*
 * Pairs each clean-up picture's name with its size and the method that paints it. AddSprites
 * appends these definitions to the caller's list, taking names and shared sizes from CleaningArt
 * and painters from the picture classes beside it. Painters that need only a canvas are passed
 * directly, while the lens and scanner ones are wrapped in lambdas that supply their measurements.
 * The names have to match those CleaningArt gives out, which is why they come from there and are
 * not spelled out again.
 */
using BubbleReef.Content.Art.Common;

namespace BubbleReef.Content.Art.Cleaning;

/// <summary>Registers every picture of the ocean clean-up.</summary>
public sealed class CleaningSprites : ISpriteProvider
{
    public const int LensSize = 240;
    public const int ScannerSize = 360;
    /// <summary>
    /// Ring measurements in the scanner picture. Rim reaches 14 beyond the radius, so 135 - 132
    /// leaves 3 units to the left and top edges. Its hole has radius 114, less than the lens disc's
    /// 119, so the rim covers the lens's edge.
    /// </summary>
    public const float RingCentre = 135, RingRadius = 118;

    public void AddSprites(List<SpriteDef> into)
    {
        // Raising HealthStages needs new arms in Reef and Health too: stage 4 would fall to their
        // last arm and repeat the name and health of stage 3.
        for (int stage = 0; stage < CleaningArt.HealthStages; stage++)
            into.Add(new SpriteDef(CleaningArt.Reef(stage), CleaningArt.ReefWidth, CleaningArt.ReefHeight, ReefBackdrop.For(CleaningArt.Health(stage))));

        foreach (var name in CleaningArt.TrashNames)
            into.Add(new SpriteDef(CleaningArt.Trash(name), CleaningArt.TrashSize, CleaningArt.TrashSize, TrashPictures.For(name)));
        into.Add(new SpriteDef(CleaningArt.OilStain, 300, 170, TrashPictures.OilStain));
        into.Add(new SpriteDef(CleaningArt.CleanShine, 160, 160, TrashPictures.CleanShine));
        into.Add(new SpriteDef(CleaningArt.Glow, 240, 240, TrashPictures.Glow));

        // The painters are looked up here, so a name that CreaturePictures does not know throws
        // during registration and not when the picture is first painted.
        foreach (var name in CleaningArt.CreatureNames)
        {
            into.Add(new SpriteDef(CleaningArt.Creature(name), CleaningArt.CreatureWidth, CleaningArt.CreatureHeight, CreaturePictures.Creature(name)));
            into.Add(new SpriteDef(CleaningArt.Xray(name), CleaningArt.CreatureWidth, CleaningArt.CreatureHeight, CreaturePictures.Xray(name)));
        }
        foreach (var name in CleaningArt.SwallowedNames)
            into.Add(new SpriteDef(CleaningArt.SwallowedXray(name), CleaningArt.SwallowedSize, CleaningArt.SwallowedSize, CreaturePictures.Swallowed(name)));
        // As with the reef stages, an extra kind would be registered again under the name of kind
        // 3 unless both ReefFish switches grow.
        for (int kind = 0; kind < CleaningArt.ReefFishKinds; kind++)
            into.Add(new SpriteDef(CleaningArt.ReefFish(kind), CleaningArt.ReefFishWidth, CleaningArt.ReefFishHeight, CreaturePictures.ReefFish(kind)));
        into.Add(new SpriteDef(CleaningArt.Lens, LensSize, LensSize, c => CreaturePictures.Lens(c, LensSize)));
        into.Add(new SpriteDef(CleaningArt.LensFilm, LensSize, LensSize, c => CreaturePictures.LensFilm(c, LensSize)));
        // The rim is wider than the lens, 132 against 119 from the centre, so its picture is 40
        // larger: the centre is 140, which leaves 8 units around.
        into.Add(new SpriteDef(CleaningArt.LensRim, LensSize + 40, LensSize + 40, c => CreaturePictures.Rim(c, (LensSize + 40) / 2f, (LensSize + 40) / 2f, RingRadius)));
        into.Add(new SpriteDef(CleaningArt.Scanner, ScannerSize, ScannerSize, c => CreaturePictures.Scanner(c, ScannerSize, RingCentre, RingRadius)));
        into.Add(new SpriteDef(CleaningArt.XrayFilm, 700, 520, CreaturePictures.FilmPanel));

        into.Add(new SpriteDef(CleaningArt.Picker, 200, 260, ToolPictures.Picker));
        into.Add(new SpriteDef(CleaningArt.Vacuum, 220, 240, ToolPictures.Vacuum));
        into.Add(new SpriteDef(CleaningArt.Scissors, 240, 170, ToolPictures.Scissors));
        into.Add(new SpriteDef(CleaningArt.FeederCan, 150, 210, ToolPictures.FeederCan));
        into.Add(new SpriteDef(CleaningArt.Bin, 230, 270, ToolPictures.Bin));
        into.Add(new SpriteDef(CleaningArt.Check, 100, 100, ToolPictures.Check));
        into.Add(new SpriteDef(CleaningArt.Tray, 260, 300, ToolPictures.Tray, ToolPictures.TraySlice));
        into.Add(new SpriteDef(CleaningArt.PuzzleButton, Buttons.RoundSize, Buttons.RoundSize, ToolPictures.PuzzleButton));

        into.Add(new SpriteDef(CleaningArt.Net, 280, 240, NetAndPuzzlePictures.Net));
        into.Add(new SpriteDef(CleaningArt.PuzzlePicture, CleaningArt.PuzzleSize, CleaningArt.PuzzleSize, NetAndPuzzlePictures.Picture));
        // 560 / 2 = 280. The columns alone set the size and pieces are square, so this relies on
        // there being as many rows as columns and on the picture dividing evenly.
        int piece = CleaningArt.PuzzleSize / CleaningArt.PuzzleColumns;
        for (int i = 0; i < CleaningArt.PuzzleColumns * CleaningArt.PuzzleRows; i++)
            into.Add(new SpriteDef(CleaningArt.PuzzlePiece(i), piece, piece, NetAndPuzzlePictures.Piece(i)));
        into.Add(new SpriteDef(CleaningArt.PuzzleSlot, piece, piece, NetAndPuzzlePictures.Slot));
        into.Add(new SpriteDef(CleaningArt.PuzzleFrame, 620, 620, NetAndPuzzlePictures.Frame));
        into.Add(new SpriteDef(CleaningArt.FeedingPlace, 320, 130, NetAndPuzzlePictures.FeedingPlace));
        into.Add(new SpriteDef(CleaningArt.ProgressBack, 540, 90, NetAndPuzzlePictures.ProgressBack));
        into.Add(new SpriteDef(CleaningArt.ProgressFill, 440, 50, NetAndPuzzlePictures.ProgressFill));
        into.Add(new SpriteDef(CleaningArt.Food, 28, 28, NetAndPuzzlePictures.Food));
        into.Add(new SpriteDef(CleaningArt.Thread, 40, 14, NetAndPuzzlePictures.Thread));
    }
}
