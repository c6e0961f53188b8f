using BubbleReef.Engine.Physics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The torch's light in the throat view: its beam (the first child's collider) only shines while
/// the light is inside the dark of the throat, so only there can it find what hides in it.
/// </summary>
public sealed class ThroatObject : Component, IContactListener
{
    public const string BlacknessName = "BlacknessHolder";

    void IContactListener.OnContactBegin(Collider2D other) => SetBeam(other, true);

    void IContactListener.OnContactStay(Collider2D other) { }

    void IContactListener.OnContactEnd(Collider2D other) => SetBeam(other, false);

    private void SetBeam(Collider2D other, bool on)
    {
        if (other.Owner.Name != BlacknessName || Owner.ChildCount == 0) return;
        var beam = Owner.GetChild(0).GetComponent<BoxCollider2D>();
        if (beam != null) beam.Enabled = on;
    }
}
