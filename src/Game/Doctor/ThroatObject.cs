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

    /// <summary>How long the light carried over a germ looks for it before it gives up (seconds).</summary>
    public const float LookSeconds = 1.5f;

    /// <summary>The germs still hiding, for the light chosen with the highlight: the places it can look.</summary>
    public void AddGerms(List<SceneObject> into)
    {
        var germs = Owner.Parent?.FindChild(ThroatViewBuilder.GermsName);
        if (germs == null) return;
        for (int i = 0; i < germs.ChildCount; i++)
        {
            var germ = germs.GetChild(i);
            if (germ.ActiveSelf && germ.GetComponent<ThroatGerm>() != null) into.Add(germ);
        }
    }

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
