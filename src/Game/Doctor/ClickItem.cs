using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// A tool that stays put until its mini-game has been played: pressing it only opens the game
/// (the scene binds that); the game's end gives it its real look and makes it an ordinary tool.
/// </summary>
public sealed class ClickItem : Component, IPressHandler
{
    /// <summary>The tool's real graphics, hidden until the game is played; its controller is the tool's afterwards.</summary>
    public SceneObject? actualItemGraphics;
    public SceneObject? miniGameNotPlayedGraphics;
    public bool miniGameCompleted;
    public SceneObject? miniGamePanel;

    private ItemDragScript? _drag;
    private HoldItemOverItem? _tool;

    protected override void OnCreate()
    {
        _drag = GetComponent<ItemDragScript>();
        _tool = GetComponent<HoldItemOverItem>();
    }

    protected override void OnStart()
    {
        if (_drag != null) _drag.Enabled = false;
        if (_tool != null) _tool.Enabled = false;
        actualItemGraphics?.SetActive(false);
    }

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (miniGameCompleted) return;
        if (_drag != null)
        {
            _drag.Enabled = false;
            _drag.isHoldingItem = false;
            _drag.returningToStartPosition = true;
        }
        if (_tool != null) _tool.Enabled = false;
    }

    public void SwapGraphicsWhenMiniGameIsCompleted()
    {
        miniGameCompleted = true;
        actualItemGraphics?.SetActive(true);
        miniGameNotPlayedGraphics?.SetActive(false);
        if (_drag != null) _drag.Enabled = true;
        if (_tool != null)
        {
            _tool.Enabled = true;
            _tool.anim = actualItemGraphics?.GetComponent<Engine.Animation.AnimationController>() ?? _tool.anim;
        }
        Enabled = false;
    }
}
