using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

/// <summary>A germ hiding in the dark of the throat: the torch's beam finds it, and it pops away.</summary>
public sealed class ThroatGerm : Component, IContactListener
{
    public const string BeamName = "Beam";
    public ParticleSystem? burst;

    void IContactListener.OnContactBegin(Collider2D other)
    {
        if (other.Owner.Name != BeamName) return;
        SoundManager.PlaySound("PoppingHook");
        burst?.Play();
        Owner.SetActive(false);
    }

    void IContactListener.OnContactStay(Collider2D other) { }

    void IContactListener.OnContactEnd(Collider2D other) { }
}
