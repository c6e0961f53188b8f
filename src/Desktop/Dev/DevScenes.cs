/*
 * Builds the two development scenes from a few helpers that add child objects carrying a
 * DevDrawable. RegisterScenes hands the builders to the scene manager under the names that the
 * buttons later use as targets, so a renamed scene must be renamed in its buttons too. Movement,
 * touches and the start of the music come from the DevMotion, DevButton and DevAutoPlay components
 * attached here.
 */
using System.Numerics;
using BubbleReef.Content.Sound;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Desktop.Dev;

/// <summary>
/// STAND-IN until the game lands: two small scenes to run, see and script the desktop with.
/// "Intro" has a swimming fish, bubbles, swaying seaweed, a filling star and a Play button that
/// loads "Reef"; in "Reef" the Back button or the back key goes home.
/// </summary>
internal static class DevScenes
{
    /// <summary>
    /// Must equal a name registered below.
    /// </summary>
    public const string FirstScene = "Intro";

    public static void RegisterScenes(SceneManager scenes)
    {
        scenes.Register("Intro", BuildIntro);
        scenes.Register("Reef", BuildReef);
    }

    /// <summary>
    /// A name the library does not know still gets a clip, with a length of one second.
    /// </summary>
    public static AudioClip ClipFor(string soundName) =>
        new(soundName, SoundLibrary.Contains(soundName) ? SoundLibrary.Describe(soundName).Seconds : 1f);

    private static SceneObject Canvas(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        // Lets the builders work in canvas units: a background 1920 wide spans 19.2 world units.
        canvas.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        return canvas;
    }

    private static DevDrawable Sprite(SceneObject parent, string name, string sprite, float x, float y, float w, float h)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(x, y, 0);
        var d = o.AddComponent<DevDrawable>();
        d.Sprite = sprite;
        // Centres the picture on its object, so 260 by 160 becomes (-130, -80, 260, 160) and
        // scaling or turning happens about the middle.
        d.Rect = new Vector4(-w / 2, -h / 2, w, h);
        return d;
    }

    /// <summary>
    /// The label sits at its parent's origin in dark blue; callers move or recolour it through the
    /// returned drawable.
    /// </summary>
    private static DevDrawable Label(SceneObject parent, string name, string text, float size, float w, float h)
    {
        var d = parent.AddChild(name).AddComponent<DevDrawable>();
        d.Kind = DrawKind.Text;
        d.Text = text;
        d.FontSize = size;
        d.Rect = new Vector4(-w / 2, -h / 2, w, h);
        d.Color = new Vector4(0.17f, 0.23f, 0.47f, 1f);
        return d;
    }

    private static void Button(SceneObject parent, string name, string text, float x, float y, string target, Vector4 color)
    {
        var b = Sprite(parent, name, "dev/button", x, y, 360, 160);
        b.Sliced = true;
        b.Color = color;
        var button = b.Owner.AddComponent<DevButton>();
        // The touch area is a copy of the drawn rectangle, so resizing one later does not resize
        // the other.
        button.Rect = b.Rect;
        button.TargetScene = target;
        b.Owner.AddComponent<AudioSource>().Clip = ClipFor("pop");
        Label(b.Owner, "Label", text, 72, 340, 140).Color = Vector4.One;
    }

    private static void BuildIntro(Scene scene)
    {
        var canvas = Canvas(scene);
        Sprite(canvas, "Background", "dev/water", 0, 0, 1920, 1080);
        for (int i = 0; i < 3; i++)
        {
            var weed = Sprite(canvas, $"Seaweed{i}", "dev/seaweed", -760 + i * 120, -330, 120, 420);
            // Only the second number changes over time: DevMotion overwrites it each frame and
            // keeps the other three.
            weed.Sway = new Vector4(30, 0, 0.5f, 1f);
            weed.Owner.AddComponent<DevMotion>().Mode = DevMotion.Kind.Sway;
        }
        var fish = Sprite(canvas, "Fish", "dev/fish", 0, -250, 260, 160);
        fish.Owner.AddComponent<DevMotion>().Mode = DevMotion.Kind.Swim;
        for (int i = 0; i < 10; i++)
        {
            // The remainder is taken before the product, so sizes repeat as 40, 65, 90, 115.
            float size = 40 + i % 4 * 25;
            // The height is -500 + (i * 97) % 900; the last bubble, i = 9, gets 873 - 500 = 373 at
            // x = 830. DevMotion uses it as the home height.
            var bubble = Sprite(canvas, $"Bubble{i}", "dev/bubble", -880 + i * 190, -500 + i * 97 % 900, size, size);
            bubble.Owner.AddComponent<DevMotion>().Mode = DevMotion.Kind.Rise;
        }
        var title = Sprite(canvas, "Title", "dev/panel", 0, 300, 900, 220);
        title.Sliced = true;
        Label(title.Owner, "Text", "Bubble Reef", 120, 860, 200);
        var star = Sprite(canvas, "Star", "dev/star", 640, 300, 200, 200);
        star.Fill = FillMethod.Radial360;
        star.Owner.AddComponent<DevMotion>().Mode = DevMotion.Kind.FillCycle;
        var spinner = Sprite(canvas, "Spinner", "dev/star", -640, 300, 150, 150);
        spinner.Color = new Vector4(1f, 0.6f, 0.8f, 0.9f);
        spinner.Owner.AddComponent<DevMotion>().Mode = DevMotion.Kind.Spin;
        Button(canvas, "PlayButton", "Play", 0, 0, "Reef", Vector4.One);
        var bar = Sprite(canvas, "ProgressBar", "dev/button", 0, -420, 900, 90);
        bar.Sliced = true;
        bar.Fill = FillMethod.Horizontal;
        bar.Color = new Vector4(1f, 0.85f, 0.3f, 1f);
        bar.Owner.AddComponent<DevMotion>().Mode = DevMotion.Kind.FillCycle;
        var music = canvas.AddChild("Music");
        var source = music.AddComponent<AudioSource>();
        source.Clip = ClipFor("music-dev");
        source.Loop = true;
        source.Volume = 0.5f;
        // Plays the source on this same object when the scene starts, by which time clip, loop and
        // volume are set.
        music.AddComponent<DevAutoPlay>();
    }

    private static void BuildReef(Scene scene)
    {
        var canvas = Canvas(scene);
        var back = canvas.AddChild("Background").AddComponent<DevDrawable>();
        back.Kind = DrawKind.Rect;
        back.Rect = new Vector4(-960, -540, 1920, 1080);
        back.Color = new Vector4(0.18f, 0.71f, 0.85f, 1f);
        Label(canvas, "Title", "The reef is waiting for you!", 90, 1400, 300).Owner.LocalPosition = new Vector3(0, 250, 0);
        Button(canvas, "BackButton", "Back", 0, -200, "Intro", new Vector4(1f, 0.75f, 0.6f, 1f));
        // This button has no target scene and is there for the back key, which DevButton checks
        // before any touch. The default rectangle would cover the middle of the canvas and count
        // touches there as taps.
        canvas.AddComponent<DevButton>().BackScene = "Intro";
        // Far away from everything: only the back key reaches this one.
        canvas.GetComponent<DevButton>()!.Rect = new Vector4(100000, 100000, 1, 1);
    }
}
