using System.Globalization;
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.UI;

using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Extras.Diagnostics;

/// <summary>
/// A frame-rate label for testing: every <see cref="updateInterval"/> seconds it shows the mean
/// frames per second ("59.94 FPS"), red below 15, yellow below 25, green from 25. F3 shows and
/// hides it (hidden at first, and the choice holds across scenes). The texts are kept once made,
/// so the steady state allocates nothing.
/// </summary>
public sealed class FPS_Counter : Component
{
    public const Key ToggleKey = Key.F3;
    private const int MaxCachedTexts = 1024;

    private static readonly Vector4 s_red = new(1f, 0.25f, 0.25f, 1f);
    private static readonly Vector4 s_yellow = new(1f, 0.9f, 0.2f, 1f);
    private static readonly Vector4 s_green = new(0.3f, 1f, 0.4f, 1f);
    private static readonly Dictionary<int, string> s_texts = new(MaxCachedTexts);

    /// <summary>Whether the label is shown; F3 flips it.</summary>
    public static bool Shown { get => GameRun.Current.fpsShown; set => GameRun.Current.fpsShown = value; }

    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;

    public Text? FPS_Text;

    /// <summary>A picture behind the label, shown and hidden with it.</summary>
    public Image? background;

    /// <summary>The last measured rate.</summary>
    public float Fps { get; private set; }

    protected override void OnStart()
    {
        timeleft = updateInterval;
        FPS_Text = GetComponent<Text>();
        ApplyShown();
    }

    protected override void OnFrame()
    {
        if (Controls.KeyDown(ToggleKey))
        {
            Shown = !Shown;
            ApplyShown();
        }

        // Real frame time: the label measures the window, also while the game's clock stands still.
        float dt = Clock.UnscaledDeltaTime;
        if (dt <= 0f) return;
        timeleft -= dt;
        accum += 1f / dt;
        frames++;
        if (timeleft > 0f) return;

        Fps = accum / frames;
        if (Shown && FPS_Text != null)
        {
            FPS_Text.Value = TextFor(Fps);
            FPS_Text.Color = Fps < 15f ? s_red : Fps < 25f ? s_yellow : s_green;
        }
        accum = 0f;
        frames = 0;
        timeleft = updateInterval;
    }

    private void ApplyShown()
    {
        if (FPS_Text != null)
        {
            FPS_Text.Enabled = Shown;
            if (Shown && Fps > 0f) FPS_Text.Value = TextFor(Fps);
        }
        if (background != null) background.Enabled = Shown;
    }

    /// <summary>"{0:F2} FPS", made once per hundredth.</summary>
    internal static string TextFor(float fps)
    {
        int key = (int)MathF.Round(Math.Clamp(fps, 0f, 1_000_000f) * 100f);
        // Shared by every run in the process (tests run side by side).
        lock (s_texts)
        {
            if (s_texts.TryGetValue(key, out var text)) return text;
            text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", key / 100.0);
            if (s_texts.Count < MaxCachedTexts) s_texts[key] = text;
            return text;
        }
    }
}
