namespace BubbleReef.Desktop.Tests;

/// <summary>The aquarium played to its end with keys only, through the real window, whatever the seed.</summary>
public sealed class AquariumSwitchWindowTests : SceneScriptWindowTests
{
    [XvfbFact]
    public void Fish_and_pieces_come_from_the_lists_and_a_fish_goes_to_the_bin_by_keys() =>
        PlaysToItsEndWithEveryCheckHolding("switch-aquarium.script", "Decoration", 5);
}
