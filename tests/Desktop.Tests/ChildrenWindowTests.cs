namespace BubbleReef.Desktop.Tests;

/// <summary>A second child added in the parents' corner, chosen through the menu's badge in the real window, and given a file of their own.</summary>
public sealed class ChildrenWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    [XvfbFact]
    public void A_second_child_is_added_chosen_from_the_badge_and_kept_in_a_file_of_their_own()
    {
        var (code, output) = _window.RunDesktop(DesktopWindow.ScriptFile("children-choice.script"), "--scene", "MainScene", "--seed", "7");
        var lines = _window.LogLines();
        Assert.True(code == 0, $"exit code {code}: {output}\n{string.Join("\n", lines.Where(l => l.StartsWith("Script", StringComparison.Ordinal)))}");
        Assert.True(File.Exists(Path.Combine(_window.Dir, "data", "profiles", "2.json")));
        Assert.Contains("\"Children\": \"1,2\"", File.ReadAllText(Path.Combine(_window.Dir, "data", "settings.json")));
    }

    public void Dispose() => _window.Dispose();
}
