using System.Globalization;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell;

/// <summary>Hooks that animations call at chosen moments: scene loads, sounds, the thermometer, drawing order, switches.</summary>
public sealed class AnimEvents : Component
{
    public const double ThermometerStart = 35.5;
    public const double ThermometerStep = 0.2;

    public double thermometerValue = ThermometerStart;
    public Text? thermometerText;
    public SceneObject? cleaningItem;

    protected override void OnStart() => cleaningItem = Owner.Parent;

    /// <summary>The end of the transition: the loading scene opens the scene the menu asked for.</summary>
    public void LoadScene() => Runtime.Current.Scenes.Load(SceneNames.LoadingScene);

    public void PlayButtonClickSound(int playButtonSound)
    {
        if (playButtonSound == 1) SoundManager.PlaySound("ButtonClick");
    }

    public void PlaySound(string soundName) => SoundManager.PlaySound(soundName);

    public void PlayWinSound() => SoundManager.PlaySound("WinSound");

    public void PlayLoseSound() => SoundManager.PlaySound("LoseSound");

    /// <summary>Raises the reading by 0.2; the label shows 0.2 more than is kept, to one decimal.</summary>
    public void AddValueToThemometer()
    {
        thermometerValue += ThermometerStep;
        if (thermometerText != null) thermometerText.Value = ThermometerLabel(thermometerValue);
    }

    public static string ThermometerLabel(double value) =>
        Math.Round(value + ThermometerStep, 1, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    public void SetOrderInLayer()
    {
        var canvas = Owner.Parent?.GetComponent<Canvas>();
        if (canvas == null) return;
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 2;
    }

    public void OrderInLayer(int i)
    {
        var canvas = cleaningItem?.GetComponent<Canvas>();
        if (canvas != null) canvas.SortingOrder = i;
    }

    /// <summary>The hidden-objects level runs again.</summary>
    public void Unpause() => GlobalVariables.paused = false;

    public void LoadingTurnOffObject() => Owner.Parent?.SetActive(false);

    public void DeactivateSelf() => Owner.SetActive(false);
}
