using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The vacuum: held over an oil stain it sucks the oil up, the stain fading a little every frame
/// until it is clean. Leaving a stain stops the fading; coming back goes on from where it was.
/// </summary>
public sealed class OilCleanUp : DragableObject, IContactListener
{
    /// <summary>How much of a stain's opacity goes in one frame under the vacuum.</summary>
    public const float FadePerFrame = 0.008f;

    /// <summary>Suction particles a second while on a stain.</summary>
    public const float SuctionRate = 100f;

    public SceneObject? dragPoint;
    public ParticleSystem? particleSys;
    public List<SceneObject> targets = new();

    private Image? oilStain;
    private bool cleaningOil;
    private TargetContacts? _contacts;

    /// <summary>The stain under the vacuum now, if any.</summary>
    public Image? Stain => oilStain;

    /// <summary>Carried without a finger, the vacuum stays on its stain until the stain is clean.</summary>
    public override float UseSeconds(SceneObject target) => CarryGiveUpSeconds;

    public override bool IsDoneWith(SceneObject target) => target.GetComponent<Collider2D>() is not { Enabled: true };

    protected override void BeginDragMethod()
    {
        OffsetFrom(dragPoint);
        if (particleSys != null)
        {
            particleSys.Owner.SetActive(true);
            particleSys.EmissionRateOverTime = 0f;
        }
        foreach (var t in targets)
            if (t.GetComponent<Collider2D>() is { Enabled: true } && t.ChildCount > 0) t.GetChild(0).SetActive(true);
    }

    public void OnContactBegin(Collider2D other)
    {
        _contacts ??= new TargetContacts(targets);
        if (_contacts.IndexOf(other) < 0) return;
        cleaningOil = true;
        oilStain = other.GetComponent<Image>();
        SetSuction(SuctionRate);
        SoundManager.PlaySound("Vacum");
    }

    public void OnContactStay(Collider2D other) { }

    public void OnContactEnd(Collider2D other)
    {
        _contacts ??= new TargetContacts(targets);
        if (_contacts.IndexOf(other) < 0) return;
        oilStain = null;
        cleaningOil = false;
        SetSuction(0f);
        SoundManager.StopSound("Vacum");
    }

    protected override void OnFrame()
    {
        if (!cleaningOil || oilStain == null) return;
        var stain = oilStain;
        stain.Color -= new Vector4(0f, 0f, 0f, FadePerFrame);
        // A hair's breadth of rounding is left over after the last frame's step.
        if (stain.Color.W > 1e-4f) return;

        var obj = stain.Owner;
        if (obj.ChildCount > 0) obj.GetChild(0).SetActive(false);
        if (obj.ChildCount > 1) obj.GetChild(1).SetActive(true);
        SetSuction(0f);
        if (obj.GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
        cleaningOil = false;
        oilStain = null;
        CleanUpLevelManager.Find()?.OilStainCleaned();
        SoundManager.StopSound("Vacum");
    }

    protected override void EndDragMethod()
    {
        SoundManager.StopSound("Vacum");
        particleSys?.Owner.SetActive(false);
        foreach (var t in targets)
            if (t.GetComponent<Image>() is { Enabled: true } && t.ChildCount > 0) t.GetChild(0).SetActive(false);
    }

    private void SetSuction(float rate)
    {
        if (particleSys != null) particleSys.EmissionRateOverTime = rate;
    }
}
