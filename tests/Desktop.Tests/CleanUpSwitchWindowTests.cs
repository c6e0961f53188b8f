namespace BubbleReef.Desktop.Tests;

/// <summary>The whole clean-up played with keys alone through the real window, whatever the seed; a class of its own, so it runs beside the others.</summary>
public sealed class CleanUpSwitchWindowTests : SceneScriptWindowTests
{
    [XvfbFact]
    public void Every_stage_is_played_by_keys_to_the_done_button() =>
        PlaysToItsEndWithEveryCheckHolding("switch-cleanup.script", "Cleaning", 11);
}
