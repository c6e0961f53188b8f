namespace BubbleReef.Desktop.Tests;

/// <summary>
/// The hidden picture played with keys only through the real window, to the win screen, whatever
/// the seed puts where. A grown-up chose no promotions, so the hints come back after a calm wait:
/// the one stored choice is why it is not a row of <see cref="SwitchScriptWindowTests"/>.
/// </summary>
public sealed class HiddenSwitchWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new() { QuitAfterSeconds = 80 };

    [XvfbFact]
    public void Every_object_is_found_by_keys_to_the_win_screen()
    {
        var script = DesktopWindow.ScriptFile("switch-hidden.script");
        Assert.All(script.Split('\n'), line => Assert.True(SwitchScriptWindowTests.IsSwitchLine(line), $"'{line}' is not a key, wait, expect, screenshot or quit line"));
        var data = Directory.CreateDirectory(Path.Combine(_window.Dir, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "settings.json"),
            "{ \"ints\": { \"" + BubbleReef.Game.Parents.GrownUpSettings.NoPromotionsKey + "\": 1 }, \"floats\": {}, \"strings\": {} }");
        var (code, output) = _window.RunDesktop(script, "--scene", "Hidden", "--seed", "8");
        var lines = _window.LogLines();
        Assert.True(code == 0, $"exit code {code}: {output}\n{string.Join("\n", lines.Where(l => l.StartsWith("Script", StringComparison.Ordinal)))}");
        Assert.Contains(BubbleReef.Game.Hidden.HiddenLog.Won, lines);
    }

    public void Dispose() => _window.Dispose();
}
