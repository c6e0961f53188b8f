using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// Stands in for the shell's mermaid host until it is in the game: child 0 comes on screen
/// after a delay with one line of <see cref="textPool"/>, and a tap sends it away again.
/// Goes away when the shell's host arrives (see <see cref="HiddenShellLinks"/>).
/// </summary>
public sealed class MermaidHostStandIn : Component
{
    public Text? text;
    public string[] textPool = Array.Empty<string>();

    private SceneObject? _animHolder;

    protected override void OnStart()
    {
        _animHolder = Owner.ChildCount > 0 ? Owner.GetChild(0) : null;
        _animHolder?.SetActive(false);
        if (text != null && textPool.Length > 0) text.Value = textPool[Rng.Range(0, textPool.Length)];
        SetTouchable(true);
    }

    public void ShowMermaid(float delay)
    {
        StopRoutine("Show");
        StartRoutine(Show(delay), "Show");
    }

    public void HideMermaid() => StartRoutine(Hide(), "Hide");

    // The collider stays on to the end of the frame, so the tap that sends the host away lands on it.
    private IEnumerator<Wait> Hide()
    {
        if (GetComponent<Image>() is { } image) image.Enabled = false;
        _animHolder?.SetActive(false);
        yield return Wait.EndOfFrame;
        SetTouchable(false);
    }

    private IEnumerator<Wait> Show(float delay)
    {
        SetTouchable(true);
        yield return Wait.Seconds(delay);
        _animHolder?.SetActive(true);
    }

    private void SetTouchable(bool on)
    {
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = on;
        if (GetComponent<Image>() is { } image) image.Enabled = on;
    }
}
