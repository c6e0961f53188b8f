namespace BubbleReef.Content.Sound;

internal static partial class Effects
{
    /// <summary>
    /// A toy camera's shutter: a soft "click-clack" of two little noise snaps, then a bright
    /// two-note twinkle that says the picture is kept.
    /// </summary>
    public static void Shutter(Span<float> b, int frames)
    {
        Fx.Noise(b, 0f, 0.05f, 71u, 3200f, 1800f, 1.6f, 0.9f, attack: 0.001f, decay: 0.02f, release: 0.01f);
        Fx.Tone(b, 0f, 0.05f, 900f, 500f, 0.25f, attack: 0.001f, decay: 0.02f, release: 0.01f);
        Fx.Noise(b, 0.09f, 0.06f, 73u, 2400f, 1400f, 1.4f, 0.75f, attack: 0.001f, decay: 0.025f, release: 0.015f);
        Fx.Tone(b, 0.09f, 0.06f, 700f, 420f, 0.2f, attack: 0.001f, decay: 0.025f, release: 0.015f);
        Fx.Bell(b, 0.2f, E6, 0.22f, 0.25f);
        Fx.Bell(b, 0.3f, A6, 0.2f, 0.35f);
    }
}
