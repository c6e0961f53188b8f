using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Choosing;

/// <summary>
/// A pop-up's root: while it is open, the highlight stays among the things inside it (and the
/// ones always in the order). Of several open, the last one opened holds it.
/// </summary>
public sealed class ChoiceScope : Component
{
    protected internal override void OnEnable() => ChoiceCursor.Of(Owner).AddScope(this);

    protected internal override void OnDisable() => ChoiceCursor.Of(Owner).RemoveScope(this);
}
