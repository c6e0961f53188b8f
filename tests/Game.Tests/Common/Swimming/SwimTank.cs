/*
 * Sets up a headless world with one ObjectMovementScript in it, so that tests can watch a swimmer
 * frame by frame without a screen. Start registers a scene whose build callback places and
 * configures the swimmer, loads that scene, then wraps host and swimmer together. Tests move time
 * on through Step and read the outcome from Body, Tilt and RedirectPending; disposing the tank
 * disposes the host.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Common.Swimming;

/// <summary>
/// One swimmer in an unscaled tank at the world's origin (so its parent's units are world units),
/// borders ±200 across and ±100 high, one physics step per frame.
/// </summary>
internal sealed class SwimTank : IDisposable
{
    public const float Right = 200f, Top = 100f;

    private SwimTank(HeadlessHost host, ObjectMovementScript fish)
    {
        Host = host;
        Fish = fish;
    }

    public HeadlessHost Host { get; }
    public ObjectMovementScript Fish { get; }
    public SceneObject Body => Fish.Owner;

    public static SwimTank Start(Vector2 at, float speed = 10f, float maxAngle = 20f, bool randomize = true,
        string scene = "Tank", Action<Scene>? more = null, int seed = 1, bool fromStart = false)
    {
        ObjectMovementScript fish = null!;
        var host = new HeadlessHost(s => s.Register(scene, sc =>
        {
            var tank = sc.CreateObject("Tank");
            var body = tank.AddChild("Fish");
            body.LocalPosition = new Vector3(at, 0f);
            fish = body.AddComponent<ObjectMovementScript>();
            fish.topBorder = Top;
            fish.botBorder = -Top;
            fish.rightBorder = Right;
            fish.leftBorder = -Right;
            fish.movementSpeed = speed;
            fish.maxAngle = maxAngle;
            fish.redirectTimeMin = 1f;
            fish.redirectTimeMax = 2f;
            fish.randomizeDirection = randomize;
            fish.swimsFromStart = fromStart;
            // Runs last, so a test's extra setup finds the swimmer already configured and may
            // override it.
            more?.Invoke(sc);
        }), seed: seed, frameSeconds: TimeState.FixedStep);
        // The build callback above assigns fish during this load, so the load has to come before
        // the constructor reads it.
        host.Runtime.Scenes.LoadNow(scene);
        return new SwimTank(host, fish);
    }

    /// <summary>The tilt in degrees, −180..180.</summary>
    public float Tilt
    {
        get
        {
            float z = Body.EulerAngles.Z;
            // Readings above 180 wrap to the negative side: 350 becomes −10, while 180 itself
            // stays 180.
            return z > 180f ? z - 360f : z;
        }
    }

    public bool RedirectPending => Fish.IsScheduled(nameof(ObjectMovementScript.RandomRedirect));

    public void Step(int steps = 1) => Host.Frames(steps);

    public void Dispose() => Host.Dispose();
}
