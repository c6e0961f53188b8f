using System.Numerics;
using BubbleReef.Content.Art.Cleaning;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The reef heals as the child works: each stage the tools animator reaches (and the done button)
/// fades in a cleaner, brighter picture of the reef and lets more fish join.
/// </summary>
public sealed class ReefHealth : Component
{
    public const float FadeSeconds = 1.2f;

    public AnimationController? toolsAnimator;
    public SceneObject? doneButton;

    /// <summary>The reef as it looks now, and the healthier picture fading in over it.</summary>
    public Image? reef, healing;

    /// <summary>Group k of fish joins the reef at stage k.</summary>
    public SceneObject[] fishGroups = Array.Empty<SceneObject>();

    private int _stage;
    private float _fade = -1f;

    /// <summary>The stage the reef shows (or is fading to), 0 polluted to 3 healthy.</summary>
    public int Stage => _stage;

    protected override void OnCreate()
    {
        ShowFish(0);
        if (healing != null) healing.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        int wanted = WantedStage();
        if (wanted > _stage && _fade < 0f) Begin(wanted);
        if (_fade < 0f || reef == null || healing == null) return;

        _fade += Clock.DeltaTime / FadeSeconds;
        float a = MathF.Min(1f, _fade);
        healing.Color = new Vector4(1f, 1f, 1f, a);
        if (a < 1f) return;
        reef.Sprite = healing.Sprite;
        healing.Owner.SetActive(false);
        _fade = -1f;
    }

    private int WantedStage()
    {
        int phase = toolsAnimator?.GetInteger(CleanUpLevelManager.PhaseParameter) ?? 0;
        int stage = Math.Clamp(phase, 0, CleaningData.TotalPhases - 1);
        if (doneButton != null && doneButton.ActiveSelf) stage = CleaningData.TotalPhases;
        return stage;
    }

    private void Begin(int stage)
    {
        _stage = stage;
        ShowFish(stage);
        if (healing == null) return;
        healing.Sprite = CleaningArt.Reef(stage);
        healing.Color = new Vector4(1f, 1f, 1f, 0f);
        healing.Owner.SetActive(true);
        _fade = 0f;
    }

    private void ShowFish(int stage)
    {
        for (int k = 0; k < fishGroups.Length; k++) fishGroups[k].SetActive(k <= stage);
    }
}
