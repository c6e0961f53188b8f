/*
 * Checks that Templates.Instantiate redirects references within a template to the matching parts
 * of the copy and leaves references to outside objects alone. Wiring holds such references in
 * plain fields, arrays, lists and structs, so that each kind of storage is covered. The test wires
 * a Fish and its Body, copies it under Reef, and then looks at both the copy and the template.
 */
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Core;

public sealed class TemplateTests
{
    /// <summary>
    /// References inside a value type: an element read from a list is a copy, so a redirected one
    /// has to be written back.
    /// </summary>
    private struct Parts
    {
        public SceneObject? Head;
        public Wiring? Tail;
        public float Size;
    }

    private sealed class Wiring : Component
    {
        public Parts Named;
        public Parts[] NamedArray = Array.Empty<Parts>();
        public List<Parts> NamedList = new();
        public SceneObject? Body;
        public Wiring? Partner;
        public SceneObject? Outside;
        public List<SceneObject> Parts = new();
        public List<int> Numbers = new();
        public SceneObject[] Slots = Array.Empty<SceneObject>();
        public bool BodyWasOwnAtCreation;
        public int CopiedCalls;

        protected internal override void OnCopied() => CopiedCalls++;

        /// <summary>
        /// True only if Body already pointed into the copy when OnCreate ran, so this records the
        /// order of the two steps.
        /// </summary>
        protected internal override void OnCreate() => BodyWasOwnAtCreation = Body != null && Body.Parent == Owner;
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_keeps_outside_references_and_shares_no_list()
    {
        SceneObject outside = null!;
        using var host = TestScene.Load(scene => outside = scene.CreateObject("Reef"));
        var template = new SceneObject("Fish");
        var body = template.AddChild("Body");
        var wiring = template.AddComponent<Wiring>();
        var partner = body.AddComponent<Wiring>();
        wiring.Body = body;
        wiring.Partner = partner;
        wiring.Outside = outside;
        wiring.Parts = new List<SceneObject> { body, outside };
        wiring.Numbers = new List<int> { 1, 2 };
        // Includes the template's root, which must turn into the root of the copy.
        wiring.Slots = new[] { body, template };
        wiring.Named = new Parts { Head = body, Tail = partner, Size = 2f };
        wiring.NamedArray = new[] { new Parts { Head = body } };
        wiring.NamedList = new List<Parts> { new Parts { Tail = partner } };

        var copy = Templates.Instantiate(template, outside);
        var w = copy.GetComponent<Wiring>()!;
        var copyBody = copy.FindChild("Body")!;

        Assert.Same(outside, copy.Parent);
        Assert.Same(copyBody, w.Body);
        // A component reference is redirected as well, to the Wiring on the copy's own Body.
        Assert.Same(copyBody.GetComponent<Wiring>(), w.Partner);
        Assert.Same(outside, w.Outside);
        Assert.Equal(new[] { copyBody, outside }, w.Parts);
        Assert.Equal(new[] { copyBody, copy }, w.Slots);
        Assert.Same(copyBody, w.Named.Head);
        Assert.Same(copyBody.GetComponent<Wiring>(), w.Named.Tail);
        Assert.Equal(2f, w.Named.Size);
        Assert.Same(copyBody, w.NamedArray[0].Head);
        Assert.Same(copyBody.GetComponent<Wiring>(), w.NamedList[0].Tail);
        Assert.NotSame(wiring.Numbers, w.Numbers);
        // Changing the copy's list shows that the template's list is a separate one.
        w.Numbers.Add(3);
        Assert.Equal(new[] { 1, 2 }, wiring.Numbers);
        Assert.True(w.BodyWasOwnAtCreation);
        Assert.Equal(1, w.CopiedCalls);

        // From here on the template is checked: copying must leave its references and lists as
        // they were.
        Assert.Same(body, wiring.Body);
        Assert.Same(body, wiring.Named.Head);
        Assert.Same(body, wiring.NamedArray[0].Head);
        Assert.Equal(new[] { body, outside }, wiring.Parts);
        Assert.Equal(0, wiring.CopiedCalls);
        // Body is a child of the template, so OnCreate would have set this to true; false shows it
        // did not run there.
        Assert.False(wiring.BodyWasOwnAtCreation);
    }
}
