using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// Recognises a stitch from the needle's touches: a line's start ("Collider11") and then, sooner
/// or later, the same line's end ("Collider12") sews that line. Touching anything else between
/// the two does not break the pass; a line already sewn does not count again.
/// </summary>
public sealed class NeedleScript : Component, IContactListener
{
    public string lastColliderName = "";

    // Each line's start and end, in line order.
    private static readonly string[] s_starts = ["Collider11", "Collider21", "Collider31"];
    private static readonly string[] s_ends = ["Collider12", "Collider22", "Collider32"];

    protected override void OnStart() => lastColliderName = "";

    void IContactListener.OnContactBegin(Collider2D other)
    {
        string name = other.Owner.Name;
        if (Array.IndexOf(s_starts, name) >= 0)
        {
            lastColliderName = name;
            return;
        }
        int end = Array.IndexOf(s_ends, name);
        if (end < 0 || lastColliderName != s_starts[end]) return;
        var line = other.Owner.Parent;
        var stitch = line != null && line.ChildCount > 1 ? line.GetChild(1).GetComponent<Image>() : null;
        if (line != null && stitch != null && !stitch.IsActiveAndEnabled) NeedleControls.needleControls?.Sew(line);
        lastColliderName = "";
    }

    void IContactListener.OnContactStay(Collider2D other) { }

    void IContactListener.OnContactEnd(Collider2D other) { }
}
