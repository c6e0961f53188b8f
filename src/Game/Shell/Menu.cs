using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell;

/// <summary>
/// A menu or pop-up: its animation controller's bool "IsOpen" drives the open and close
/// animations. It fills its parent exactly.
/// </summary>
public sealed class Menu : Component
{
    public const string IsOpenParameter = "IsOpen";

    public AnimationController? _animtor;

    public bool IsOpen
    {
        get => _animtor != null && _animtor.GetBool(IsOpenParameter);
        set => _animtor?.SetBool(IsOpenParameter, value);
    }

    protected override void OnCreate()
    {
        _animtor = GetComponent<AnimationController>();
        var rect = GetComponent<RectTransform>();
        rect?.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Switches the menu off (the end of its closing animation).</summary>
    public void ResetObject() => Owner.SetActive(false);

    /// <summary>Switches off the object of that name or path, if it is on by itself.</summary>
    public void DisableObject(string gameObjectName)
    {
        var obj = Runtime.Current.Scenes.Find(gameObjectName, includeInactive: true);
        if (obj != null && obj.ActiveSelf) obj.SetActive(false);
    }
}
