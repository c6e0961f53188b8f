namespace BubbleReef.Engine.Choosing;

/// <summary>A chosen thing that answers for itself instead of being tapped (a stitch chosen as its two dots).</summary>
public interface IChooseHandler
{
    void OnChosen();
}
