namespace BubbleReef.Engine.Rendering;

/// <summary>Hears what differs between the frame on screen and the next one (see <see cref="DrawListSnapshot.Differences"/>).</summary>
public interface IDrawListChanges
{
    /// <summary>A command the frame on screen drew that the next frame does not draw the same way.</summary>
    void Removed(in DrawCommand command);

    /// <summary>A command of the next frame that the frame on screen did not draw.</summary>
    void Added(in DrawCommand command);
}
