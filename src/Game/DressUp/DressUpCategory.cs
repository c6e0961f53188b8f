namespace BubbleReef.Game.DressUp;

/// <summary>
/// One clothing category of the dress-up room: its number, the name its objects are called by
/// ("Hair" gives "HairButton", "HairList", "HairItem2"), its button's badge, the operations its
/// buttons call, and the pictures on its item buttons.
/// </summary>
public sealed record DressUpCategory(int Number, string Name, string Badge, string ShowOperation, string ChangeOperation, CategoryData Items)
{
    public string ButtonName => Name + "Button";
    public string ListName => Name + "List";
    public string ItemName(int k) => Name + "Item" + k;
}
