/*
 * Turns the argument list into either a filled LaunchOptions or a single error message. Parse
 * walks the arguments once from left to right, sorts each into a flag or a valued option, and
 * carries the options forward as a chain of `with` copies. Values that need checking go to a
 * helper per option, which returns the updated options, or the same options plus an error text
 * through the ref parameter. The first error ends the parse, so the options gathered before it
 * never reach the caller. Numbers are read with the invariant culture, so the machine's locale
 * does not change what is accepted.
 */
using System.Globalization;

namespace BubbleReef.Desktop.CommandLine;

/// <summary>
/// Reads the command line strictly: every option once, every value checked, nothing unknown.
/// Values may follow as the next argument or after '=' (--window=800x600).
/// </summary>
public static class CommandLineParser
{
    public const int MinWindowWidth = 320;
    public const int MinWindowHeight = 180;
    public const int MaxWindowSide = 16384;
    /// <summary>
    /// One week, 604,800 seconds.
    /// </summary>
    public const float MaxQuitAfterSeconds = 7 * 24 * 3600f;

    /// <summary>
    /// A name listed here also needs its own arm in Parse's flag switch, because the default arm
    /// there sets Mute.
    /// </summary>
    private static readonly string[] s_flags = { "--help", "--version", "--fullscreen", "--log", "--mute", "--kiosk", "--whole-frames", "--stage-skip" };

    /// <summary>
    /// The same holds for these names: the default arm of the value switch sets ExportSoundsDir, so
    /// a new option without an arm would land there.
    /// </summary>
    private static readonly string[] s_valued =
    {
        "--window", "--data-dir", "--seed", "--scene", "--ads", "--quit-after", "--render-scale",
        "--screenshot", "--script", "--export-art", "--export-sounds", "--export-voice", "--export-icons",
    };

    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
                return CommandLineResult.Fail($"Unexpected argument '{arg}' (options start with --; see --help)");

            string name = arg;
            string? inlineValue = null;
            // Only the first '=' splits, so a value may hold more of them: `--data-dir=a=b` gives
            // the value `a=b`.
            int eq = arg.IndexOf('=');
            if (eq > 0)
            {
                name = arg[..eq];
                inlineValue = arg[(eq + 1)..];
            }

            bool isFlag = Array.IndexOf(s_flags, name) >= 0;
            bool isValued = Array.IndexOf(s_valued, name) >= 0;
            if (!isFlag && !isValued) return CommandLineResult.Fail($"Unknown option '{name}' (see --help)");
            // The bare name is remembered, so `--seed=1 --seed 2` counts as a repeat although the
            // two are written differently.
            if (!seen.Add(name)) return CommandLineResult.Fail($"Option '{name}' is given twice");

            if (isFlag)
            {
                if (inlineValue != null) return CommandLineResult.Fail($"Option '{name}' takes no value");
                // Even --help does not stop the loop: a bad argument after it still makes the
                // whole parse fail.
                o = name switch
                {
                    "--help" => o with { Help = true },
                    "--version" => o with { ShowVersion = true },
                    "--fullscreen" => o with { Fullscreen = true },
                    "--log" => o with { EchoLog = true },
                    "--kiosk" => o with { Kiosk = true },
                    "--stage-skip" => o with { StageSkip = true },
                    "--whole-frames" => o with { WholeFrames = true },
                    _ => o with { Mute = true },
                };
                continue;
            }

            string? value = inlineValue;
            if (value == null)
            {
                // A following argument that starts with "--" is taken as the next option, not as a
                // value. A single dash passes, so `--seed -5` works; a value that itself starts
                // with "--" has to be joined with '='.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    return CommandLineResult.Fail($"Option '{name}' needs a value");
                // Moving i on consumes the value, so the loop does not read it again as an option.
                value = args[++i];
            }
            // Trim serves only this blank test; the value is passed on with its spaces.
            if (value.Length == 0 || value.Trim().Length == 0)
                return CommandLineResult.Fail($"Option '{name}' needs a value");

