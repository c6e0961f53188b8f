namespace BubbleReef.Engine.Rendering;

/// <summary>Something with a group opacity (0..1) over itself and its children that animations can change.</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}
