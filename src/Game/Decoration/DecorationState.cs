using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The aquarium's values that last as long as the run, kept by the run so that two runs side by
/// side (tests) never share them. The given names <c>GlobalVariables.fishIndexes</c>,
/// <c>decoIndexes</c> and <c>decoTutorialShown</c> read and write them here.
/// </summary>
public sealed class DecorationState : RunState<DecorationState>
{
    /// <summary>False until the aquarium's hand lesson is over: it runs on the first visit of each run.</summary>
    public bool decoTutorialShown;

    /// <summary>How many of each kind of fish swim in the tank.</summary>
    public int[] fishIndexes = new int[Shell.GlobalVariables.FishSpeciesCount];

    /// <summary>The decoration on each place of the tank, -1 where there is none.</summary>
    public int[] decoIndexes = Shell.GlobalVariables.NewDecorations();
}