            string? error = null;
            o = name switch
            {
                "--window" => ParseWindow(value, o, ref error),
                "--data-dir" => o with { DataDir = value },
                "--seed" => ParseSeed(value, o, ref error),
                "--scene" => o with { Scene = value },
                "--ads" => ParseAds(value, o, ref error),
                "--quit-after" => ParseQuitAfter(value, o, ref error),
                "--render-scale" => ParseRenderScale(value, o, ref error),
                "--screenshot" => o with { ScreenshotFile = value },
                "--script" => o with { ScriptFile = value },
                "--export-art" => o with { ExportArtDir = value },
                "--export-voice" => o with { ExportVoiceFile = value },
                "--export-icons" => o with { ExportIconsDir = value },
                _ => o with { ExportSoundsDir = value },
            };
            if (error != null) return CommandLineResult.Fail(error);
        }
        return CommandLineResult.Success(o);
    }

    private static LaunchOptions ParseWindow(string value, LaunchOptions o, ref string? error)
    {
        // Splits at the first x, so `800x600x2` leaves `600x2` as the height, which fails the
        // digit test and gets the format error rather than the range error.
        int x = value.IndexOfAny(new[] { 'x', 'X' });
        if (x > 0 && TryPositiveInt(value[..x], out int w) && TryPositiveInt(value[(x + 1)..], out int h))
        {
            if (w < MinWindowWidth || h < MinWindowHeight || w > MaxWindowSide || h > MaxWindowSide)
            {
                error = $"Window size '{value}' is out of range ({MinWindowWidth}x{MinWindowHeight} to {MaxWindowSide}x{MaxWindowSide})";
                return o;
            }
            return o with { WindowWidth = w, WindowHeight = h };
        }
        error = $"Window size '{value}' is not WIDTHxHEIGHT (for example 1280x720)";
        return o;
    }

    private static bool TryPositiveInt(string s, out int value)
    {
        value = 0;
        // At most six digits, so 999999 is the largest number and the parse below cannot overflow.
        // Zero does pass; ParseWindow's minimum size turns it away.
        if (s.Length == 0 || s.Length > 6) return false;
        foreach (char c in s)
            if (c < '0' || c > '9') return false;
        return int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }

    private static LaunchOptions ParseSeed(string value, LaunchOptions o, ref string? error)
    {
        // Accepts a leading plus or minus but no spaces; a number outside the int range, such as
        // 2147483648, gets the error too.
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
            return o with { Seed = seed };
        error = $"Seed '{value}' is not a whole number";
        return o;
    }

    private static LaunchOptions ParseAds(string value, LaunchOptions o, ref string? error)
    {
        switch (value)
        {
            case "fill": return o with { Ads = AdFill.Fill };
            case "nofill": return o with { Ads = AdFill.NoFill };
            case "slow": return o with { Ads = AdFill.Slow };
            default:
                error = $"Ads mode '{value}' is not one of fill, nofill, slow";
                return o;
        }
    }

    private static LaunchOptions ParseRenderScale(string value, LaunchOptions o, ref string? error)
    {
        // Only digits and a decimal point are allowed, so `1e0` and `+1` are refused. NaN fails
        // both comparisons.
        if (float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float s)
            && s >= LaunchOptions.MinRenderScale && s <= LaunchOptions.MaxRenderScale)
            return o with { RenderScale = s };
        error = $"Render scale '{value}' is not a number from {LaunchOptions.MinRenderScale:0.0} to {LaunchOptions.MaxRenderScale:0.0}";
        return o;
    }

    private static LaunchOptions ParseQuitAfter(string value, LaunchOptions o, ref string? error)
    {
        // Zero is refused, while fractions such as 0.5 are accepted.
        if (float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float s)
            && float.IsFinite(s) && s > 0 && s <= MaxQuitAfterSeconds)
            return o with { QuitAfterSeconds = s };
        error = $"Quit-after '{value}' is not a number of seconds above 0";
        return o;
    }
}
