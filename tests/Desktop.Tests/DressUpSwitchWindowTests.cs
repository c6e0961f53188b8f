namespace BubbleReef.Desktop.Tests;

/// <summary>The dress-up played with keys only through the real window: every category changed, the outfit kept.</summary>
public sealed class DressUpSwitchWindowTests : SceneScriptWindowTests
{
    [XvfbFact]
    public void Every_category_changes_by_keys_and_the_outfit_is_kept() =>
        PlaysToItsEndWithEveryCheckHolding("switch-dressup.script", "DressUp", 4);
}
