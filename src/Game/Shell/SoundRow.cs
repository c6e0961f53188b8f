namespace BubbleReef.Game.Shell;

/// <summary>
/// One sound of the game: the name it is asked for by, the name of its source in the scene, and
/// how it behaves. <paramref name="HeldLoop"/>: it loops while a tool is held and has a stop
/// operation. <paramref name="Answered"/>: <see cref="SoundManager.IsSoundPlaying"/> tells whether it plays.
/// </summary>
public readonly record struct SoundRow(string Name, string Field, bool IsMusic = false, bool HeldLoop = false, bool Answered = false);
