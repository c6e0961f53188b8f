using BubbleReef.Desktop.Platform;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Which of the system's fonts the game's texts use, best first: a rounded or bold sans. The
/// families are asked of the system's font manager (in bold); the files are looked at after them,
/// for a system whose font manager knows none of the families.
/// </summary>
public static class FontChoice
{
    public static IReadOnlyList<string> Families(SystemKind system) => system switch
    {
        SystemKind.Windows => ["Arial Rounded MT Bold", "Segoe UI", "Verdana", "Arial", "Tahoma"],
        SystemKind.MacOS => ["Arial Rounded MT Bold", "Avenir Next", "Helvetica Neue", "Verdana", "Arial"],
        _ => ["DejaVu Sans", "Noto Sans", "Liberation Sans", "FreeSans"],
    };

    /// <summary>Font files known to hold a good bold sans on the system.</summary>
    public static IReadOnlyList<string> Files(SystemKind system, Func<string, string?> environment)
    {
        switch (system)
        {
            case SystemKind.Windows:
            {
                var windows = environment("WINDIR") ?? environment("SystemRoot");
                if (string.IsNullOrWhiteSpace(windows)) windows = @"C:\Windows";
                var fonts = windows.TrimEnd('\\', '/') + @"\Fonts\";
                return [fonts + "ARLRDBD.TTF", fonts + "segoeuib.ttf", fonts + "verdanab.ttf", fonts + "arialbd.ttf", fonts + "tahomabd.ttf"];
            }
            case SystemKind.MacOS:
                return
                [
                    "/System/Library/Fonts/Supplemental/Arial Rounded Bold.ttf",
                    "/Library/Fonts/Arial Rounded Bold.ttf",
                    "/System/Library/Fonts/Supplemental/Verdana Bold.ttf",
                    "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
                    "/Library/Fonts/Arial Bold.ttf",
                ];
            default:
                return
                [
                    "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
                    "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
                    "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
                    "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
                    "/usr/share/fonts/noto/NotoSans-Bold.ttf",
                    "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
                    "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
                    "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
                ];
        }
    }
}
