using BubbleReef.Engine.Storage;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Extras.Gate;
using BubbleReef.Game.Extras.SettingsMenu;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Children;

/// <summary>
/// Which stored keys belong to the device and which to a child. The device keeps the sound and
/// its volumes (one pair of speakers), the household's rules (no quitting, no promotions, the
/// grown-ups' gate and its lock, whether the aquarium is kept), the start count, the rating and
/// the list of children. Every
/// other key is the child's own: the outfit, hints, the daily present, play time and its limit,
/// the access choices, and any key added later, without a line here.
/// </summary>
public static class ChildKeys
{
    /// <summary>The children there are, as their numbers in order ("1,3"); absent, there is one child, the first.</summary>
    public const string RosterKey = "Children";

    /// <summary>A child's own look, kept in the child's own store: the animal, the colour, and a name a grown-up typed.</summary>
    public const string AnimalKey = "ChildAnimal";
    public const string ColourKey = "ChildColour";
    public const string NameKey = "ChildName";

    /// <summary>The device's keys: one value for every child.</summary>
    public static readonly string[] Shared =
    [
        RosterKey,
        SoundManager.SoundOnKey, SoundManager.MusicOnKey,
        GrownUpSettings.MusicVolumeKey, GrownUpSettings.EffectsVolumeKey, GrownUpSettings.VoiceVolumeKey, GrownUpSettings.VolumeCeilingKey,
        GrownUpSettings.NoQuitKey, GrownUpSettings.NoPromotionsKey,
        GateLock.MissesKey, GateLock.LockEndsKey,
        SplashScene.StartsKey, Rate.AlreadyRatedKey,
        // Whether the tanks are kept is the grown-ups' one choice; each child's tank is their own.
        KeptTank.ChoiceKey,
    ];

    /// <summary>Tells the run's settings which keys stay the device's.</summary>
    public static void ShareDeviceKeys(ProfileSettings profiles)
    {
        foreach (var key in Shared) profiles.Share(key);
    }
}
