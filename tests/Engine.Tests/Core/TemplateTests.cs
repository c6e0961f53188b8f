using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Core;

public sealed class TemplateTests
{
    private sealed class Wiring : Component
    {
        public SceneObject? Body;
        public Wiring? Partner;
        public SceneObject? Outside;
        public List<SceneObject> Parts = new();
        public List<int> Numbers = new();
        public SceneObject[] Slots = Array.Empty<SceneObject>();
        public bool BodyWasOwnAtCreation;
        public int CopiedCalls;

        protected internal override void OnCopied() => CopiedCalls++;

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
        wiring.Slots = new[] { body, template };

        var copy = Templates.Instantiate(template, outside);
        var w = copy.GetComponent<Wiring>()!;
        var copyBody = copy.FindChild("Body")!;

        Assert.Same(outside, copy.Parent);
        Assert.Same(copyBody, w.Body);
        Assert.Same(copyBody.GetComponent<Wiring>(), w.Partner);
        Assert.Same(outside, w.Outside);
        Assert.Equal(new[] { copyBody, outside }, w.Parts);
        Assert.Equal(new[] { copyBody, copy }, w.Slots);
        Assert.NotSame(wiring.Numbers, w.Numbers);
        w.Numbers.Add(3);
        Assert.Equal(new[] { 1, 2 }, wiring.Numbers);
        Assert.True(w.BodyWasOwnAtCreation);
        Assert.Equal(1, w.CopiedCalls);

        Assert.Same(body, wiring.Body);
        Assert.Equal(new[] { body, outside }, wiring.Parts);
        Assert.Equal(0, wiring.CopiedCalls);
        Assert.False(wiring.BodyWasOwnAtCreation);
    }
}
