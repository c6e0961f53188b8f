namespace BubbleReef.Desktop.CommandLine;

/// <summary>What the command line asked for. Unset options keep the defaults below.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const float MinRenderScale = 0.4f;
    public const float MaxRenderScale = 1f;

    public bool Help { get; init; }
    public bool ShowVersion { get; init; }
    public bool Fullscreen { get; init; }
    public int WindowWidth { get; init; } = DefaultWidth;
    public int WindowHeight { get; init; } = DefaultHeight;
    public string? DataDir { get; init; }
    public bool EchoLog { get; init; }
    public int? Seed { get; init; }
    public string? Scene { get; init; }
    public bool Mute { get; init; }

    /// <summary>The back key never quits from the main menu, whatever the grown-ups' corner says.</summary>
    public bool Kiosk { get; init; }

    /// <summary>For whoever builds the game: N in the clean-up jumps to its next stage.</summary>
    public bool StageSkip { get; init; }
    public AdFill Ads { get; init; } = AdFill.Fill;
    public float? QuitAfterSeconds { get; init; }
    /// <summary>The canvas's resolution as a share of the window's; null = chosen from the graphics renderer.</summary>
    public float? RenderScale { get; init; }
    public string? ScreenshotFile { get; init; }

    /// <summary>Every frame drawn whole, even where only a little of it changes (to compare, in the bench).</summary>
    public bool WholeFrames { get; init; }
    public string? ScriptFile { get; init; }
    public string? ExportArtDir { get; init; }
    public string? ExportSoundsDir { get; init; }
    /// <summary>Where the program's icon goes as icon-16.png … icon-512.png.</summary>
    public string? ExportIconsDir { get; init; }

    /// <summary>True when the run only writes files and never opens a window.</summary>
    /// <summary>Where to record the host's lines for a package (--export-voice).</summary>
    public string? ExportVoiceFile { get; init; }

    public bool IsExport => ExportArtDir != null || ExportSoundsDir != null || ExportVoiceFile != null || ExportIconsDir != null;
}
