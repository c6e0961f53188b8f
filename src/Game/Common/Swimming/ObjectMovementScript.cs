using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Common.Swimming;

/// <summary>
/// Swims its object a fixed distance along its heading every physics step, keeps it inside four
/// borders around its parent's centre, tilts the heading now and then, and mirrors the object
/// whenever it turns round. A swimmer at scale x = 1 heads left; mirrored, it heads right.
/// </summary>
public sealed class ObjectMovementScript : Component
{
    public const string SparkleHostName = "DecorationManager";
    public const string OutOfBordersMessage =
        "Starting position is out of borders. Check if borders are set correctly, or change the start position";

    public bool setParentAsBorder;
    public float borderOffset;
    public float topBorder;
    public float botBorder;
    public float leftBorder;
    public float rightBorder;
    /// <summary>The last random start, in the parent's units: a fish let go goes back there.</summary>
    public Vector3 spawnPosition;
    /// <summary>The heading in the object's own axes, (1, 0, 0) or (−1, 0, 0); the object moves against it.</summary>
    public Vector3 translationVector = Vector3.UnitX;
    /// <summary>Distance per physics step, in world units × 100 (canvas units on the canvas).</summary>
    public float movementSpeed;
    public float maxAngle;
    public bool randomizeDirection = true;
    public float redirectTimeMin;
    public float redirectTimeMax;

    private float spawnX;
    private float spawnY;

    protected override void OnStart()
    {
        if (World.Scenes.ActiveName == SceneNames.Cleaning) RandomRedirect();
    }

    protected override void OnDisable() => CancelAllScheduled();

    public void InitializeMovement(float speed, float angle, float redirectMin, float redirectMax, bool randomPos, bool randFlip)
    {
        translationVector = Vector3.UnitX;
        if (setParentAsBorder) SetParentAsBorder(borderOffset);
        if (randomPos)
        {
            spawnX = Rng.Range(leftBorder, rightBorder);
            spawnY = Rng.Range(botBorder, topBorder);
            spawnPosition = new Vector3(spawnX, spawnY, 0f);
            if (!GlobalVariables.sceneLoading)
                World.Scenes.Find(SparkleHostName)?.GetComponent<ISparkleHost>()?.ShowSparkle(spawnPosition);
            if (leftBorder < spawnX && spawnX < rightBorder && botBorder < spawnY && spawnY < topBorder)
                Owner.LocalPosition = spawnPosition;
            else
                Log.Write(OutOfBordersMessage);
        }
        movementSpeed += speed;
        maxAngle += angle;
        redirectTimeMin += redirectMin;
        redirectTimeMax += redirectMax;
        bool flip = randFlip && RandomFlip();
        Redirect(-maxAngle, maxAngle, movementSpeed, flip);
        if (randomizeDirection) ScheduleRedirect();
    }

    /// <summary>The borders become the parent's rectangle, inset by the offset.</summary>
    public void SetParentAsBorder(float offset)
    {
        var rect = Owner.Parent?.GetComponent<RectTransform>();
        float w = rect?.Width ?? 0f, h = rect?.Height ?? 0f;
        topBorder = h * 0.5f - offset;
        botBorder = offset + h * -0.5f;
        rightBorder = w * 0.5f - offset;
        leftBorder = offset + w * -0.5f;
    }

    protected override void OnFixedStep()
    {
        Owner.Translate(-translationVector * movementSpeed / 100f);

        var p = Owner.LocalPosition;
        if (p.Y >= topBorder)
        {
            CancelAllScheduled();
            Owner.Translate(new Vector3(0f, -1f, 0f) * movementSpeed / 50f);
            p = Owner.LocalPosition;
            Redirect(-maxAngle, -2f, NearAnEnd(p.X) || RandomFlip());
            ScheduleRedirect();
        }

        p = Owner.LocalPosition;
        if (p.Y <= botBorder)
        {
            CancelAllScheduled();
            Owner.Translate(new Vector3(0f, 1f, 0f) * movementSpeed / 20f);
            p = Owner.LocalPosition;
            Redirect(2f, maxAngle, NearAnEnd(p.X) || RandomFlip());
            ScheduleRedirect();
        }

        p = Owner.LocalPosition;
        if (p.X >= rightBorder || p.X <= leftBorder)
        {
            CancelAllScheduled();
            Owner.Translate(translationVector * movementSpeed / 20f);
            p = Owner.LocalPosition;
            if (p.Y <= 0.7f * botBorder) Redirect(0.2f, maxAngle, true);
            else if (p.Y >= 0.7f * topBorder) Redirect(-maxAngle, -0.2f, true);
            else Redirect(-maxAngle, maxAngle, true);
            ScheduleRedirect();
        }
    }

    /// <summary>The scheduled random tilt (and, now and then, a turn).</summary>
    public void RandomRedirect()
    {
        Redirect(-maxAngle, maxAngle, RandomFlip());
        if (randomizeDirection) ScheduleRedirect();
    }

    private bool NearAnEnd(float x) => x > 0.7f * rightBorder || x < 0.7f * leftBorder;

    private void Redirect(float min, float max, float speed, bool flip)
    {
        movementSpeed = speed;
        Redirect(min, max, flip);
    }

    private void Redirect(float min, float max, bool flip)
    {
        float sx = Owner.LocalScale.X;
        float ey = Owner.EulerAngles.Y;
        float a = Rng.Range(min, max);
        if (sx < 0f) a = -a;
        Owner.EulerAngles = new Vector3(0f, ey, a);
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

    private void ScheduleRedirect()
    {
        if (randomizeDirection) Schedule(nameof(RandomRedirect), Rng.Range(redirectTimeMin, redirectTimeMax));
    }

    private static bool RandomFlip() => Rng.Range(0f, 1f) > 0.79f;
}
