using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Common.Swimming;

/// <summary>
/// A creature that swims: every physics step it moves a fixed distance along its heading, keeps
/// its position (in its parent's units) inside four borders, now and then tilts its heading at
/// random, and mirrors itself whenever it turns round. The clean-up reef and the aquarium tank
/// both use it as it is.
/// </summary>
public sealed class ObjectMovementScript : Component
{
    public const string OutOfBordersMessage =
        "Starting position is out of borders. Check if borders are set correctly, or change the start position";

    /// <summary>The scene object whose manager puts a sparkle where a fish appears.</summary>
    public const string SparkleHolderName = "DecorationManager";

    public bool setParentAsBorder;
    public float borderOffset;
    public float topBorder, botBorder, leftBorder, rightBorder;

    /// <summary>The last random start, in the parent's units (a fish let go in the tank returns there).</summary>
    public Vector3 spawnPosition;

    /// <summary>The heading in the object's own axes, (1, 0, 0) or (−1, 0, 0); the object swims along its negation.</summary>
    public Vector3 translationVector = Vector3.UnitX;

    /// <summary>Distance per physics step, times 100, in world units.</summary>
    public float movementSpeed;

    /// <summary>Tilt range in degrees.</summary>
    public float maxAngle;

    /// <summary>When on, every random redirect schedules the next one.</summary>
    public bool randomizeDirection = true;

    public float redirectTimeMin, redirectTimeMax;

    /// <summary>On: the random redirects begin as the creature starts (the reef's swimmers); off: with <see cref="InitializeMovement"/>.</summary>
    public bool swimsFromStart;

    private float spawnX, spawnY;

    protected override void OnStart()
    {
        if (swimsFromStart) RandomRedirect();
    }

    protected override void OnDisable() => CancelAllScheduled();

    /// <summary>Starts or restarts the movement; the numbers are added to the configured ones.</summary>
    public void InitializeMovement(float speed, float angle, float redirectMin, float redirectMax, bool randomPos, bool randFlip)
    {
        // The heading starts the way the creature faces: one that stands mirrored (a fish caught
        // in a net facing right) swims on nose first, not backwards.
        translationVector = Owner.LocalScale.X < 0f ? -Vector3.UnitX : Vector3.UnitX;
        if (setParentAsBorder) SetParentAsBorder(borderOffset);
        if (randomPos) StartAtRandom();

        movementSpeed += speed;
        maxAngle += angle;
        redirectTimeMin += redirectMin;
        redirectTimeMax += redirectMax;

        bool flip = randFlip && RandomFlip();
        Redirect(-maxAngle, maxAngle, movementSpeed, flip);
        if (randomizeDirection) ScheduleRedirect();
    }

    /// <summary>The borders become the parent's rectangle, inset by <paramref name="offset"/>.</summary>
    public void SetParentAsBorder(float offset)
    {
        var rect = Owner.Parent?.GetComponent<RectTransform>();
        float w = rect?.Width ?? 0f, h = rect?.Height ?? 0f;
        topBorder = h * 0.5f - offset;
        botBorder = offset + h * -0.5f;
        rightBorder = w * 0.5f - offset;
        leftBorder = offset + w * -0.5f;
    }

    private void StartAtRandom()
    {
        spawnX = Rng.Range(leftBorder, rightBorder);
        spawnY = Rng.Range(botBorder, topBorder);
        spawnPosition = new Vector3(spawnX, spawnY, 0f);
        if (!GlobalVariables.sceneLoading &&
            Runtime.Current.Scenes.Find(SparkleHolderName, true)?.GetComponent<ISparkleShower>() is { } sparkles)
            sparkles.ShowSparkle(spawnPosition);

        if (leftBorder < spawnX && spawnX < rightBorder && botBorder < spawnY && spawnY < topBorder)
            Owner.LocalPosition = spawnPosition;
        else
            Log.Write(OutOfBordersMessage);
    }

