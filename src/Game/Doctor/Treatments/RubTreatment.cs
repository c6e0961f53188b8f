namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// A tool rubbed on a spot: only a stroke of the finger's drag to the right or up treats it; a
/// tool carried without a finger is rubbed by the hand that carries it.
/// </summary>
internal sealed class RubTreatment : HoldTreatment
{
    public static new readonly RubTreatment Shared = new();

    /// <summary>How far (screen pixels) the finger must move right or up in a frame for a rub to count.</summary>
    public const float RubThreshold = 0.5f;

    public override bool Fits(HoldItemOverItem tool) => !tool.justDragToAppropriatePlace && tool.rub;

    protected override bool Counts(HoldItemOverItem tool)
    {
        if (tool.Drag is not { } drag) return false;
        if (drag.IsCarried) return true;
        var stroke = drag.LastStroke;
        return stroke.X > RubThreshold || stroke.Y > RubThreshold;
    }
}
