namespace BubbleReef.Engine.Rendering;

/// <summary>Scales how its object and everything below it is drawn, about its rectangle's centre, without moving it (a pressed button).</summary>
public interface IDrawScale
{
    float DrawScale { get; }
}