    /// <summary>The scheduled random tilt; it schedules the next one while <see cref="randomizeDirection"/> is on.</summary>
    public void RandomRedirect()
    {
        Redirect(-maxAngle, maxAngle, RandomFlip());
        if (randomizeDirection) ScheduleRedirect();
    }

    protected override void OnFixedStep()
    {
        // The step works on a copy of the position and writes it back once: moving "along the
        // object's own axes" is its world rotation, turned into the parent's units.
        var obj = Owner;
        _toParent = Matrix4x4.Identity;
        if (obj.Parent != null) Matrix4x4.Invert(obj.Parent.WorldMatrix, out _toParent);
        _rotation = obj.Rotation;

        var p = obj.LocalPosition + Along(-translationVector * movementSpeed / 100f);
        if (p.Y >= topBorder)
        {
            CancelAllScheduled();
            p += Along(new Vector3(0f, -1f, 0f) * movementSpeed / 50f);
            bool nearEnd = p.X > 0.7f * rightBorder || p.X < 0.7f * leftBorder;
            Redirect(-maxAngle, -2f, nearEnd || RandomFlip());
            Reschedule();
        }

        if (p.Y <= botBorder)
        {
            CancelAllScheduled();
            p += Along(new Vector3(0f, 1f, 0f) * movementSpeed / 20f);
            bool nearEnd = p.X > 0.7f * rightBorder || p.X < 0.7f * leftBorder;
            Redirect(2f, maxAngle, nearEnd || RandomFlip());
            Reschedule();
        }

        if (p.X >= rightBorder || p.X <= leftBorder)
        {
            CancelAllScheduled();
            // A swimmer that the surface or the floor has just turned round in a corner already
            // heads back inside: it is pushed on that way and keeps its heading, rather than
            // being turned out again (which left it shaking in the corner for good).
            bool headsOut = p.X >= rightBorder ? translationVector.X < 0f : translationVector.X > 0f;
            p += Along((headsOut ? translationVector : -translationVector) * movementSpeed / 20f);
            if (p.Y <= 0.7f * botBorder) Redirect(0.2f, maxAngle, headsOut);
            else if (p.Y >= 0.7f * topBorder) Redirect(-maxAngle, -0.2f, headsOut);
            else Redirect(-maxAngle, maxAngle, headsOut);
            Reschedule();
        }
        obj.LocalPosition = p;
    }

    private Matrix4x4 _toParent = Matrix4x4.Identity;
    private Quaternion _rotation = Quaternion.Identity;

    /// <summary>A move of <paramref name="v"/> world units along the object's own axes, in the parent's units.</summary>
    private Vector3 Along(Vector3 v) => Vector3.TransformNormal(Vector3.Transform(v, _rotation), _toParent);

    private void Reschedule()
    {
        if (randomizeDirection) ScheduleRedirect();
    }

    private void ScheduleRedirect() => Schedule(nameof(RandomRedirect), Rng.Range(redirectTimeMin, redirectTimeMax));

    private void Redirect(float min, float max, float speed, bool flip)
    {
        movementSpeed = speed;
        Redirect(min, max, flip);
    }

    /// <summary>A new tilt in [min, max] (mirrored for a creature facing the other way), then the flip if asked.</summary>
    private void Redirect(float min, float max, bool flip)
    {
        float sx = Owner.LocalScale.X;
        float ey = Owner.EulerAngles.Y;
        float a = Rng.Range(min, max);
        if (sx < 0f) a = -a;
        var euler = new Vector3(0f, ey, a);
        Owner.EulerAngles = euler;
        _rotation = SceneObject.EulerToQuaternion(euler);
        if (flip) flipObject();
    }

    private void flipObject()
    {
        if (Owner.LocalScale.X > 0f)
        {
            Owner.LocalScale = new Vector3(-1f, 1f, 1f);
            translationVector = -Vector3.UnitX;
        }
        else
        {
            Owner.LocalScale = Vector3.One;
            translationVector = Vector3.UnitX;
        }
    }

    /// <summary>About one time in five.</summary>
    private static bool RandomFlip() => Rng.Value > 0.79f;
}
