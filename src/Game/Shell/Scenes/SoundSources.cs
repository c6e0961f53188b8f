/*
 * Turns a sound's name, given as text, into a plain assignment on the sound manager through one
 * switch with a case per source. A name without a case throws, so a mistake in the data shows up
 * at once instead of leaving a sound silent.
 */
using BubbleReef.Engine.Audio;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>Puts each source into its field of the sound manager (scene data, without reflection).</summary>
public static class SoundSources
{
    /// <summary>
    /// The name must match the member's spelling exactly, case included: "vacum" is accepted,
    /// "Vacum" is not. A second call with the same name replaces the source set before.
    /// </summary>
    public static void Assign(SoundManager m, string field, AudioSource source)
    {
        switch (field)
        {
            // Each nameof is a compile-time constant, so renaming a member also changes the text
            // that callers must pass. A source added to the sound manager needs a case of its own
            // here; without one the code still compiles and the name is refused only at run time.
            case nameof(SoundManager.gameplayMusic): m.gameplayMusic = source; break;
            case nameof(SoundManager.menuMusic): m.menuMusic = source; break;
            case nameof(SoundManager.getWater): m.getWater = source; break;
            case nameof(SoundManager.pourWater): m.pourWater = source; break;
            case nameof(SoundManager.digSand): m.digSand = source; break;
            case nameof(SoundManager.soapingGlass): m.soapingGlass = source; break;
            case nameof(SoundManager.buttonClick): m.buttonClick = source; break;
            case nameof(SoundManager.inAppBought): m.inAppBought = source; break;
            case nameof(SoundManager.dryer): m.dryer = source; break;
            case nameof(SoundManager.laser): m.laser = source; break;
            case nameof(SoundManager.thermometer): m.thermometer = source; break;
            case nameof(SoundManager.scissors): m.scissors = source; break;
            case nameof(SoundManager.poppingHook): m.poppingHook = source; break;
            case nameof(SoundManager.spray): m.spray = source; break;
            case nameof(SoundManager.hammering): m.hammering = source; break;
            case nameof(SoundManager.electroshock): m.electroshock = source; break;
            case nameof(SoundManager.winSound): m.winSound = source; break;
            case nameof(SoundManager.shower): m.shower = source; break;
            case nameof(SoundManager.splash): m.splash = source; break;
            case nameof(SoundManager.sponge): m.sponge = source; break;
            case nameof(SoundManager.creme): m.creme = source; break;
            case nameof(SoundManager.powder): m.powder = source; break;
            case nameof(SoundManager.objectHit): m.objectHit = source; break;
            case nameof(SoundManager.loseSound): m.loseSound = source; break;
            case nameof(SoundManager.hint): m.hint = source; break;
            case nameof(SoundManager.accessorieApply): m.accessorieApply = source; break;
            case nameof(SoundManager.miss): m.miss = source; break;
            case nameof(SoundManager.vacum): m.vacum = source; break;
            // A null name lands here too, and the manager is left unchanged.
            default: throw new ArgumentException($"The sound manager has no source '{field}'", nameof(field));
        }
    }
}
