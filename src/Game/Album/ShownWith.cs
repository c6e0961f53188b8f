using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Album;

/// <summary>Shows another object while this one is shown, and hides it with it (the camera beside the clean-up's done button).</summary>
public sealed class ShownWith : Component
{
    public SceneObject? other;

    protected override void OnEnable() => other?.SetActive(true);

    protected override void OnDisable() => other?.SetActive(false);
}
