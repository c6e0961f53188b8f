using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The fish feeder: tipped over while held, it sprinkles food as it moves over the feeding place,
/// and the progress bar fills only while it is moved there. Feeding time is kept between drags.
/// </summary>
public sealed class Feader : DragableObject, IContactListener
{
    public const string FeadingPlaceName = "FeadingPlace";
    public const float TiltDegrees = 160f;

    /// <summary>Food particles per world unit moved over the feeding place.</summary>
    public const float FoodPerUnit = 10f;

    public float feadingTime = 3f;
    public SceneObject? dragPoint;
    public Image? progressFill;

    /// <summary>The glow of the feeding ring: lit while the feeder is held, to show where it goes.</summary>
    public SceneObject? feedingRing;

    private float timer;
    private ParticleSystem? em;
    private bool onPlace;

    /// <summary>Seconds of feeding so far.</summary>
    public float FedSeconds => timer;

    private SceneObject? Tilting => Owner.ChildCount > 0 ? Owner.GetChild(0) : null;

    protected override void OnStart()
    {
        // The base records the home parent, position and scale here; BackToStartPosition relies on
        // them.
        base.OnStart();
        em = GetComponentInChildren<ParticleSystem>(includeInactive: true);
        if (em != null) em.EmissionEnabled = false;
        if (Tilting is { } tilt) tilt.Rotation = Quaternion.Identity;
        timer = 0f;
        if (progressFill != null) progressFill.FillAmount = 0f;
    }

    public void OnContactBegin(Collider2D other)
    {
        if (!TargetContacts.IsNamed(other, FeadingPlaceName)) return;
        if (em != null) em.EmissionRateOverDistance = FoodPerUnit;
        onPlace = true;
    }

    public void OnContactStay(Collider2D other) { }

    public void OnContactEnd(Collider2D other)
    {
        if (!TargetContacts.IsNamed(other, FeadingPlaceName)) return;
        if (em != null) em.EmissionRateOverDistance = 0f;
        onPlace = false;
    }

    /// <summary>Carried without a finger, the feeder is moved about the feeding place until the fish are fed.</summary>
    public override float UseSeconds(SceneObject target) => feadingTime + 0.5f;

    protected override void BeginDragMethod()
    {
        OffsetFrom(dragPoint);
        Log.Write(CleaningLog.FeederTilted);
        Tilting?.Rotate(new Vector3(0f, 0f, TiltDegrees));
        if (em != null)
        {
            em.EmissionEnabled = true;
            em.EmissionRateOverDistance = 0f;
        }
        onPlace = false;
        feedingRing?.SetActive(true);
    }

    protected override void DragMethod()
    {
        if (!onPlace) return;
        // Tested before time is added, so the report comes on the next drag event over the place
        // after the one that reached feadingTime. That last step can push the fill slightly past
        // 1, and it is set to exactly 1 here.
        if (timer >= feadingTime)
        {
            if (progressFill != null) progressFill.FillAmount = 1f;
            CleanUpLevelManager.Find()?.FishesFed();
            return;
        }
        timer += Clock.DeltaTime;
        // With feadingTime 3, a timer of 1.5 gives a fill of 0.5.
        if (progressFill != null) progressFill.FillAmount = timer / feadingTime;
    }

    protected override void EndDragMethod()
    {
        if (Tilting is { } tilt) tilt.Rotation = Quaternion.Identity;
        Log.Write(CleaningLog.FeederStraight);
        if (em != null) em.EmissionEnabled = false;
        onPlace = false;
        feedingRing?.SetActive(false);
    }
}
