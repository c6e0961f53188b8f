using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Doctor;

/// <summary>A spot on the patient that can show a chosen picture (a plaster, a bandage).</summary>
public sealed class TargetItem : Component
{
    public Image? imageHolderForAnimatedSprite;
}
