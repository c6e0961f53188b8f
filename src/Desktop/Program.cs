/*
 * Runs the start of the process and picks one outcome from the command line: an error report, the
 * help text, the version, a batch of exports, or the desktop app. The start mark and the lettering
 * font hook are set up before parsing, so they precede every outcome. Each branch returns its own
 * exit code.
 */
using BubbleReef.Content.Art;
using BubbleReef.Desktop.CommandLine;
using BubbleReef.Desktop.Export;
using BubbleReef.Desktop.Window;

namespace BubbleReef.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var started = StartupClock.Begin();
        Platform.NativeHeap.ShareArenas();
        // The title and the ad cards are lettered in the same system font as every text.
        BubbleReef.Content.Art.Common.Lettering.UseFont(() => Rendering.FontSet.FindFont()?.Typeface());
        var parsed = CommandLineParser.Parse(args);
        if (!parsed.Ok)
        {
            Console.Error.WriteLine(parsed.Error);
            Console.Error.WriteLine("Run with --help to see the options.");
            return ExitCodes.BadCommandLine;
        }
        // The parser must supply Options whenever Ok is true; the null check is suppressed here.
        var options = parsed.Options!;
        // Help is tested first, so it wins over version and export options given alongside it.
        if (options.Help)
        {
            Console.WriteLine(HelpText.Usage);
            return ExitCodes.Ok;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine($"Bubble Reef {BubbleReef.Game.Shell.GameVersion.Text}");
            return ExitCodes.Ok;
        }
        if (options.IsExport)
        {
            // Requested exports run in turn even after one returns a higher code; Math.Max keeps
            // the highest, so a later success cannot hide an earlier failure.
            int code = ExitCodes.Ok;
            if (options.ExportArtDir != null) code = Math.Max(code, ArtExporter.Export(SpriteCatalog.All, options.ExportArtDir, Console.Out));
            if (options.ExportIconsDir != null) code = Math.Max(code, IconExporter.Export(options.ExportIconsDir, Console.Out));
            if (options.ExportSoundsDir != null) code = Math.Max(code, SoundExporter.Export(options.ExportSoundsDir, Console.Out, BubbleReef.Game.GameSetup.SpokenLines()));
            if (options.ExportVoiceFile != null) code = Math.Max(code, VoiceRecorder.Record(options.ExportVoiceFile, Console.Out, BubbleReef.Game.GameSetup.SpokenLines()));
            return code;
        }
        return DesktopApp.Run(options, started);
    }
}
