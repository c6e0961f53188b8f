using System.Numerics;
using BubbleReef.Desktop.Rendering;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.UI;
using BubbleReef.Game;
using SkiaSharp;

namespace BubbleReef.Desktop.Tests;

/// <summary>
/// Every caption and title of every scene fits its box in the window's font: lines broken the
/// way the window breaks them, each no wider than the box, all of them no taller than it.
/// </summary>
public sealed class TextFitTests
{
    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        var host = new HeadlessHost(GameSetup.RegisterScenes);
        foreach (var name in host.Runtime.Scenes.Names.Order(StringComparer.Ordinal)) data.Add(name);
        host.Dispose();
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_text_runs_out_of_its_box(string scene)
    {
        var system = FontSet.FindFont();
        if (system == null) return;   // no TrueType font: the window draws with its built-in font
        using var typeface = system.Typeface();
        using var host = new HeadlessHost(GameSetup.RegisterScenes);
        host.Start(GameSetup.FirstScene);
        host.Runtime.Scenes.Load(scene);
        host.Frames(3);
        // The messages the game fills in while it runs, at their longest.
        var menus = host.Find("Canvas")?.GetComponent<Game.Shell.MenuManager>();
        menus?.ShowPopUpMessage("Try again", "Rewarded video is currently unavailable, please turn on wifi or mobile data.");
        host.Frames(2);

        var texts = new List<Text>();
        foreach (var root in host.Runtime.Scenes.ActiveScene!.Roots) root.GetComponentsInChildren(texts, includeInactive: true);
        var problems = new List<string>();
        foreach (var text in texts)
        {
            if (string.IsNullOrWhiteSpace(text.Value)) continue;
            var box = text.Owner.GetComponent<RectTransform>()!.Size;
            using var font = new SKFont(typeface, text.FontSize);
            var lines = Lines(text.Value, font, box.X);
            float widest = lines.Max(l => font.MeasureText(l));
            float tall = text.FontSize + (lines.Count - 1) * text.FontSize * TextLayout.LineSpacing;
            if (widest > box.X + 1f || tall > box.Y + 1f)
                problems.Add($"{text.Owner.Path} '{text.Value}': {widest:F0} × {tall:F0} in a box of {box.X:F0} × {box.Y:F0}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // As the window lays text out: at '\n', and before the word that would pass the box's edge.
    private static List<string> Lines(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var tried = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.MeasureText(tried) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = tried;
            }
            lines.Add(line);
        }
        return lines;
    }
}
