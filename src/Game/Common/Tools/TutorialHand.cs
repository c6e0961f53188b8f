using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Common.Tools;

/// <summary>
/// The routines of a tutorial hand: waiting until the game lets it show, and gliding its anchor
/// to where the child should drag something, one physics step at a time.
/// <para>
/// Usage in a tutorial component, started and stopped by name so a touch can cut it short:
/// <code>
/// public void StartAnimateHand() => StartRoutine(TutorialHand.Glide(Owner, bucket, handSpeed), "AnimateHand");
/// public void StopAnimateHand() { StopRoutine("AnimateHand"); TutorialHand.PointAt(Owner, fish); }
/// // a gesture that takes about a second whatever its length:
/// StartRoutine(TutorialHand.Glide(Owner, target, TutorialHand.Distance(Owner, target)), "AnimateHand");
/// // inside a show routine: foreach (var w in TutorialHand.While(() => tutorialPaused)) yield return w;
/// </code>
/// </para>
/// </summary>
public static class TutorialHand
{
    /// <summary>Closer than this (world units) to its goal, the hand has arrived.</summary>
    public const float ArriveDistance = 0.1f;

    public static float Distance(SceneObject anchor, SceneObject target) => Vector3.Distance(anchor.Position, target.Position);

    /// <summary>Puts the anchor (and the hand on it) on the object.</summary>
    public static void PointAt(SceneObject anchor, SceneObject? at)
    {
        if (at != null) anchor.Position = at.Position;
    }

    /// <summary>
    /// While the anchor is farther than <see cref="ArriveDistance"/> from the target: wait for the
    /// next physics step, then move at most <paramref name="unitsPerSecond"/> × the step towards it.
    /// </summary>
    public static IEnumerator<Wait> Glide(SceneObject anchor, SceneObject target, float unitsPerSecond)
    {
        while (Vector3.Distance(anchor.Position, target.Position) > ArriveDistance)
        {
            yield return Wait.FixedStep;
            if (anchor.IsDestroyed || target.IsDestroyed) yield break;
            anchor.Position = MoveTowards(anchor.Position, target.Position, unitsPerSecond * Clock.DeltaTime);
        }
    }

    /// <summary>
    /// The frames to wait while the condition holds, for a routine to pass on:
    /// <c>foreach (var w in TutorialHand.While(() => tutorialPaused)) yield return w;</c>
    /// </summary>
    public static IEnumerable<Wait> While(Func<bool> condition)
    {
        while (condition()) yield return Wait.NextFrame;
    }

    /// <summary>Moves from <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="maxStep"/>, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        float length = d.Length();
        if (length <= maxStep || length == 0f) return to;
        return from + d / length * maxStep;
    }

}
