using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Common.Tools;

/// <summary>
/// What a tool acts on: a spot on a patient, a stain, a net, a bin. It says whether it takes this
/// tool now, where the tool is held over it, for how long, whether a tap there would count now,
/// and when it is done. A thing without it takes any tool, is worked at its own position for
/// the tool's own time and is never done before that time.
/// </summary>
public interface IToolTarget
{
    /// <summary>Whether this tool can be used on it now.</summary>
    bool Accepts(DraggableTool tool);

    /// <summary>Where the tool's finger point is held while it works (world units).</summary>
    Vector3 HoldPoint(DraggableTool tool);

    /// <summary>How long the tool is held there at the most (seconds), asked again every frame.</summary>
    float HoldSeconds(DraggableTool tool);

    /// <summary>Whether a tap on the tool now would work it (a tool worked by taps, sitting on its spot).</summary>
    bool WantsTap(DraggableTool tool);

    /// <summary>Whether the tool is done with it: the carry lets go.</summary>
    bool IsDone(DraggableTool tool);
}

/// <summary>The answers for a thing that says nothing for itself.</summary>
public sealed class PlainToolTarget : IToolTarget
{
    private readonly SceneObject _target;

    public PlainToolTarget(SceneObject target) => _target = target;

    public bool Accepts(DraggableTool tool) => _target.ActiveInHierarchy;
    public Vector3 HoldPoint(DraggableTool tool) => _target.Position;
    public float HoldSeconds(DraggableTool tool) => tool.UseSeconds(_target);
    public bool WantsTap(DraggableTool tool) => false;
    public bool IsDone(DraggableTool tool) => tool.IsDoneWith(_target);
}
