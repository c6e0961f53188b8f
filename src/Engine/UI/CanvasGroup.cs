using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>
/// Opacity and touch rules for everything below an object: <see cref="Alpha"/> multiplies
/// the opacity of every element beneath; <see cref="Interactable"/> false makes the buttons
/// beneath ignore touches; <see cref="BlocksRaycasts"/> false lets touches pass through
/// the elements beneath to whatever lies under them. Groups above groups multiply.
/// </summary>
public sealed class CanvasGroup : Component, Rendering.IHasAlpha
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False when an enabled group on the object or above it is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
        return true;
    }

    /// <summary>False when an enabled group on the object or above it lets touches pass through.</summary>
    public static bool AllowsRaycasts(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }) return false;
        return true;
    }

    /// <summary>The product of the enabled groups' opacity on the object and above it.</summary>
    public static float AlphaOf(SceneObject obj)
    {
        float alpha = 1f;
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { Enabled: true } g) alpha *= g._alpha;
        return alpha;
    }
}
