using BubbleReef.Content.Sound;

namespace BubbleReef.Game.Shell;

/// <summary>
/// One sound of the game: the name it is asked for by, the name of its source in the scene, and
/// whether <see cref="SoundManager.IsSoundPlaying"/> tells that it plays (<paramref name="Answered"/>).
/// Whether it is music and whether it loops are said once, by its recipe in the sound library:
/// a looping effect loops while a tool is held and has a stop operation.
/// </summary>
public readonly record struct SoundRow(string Name, string Field, bool Answered = false)
{
    /// <summary>Music follows the music switch; every other sound the effects switch.</summary>
    public bool IsMusic { get; } = SoundLibrary.Contains(Name) && SoundLibrary.Describe(Name).Music;

    /// <summary>It loops while a tool is held (and the music loops), and has a stop operation.</summary>
    public bool HeldLoop { get; } = SoundLibrary.Contains(Name) && SoundLibrary.Describe(Name).Loop;
}
