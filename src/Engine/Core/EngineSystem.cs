namespace BubbleReef.Engine.Core;

/// <summary>
/// A service of the engine that runs at fixed places in the frame (contacts, pointer events,
/// animation, particles). Systems are made on first use through <see cref="Runtime.GetSystem{T}"/>.
/// </summary>
public abstract class EngineSystem
{
    public Runtime Runtime { get; internal set; } = null!;

    /// <summary>Lower runs first within a stage.</summary>
    public virtual int Order => 0;

    /// <summary>After the components' physics step (2D contacts).</summary>
    public virtual void AfterFixedStep() { }

    /// <summary>Pointer events to interface elements, before the per-frame callbacks.</summary>
    public virtual void DeliverPointerEvents() { }

    /// <summary>Animation controllers and particles advance by the frame's duration.</summary>
    public virtual void Advance(float deltaSeconds) { }

    /// <summary>A scene is about to be unloaded.</summary>
    public virtual void SceneUnloading(Scene scene) { }
}
