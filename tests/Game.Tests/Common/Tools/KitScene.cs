using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Tests.Common.Tools;

/// <summary>
/// A bare scene for the tool kit: a "Canvas" with its "TopLimit" at canvas height 800 (world
/// 2.6), and a small tool the way a mode would build one on the kit. The headless screen is the
/// canvas, so a canvas point (x, y) is the world point ((x − 960) / 100, (y − 540) / 100).
/// </summary>
internal static class KitScene
{
    public const float LimitCanvasY = 800f;
    public const float LimitWorldY = 2.6f;

    public static HeadlessHost Load(Action<Scene, SceneObject> build)
    {
        var host = new HeadlessHost(s => s.Register("Kit", scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddChild("TopLimit").LocalPosition = new Vector3(0f, LimitWorldY, 0f);
            build(scene, canvas);
        }), frameSeconds: TimeState.FixedStep);
        host.Start("Kit");
        return host;
    }

    public static Vector3 World(float canvasX, float canvasY) => new((canvasX - 960f) / 100f, (canvasY - 540f) / 100f, 0f);
}

/// <summary>A tool as the doctor's or the aquarium's would be: held, it eases after the finger; let go, it glides home.</summary>
internal sealed class KitTool : Component, IPressHandler, IReleaseHandler, IContactListener
{
    public float draggingSpeed = 10f;
    public Vector3 offsetVector = Vector3.Zero;
    public bool isHoldingItem;
    public bool returningToStartPosition;
    public Vector3 startPosition;
    public Vector3 topLimit;
    public int arrivals;
    public List<SceneObject> targetItems = new();
    public TargetContacts Contacts = null!;
    public readonly List<string> Heard = new();

    protected override void OnCreate()
    {
        startPosition = Owner.LocalPosition;
        Contacts = new TargetContacts(targetItems);
    }

    protected override void OnStart() => topLimit = FingerFollow.LimitOnScreen();

    public void OnPress(PointerEvent e) => isHoldingItem = true;

    public void OnRelease(PointerEvent e)
    {
        isHoldingItem = false;
        returningToStartPosition = true;
    }

    protected override void OnFrame()
    {
        if (isHoldingItem)
            FingerFollow.Follow(Owner, Controls.PointerPosition, offsetVector, topLimit.Y, draggingSpeed, Clock.DeltaTime);
        else if (returningToStartPosition && GlideHome.Step(Owner, startPosition, draggingSpeed, Clock.DeltaTime))
        {
            returningToStartPosition = false;
            arrivals++;
        }
    }

    public void OnContactBegin(Collider2D other) => Heard.Add("+" + Contacts.Begin(other));
    public void OnContactStay(Collider2D other) => Contacts.Stay(other);
    public void OnContactEnd(Collider2D other) => Heard.Add("-" + Contacts.End(other));
}
