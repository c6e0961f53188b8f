using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>The holder of a panel's little tools, which together treat one spot of the tool that opened the panel.</summary>
public sealed class SubToolPanel : Component
{
    /// <summary>True when every little tool of the panel is used up.</summary>
    public bool AllUsedUp
    {
        get
        {
            for (int i = 0; i < Owner.ChildCount; i++)
                if (Owner.GetChild(i).GetComponent<HoldItemOverItem>() is { } tool && !tool.CheckIfAllItemsAreFinished()) return false;
            return true;
        }
    }
}
