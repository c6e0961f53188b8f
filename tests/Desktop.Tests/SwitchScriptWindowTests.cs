namespace BubbleReef.Desktop.Tests;

/// <summary>
/// The window scripts that play with keys and switches alone (only key, wait, expect, screenshot and
/// quit lines), each run under a few seeds: the ring must find its way whatever the draws.
/// </summary>
public sealed class SwitchScriptWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new() { QuitAfterSeconds = 110 };

    public static TheoryData<string, string, int> Scripts() => new()
    {
        { "switch-menu.script", "MainScene", 3 },
        { "switch-aquarium.script", "Decoration", 5 },
        { "switch-dressup.script", "DressUp", 4 },
    };

    [XvfbTheory]
    [MemberData(nameof(Scripts))]
    public void The_script_plays_through_with_keys_alone(string script, string scene, int seed) => PlaysThrough(_window, script, scene, seed);

    /// <summary>Runs a keys-only script in the window and checks it played to its end (a long one runs in a class of its own, beside the others).</summary>
    internal static void PlaysThrough(DesktopWindow window, string script, string scene, int seed)
    {
        var lines = System.IO.File.ReadAllLines(System.IO.Path.Combine(AppContext.BaseDirectory, "Scripts", script));
        Assert.All(lines, line => Assert.True(IsSwitchLine(line), $"{script}: '{line}' is not a key, wait, expect, screenshot or quit line"));

        var (code, output) = window.RunDesktop(DesktopWindow.ScriptFile(script), "--scene", scene,
            "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var log = window.LogLines();
        Assert.True(code == 0, $"{script}: exit code {code}: {output}\n{string.Join("\n", log.Where(l => l.StartsWith("Script", StringComparison.Ordinal)))}");
        Assert.Contains(log, l => l.StartsWith("Script quit at line ", StringComparison.Ordinal));
    }

    internal static bool IsSwitchLine(string line)
    {
        var t = line.Trim();
        if (t.Length == 0 || t.StartsWith('#')) return true;
        var word = t.Split(' ', 2)[0];
        return word is "key" or "wait" or "screenshot" or "quit" || word.StartsWith("expect-", StringComparison.Ordinal);
    }

    public void Dispose() => _window.Dispose();
}
