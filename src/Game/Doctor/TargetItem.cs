using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Doctor;

/// <summary>A spot on the patient that can show a chosen picture (a plaster, a bandage, a lollipop).</summary>
public sealed class TargetItem : Component
{
    /// <summary>The image that shows the chosen picture.</summary>
    public Image? imageHolderForAnimatedSprite;
}
