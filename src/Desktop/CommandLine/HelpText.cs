/*
 * Holds the command-line summary as one constant, typed out by hand rather than built from the
 * values it describes. It therefore repeats facts that the code keeps elsewhere: the defaults and
 * limits in LaunchOptions, the folders that DataFolder.Resolve picks and the numbers in ExitCodes.
 * The compiler does not tie them together, so a change to any of those needs the same change here.
 */
namespace BubbleReef.Desktop.CommandLine;

/// <summary>What --help prints.</summary>
public static class HelpText
{
    /// <summary>
    /// A raw string literal, so the backslash in the Windows path and the $ signs stand as typed,
    /// with no escapes. The closing quotes' indentation is cut from each line: text starting
    /// further left does not compile, and deeper indentation is kept. The string ends without a
    /// line break. Figures to keep in step: 1280x720 is DefaultWidth by DefaultHeight, and 0.4-1.0
    /// is MinRenderScale to MaxRenderScale.
    /// </summary>
    public const string Usage = """
        Bubble Reef: an under-the-sea game for young children.

        Usage: bubble-reef [options]

          --help                  show these options and exit
          --version               show the version and exit
          --fullscreen            start full screen (F11 toggles)
          --window WxH            window size in pixels (default 1280x720)
          --data-dir DIR          where settings.json and log.txt live
                                  (default $XDG_DATA_HOME/bubble-reef or ~/.local/share/bubble-reef;
                                  %LOCALAPPDATA%\Bubble Reef on Windows; ~/Library/Application
                                  Support/Bubble Reef on macOS)
          --log                   echo the debug log to standard output
          --seed N                make every random draw of the run reproducible
          --scene NAME            start in that scene: Intro, Splash, MainScene, LoadingScene,
                                  Doctor, Cleaning, Decoration, DressUp, Hidden, Resting,
                                  WhoIsPlaying, Album
          --mute                  open no audio device; sounds still play logically
          --kiosk                 the back key never quits from the main menu
          --stage-skip            (for building the game) N in the clean-up jumps to the
                                  next stage
          --ads fill|nofill|slow  the local ad network always fills, never fills, or fills after 5 s
          --quit-after SECONDS    quit through the normal path after that long
          --render-scale S        draw at S (0.4-1.0) of the window's resolution, scaled up
                                  (default 1; above 1080p less on a software renderer)
          --whole-frames          draw every frame whole (by default a software renderer
                                  draws only what changed)
          --screenshot FILE       write a PNG of the last frame when the run ends
          --script FILE           drive the run with an input script (its commands: the
                                  README's section "Input scripts")
          --export-art DIR        write every picture as ID.png plus sheet.png, then exit
          --export-sounds DIR     write every sound as NAME.wav and every spoken line as
                                  voice-WORDS.wav, then exit
          --export-voice FILE     record the host's lines with this machine's voice into
                                  FILE (voice-lines.bin, for packages), then exit
          --export-icons DIR      write the program's icon as icon-16.png ... icon-512.png, then exit

        Exit codes: 0 done, 1 failure, 2 bad command line, 3 input script failed.
        """;
}
