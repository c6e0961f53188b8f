using BubbleReef.Desktop.Files;

namespace BubbleReef.Desktop.Tests;

public class FileNameTests
{
    [Theory]
    [InlineData("fish/clown", ".png", "fish_clown.png")]
    [InlineData("doctor/tools/brush-big", ".png", "doctor_tools_brush-big.png")]
    [InlineData("music_menu", ".wav", "music_menu.wav")]
    [InlineData("ui/button.ok", ".png", "ui_button.ok.png")]
    [InlineData("../etc/passwd", ".png", null)]
    [InlineData("fish/../../x", ".png", null)]
    [InlineData("/etc/passwd", ".png", null)]
    [InlineData(".hidden", ".png", null)]
    [InlineData("fish/", ".png", null)]
    [InlineData("fish//clown", ".png", null)]
    [InlineData("a\\b", ".png", null)]
    [InlineData("C:evil", ".png", null)]
    [InlineData("fish clown", ".png", null)]
    [InlineData("fish\0", ".png", null)]
    [InlineData("", ".png", null)]
    public void Ids_map_to_plain_names_inside_the_folder(string id, string extension, string? expected) =>
        Assert.Equal(expected, SafeFileNames.For(id, extension));

    [Theory]
    [InlineData("/custom/dir", null, "/home/kid", "/custom/dir")]
    [InlineData(null, "/xdg", "/home/kid", "/xdg/bubble-reef")]
    [InlineData(null, "relative/xdg", "/home/kid", "/home/kid/.local/share/bubble-reef")]
    [InlineData(null, "", "/home/kid", "/home/kid/.local/share/bubble-reef")]
    public void The_data_folder_follows_the_option_then_xdg_then_home(string? option, string? xdg, string home, string expected)
    {
        string? Env(string name) => name switch { "XDG_DATA_HOME" => xdg, "HOME" => home, _ => null };
        Assert.Equal(expected, DataFolder.Resolve(option, Env));
    }
}
