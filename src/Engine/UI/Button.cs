using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.UI;

/// <summary>
/// Runs its click actions when tapped. It needs something that catches touches on its object
/// or below it (an image). A tap counts only while the button is interactable (its own flag,
/// the canvas groups above it, enabled on an active object); <see cref="Click"/> runs the
/// actions whatever the state, as the back key does with a pop-up's close button.
/// While pressed it draws at <see cref="PressedScale"/> with <see cref="PressedTint"/>; when
/// not interactable its picture takes <see cref="DisabledTint"/>. The tints go to
/// <see cref="TargetGraphic"/> (its own image, else the first below it) and leave that image's
/// colour alone.
/// </summary>
public sealed class Button : Component, IPressHandler, IReleaseHandler, IClickHandler, IDrawScale
{
    private readonly ActionList _clicks = new();
    private bool _interactable = true;
    private Graphic? _tinted;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value) IsPressed = false;
            UpdateTint();
        }
    }

    /// <summary>The element that shows the button's state; found on first use when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Vector4 NormalTint { get; set; } = Vector4.One;
    public Vector4 PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f, 1f);

    /// <summary>Greyed, opacity untouched: the scenes' own faded colours stay as they are.</summary>
    public Vector4 DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f, 1f);

    public float PressedScale { get; set; } = 0.95f;

    /// <summary>True while a finger that went down on the button is held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Whether a tap would run the actions now.</summary>
    public bool IsInteractable => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Owner);

    /// <summary>The click actions.</summary>
    public ClickList OnClick => new(this);

    float IDrawScale.DrawScale => IsPressed ? PressedScale : 1f;

    internal ActionList Clicks => _clicks;

    /// <summary>Runs the click actions directly, whether or not the button is interactable.</summary>
    public void Click() => RunClickActions();

    /// <summary>Runs the click actions in order; one that fails is logged and the rest still run.</summary>
    public void RunClickActions() => _clicks.Invoke(this, "Button");

    void IPressHandler.OnPress(PointerEvent e)
    {
        IsPressed = IsInteractable;
        UpdateTint();
    }

    void IReleaseHandler.OnRelease(PointerEvent e)
    {
        IsPressed = false;
        UpdateTint();
    }

    void IClickHandler.OnClick(PointerEvent e)
    {
        if (IsInteractable) RunClickActions();
    }

    protected internal override void OnEnable() => UpdateTint();

    protected internal override void OnDisable()
    {
        IsPressed = false;
        if (_tinted != null) _tinted.StateTint = Vector4.One;
    }

    // Canvas groups above can change without telling the button.
    protected internal override void OnFrame() => UpdateTint();

    protected internal override void OnCopied()
    {
        IsPressed = false;
        _tinted = null;
    }

    private void UpdateTint()
    {
        if (Owner == null) return;
        var graphic = TargetGraphic ??= Owner.GetComponent<Graphic>() ?? Owner.GetComponentInChildren<Graphic>(includeInactive: true);
        if (_tinted != null && _tinted != graphic) _tinted.StateTint = Vector4.One;
        _tinted = graphic;
        if (graphic == null) return;
        graphic.StateTint = !IsInteractable ? DisabledTint : IsPressed ? PressedTint : NormalTint;
    }
}
