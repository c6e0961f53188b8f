/*
 * Records the contact notices its object receives, in the order they arrive. Tests give several
 * probes one list to see the order across objects, and can make a probe disable its own collider
 * in the middle of a begin notice.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;

namespace BubbleReef.Engine.Tests.Physics;

/// <summary>Writes every contact notice as "Self+Other" (begin), "Self~Other" (stay) or "Self-Other" (end).</summary>
internal sealed class ContactProbe : Component, IContactListener
{
    public List<string> Events = new();
    public bool SwitchOffOwnColliderOnBegin;

    public void OnContactBegin(Collider2D other)
    {
        Events.Add($"{Name}+{other.Name}");
        if (SwitchOffOwnColliderOnBegin) GetComponent<Collider2D>()!.Enabled = false;
    }

    public void OnContactStay(Collider2D other) => Events.Add($"{Name}~{other.Name}");

    public void OnContactEnd(Collider2D other) => Events.Add($"{Name}-{other.Name}");
}
