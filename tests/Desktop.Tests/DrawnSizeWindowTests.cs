using System.Globalization;
using System.Text.RegularExpressions;

namespace BubbleReef.Desktop.Tests;

/// <summary>The doctor's patients painted as big as their cards show them, and painted again when one grows to the middle.</summary>
public sealed partial class DrawnSizeWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    [XvfbFact]
    public void Patients_on_cards_are_painted_small_and_the_one_treated_is_painted_again_bigger_once()
    {
        const string script = """
            wait 2.5
            tap MermaidHost
            wait 1.2
            tap Patient1
            wait 3
            quit
            """;
        var (code, output) = _window.RunDesktop(script, "--scene", "Doctor", "--seed", "1");
        Assert.True(code == 0, $"exit code {code}: {output}");
        var line = Assert.Single(_window.LogLines(), l => l.StartsWith("Pictures painted smaller than the window's scale", StringComparison.Ordinal));
        var m = Counts().Match(line);
        Assert.True(m.Success, line);
        int smaller = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        int regrown = int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture);
        // The four patients left on their cards at least; the treated one, its faces and little else grow.
        Assert.True(smaller >= 4, line);
        Assert.InRange(regrown, 1, 6);
    }

    [GeneratedRegex(@"as drawn: (\d+) of (\d+); painted again bigger in this scene: (\d+)")]
    private static partial Regex Counts();

    public void Dispose() => _window.Dispose();
}
