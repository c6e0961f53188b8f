using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// A spot on the patient as a carried tool sees it: it takes the tool whose spot it is while the
/// spot is still to treat; a held tool stays as long as its treatment takes, a tapped one is
/// tapped until the spot is treated, and a tool that is let go by its own work (a pop-up, a panel,
/// a wait, a trip onto the spot) is done with it then.
/// </summary>
public sealed class ToolSpot : Component, IToolTarget
{
    /// <summary>Held a little longer than the treatment takes, so the last step is surely counted.</summary>
    public const float HoldMargin = 0.3f;

    public bool Accepts(DraggableTool tool)
    {
        if (!tool.IsActiveAndEnabled) return false;
        if (tool.GetComponent<HoldItemOverItem>() is { } hold)
        {
            int i = hold.targetItems.IndexOf(Owner);
            return i >= 0 && i < hold.itemsDone.Count && (!hold.itemsDone[i] || hold.justOpensPopup || hold.opensPanel);
        }
        if (tool.GetComponent<TapingItem>() is { } tap)
        {
            int i = tap.targetItems.IndexOf(Owner);
            return i >= 0 && i < tap.itemsDone.Count && !tap.itemsDone[i];
        }
        return false;
    }

    public Vector3 HoldPoint(DraggableTool tool) => Owner.Position;

    public float HoldSeconds(DraggableTool tool)
    {
        if (tool.GetComponent<HoldItemOverItem>() is { } hold && !hold.justDragToAppropriatePlace)
            return hold.progressTime / MathF.Max(hold.itemsProgressSpeed, 0.01f) + HoldMargin;
        // A tapped tool sliding onto its spot or sitting there is tapped until the spot is treated.
        if (tool.GetComponent<TapingItem>() is { IsBusy: true }) return DraggableTool.CarryGiveUpSeconds;
        return HoldMargin;
    }

    public bool WantsTap(DraggableTool tool) =>
        tool.GetComponent<TapingItem>() is { readyForTapping: true, canTap: true } tap && tap.activeGameobject == Owner;

    public bool IsDone(DraggableTool tool)
    {
        if (tool.GetComponent<HoldItemOverItem>() is { } hold)
        {
            int i = hold.targetItems.IndexOf(Owner);
            if (i < 0 || i >= hold.itemsDone.Count) return true;
            // Its own work let go of it: it opened something, waits there or travels by itself.
            return (hold.itemsDone[i] && !hold.justOpensPopup) || hold.IsBusy || !tool.isHoldingItem;
        }
        if (tool.GetComponent<TapingItem>() is { } tap)
        {
            int i = tap.targetItems.IndexOf(Owner);
            return i < 0 || i >= tap.itemsDone.Count || tap.itemsDone[i];
        }
        return true;
    }
}
