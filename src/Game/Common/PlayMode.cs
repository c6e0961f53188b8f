using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Common;

/// <summary>
/// One play mode as the house knows it: the scene it is (also its menu button's name), its tile
/// and caption on the main menu, what the mermaid host may say when it starts (none: the host
/// does not come to this mode), the music it switches to (none: the menu's music plays on) and
/// the builder of its scene. A mode's folder holds its descriptor; <see cref="GameSetup.Modes"/>
/// lists them.
/// </summary>
public sealed record PlayMode(string Scene, string Tile, string Caption, string[] HostLines, string? Music, Action<Scene> Build)
{
    /// <summary>True when the mermaid host comes on screen as the mode starts.</summary>
    public bool HasHost => HostLines.Length > 0;

    /// <summary>
    /// What the mode stores of what the child made when she leaves its scene or the game is
    /// paused in it (the mermaid's outfit); null when it keeps nothing on the device.
    /// </summary>
    public Action<GlobalVariables>? Keep { get; init; }

    /// <summary>What the mode sets up of its values as the game starts (the aquarium empties, the stored outfit comes back); null for nothing.</summary>
    public Action<GlobalVariables>? RunStarts { get; init; }

    /// <summary>What the mode sets up when another child takes the game (the first outfit, then theirs); null does what <see cref="RunStarts"/> does.</summary>
    public Action<GlobalVariables>? ChildComes { get; init; }
}
