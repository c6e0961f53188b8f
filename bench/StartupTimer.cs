/*
 * Launches each build as a real process with an empty data directory of its own, waits until it
 * quits by itself, then reads the figures from the log.txt it left there. Run sets the order of
 * the launches and fills the table, Once carries out one launch, and Read picks one number out of
 * the log by pattern. The first-frame time and the peak memory are the program's own figures; the
 * process time is clocked here. The two patterns at the end therefore have to follow the wording
 * of the program's log lines.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace BubbleReef.Bench;

/// <summary>
/// Starts real desktop builds a few times each, in turns, and reads from each run's log how long
/// its first complete frame took (its pictures drawn) and the process's peak memory.
/// </summary>
internal static partial class StartupTimer
{
    public const int Runs = 5;

    /// <param name="builds">Folders holding a BubbleReef.Desktop build, or the program itself (an installed
    /// launcher), with a label each; the bench's own by default.</param>
    public static void Run(IReadOnlyList<(string Label, string Folder)> builds)
    {
        var table = new Table("build", "first frame ms (median)", "min", "max", "process ms (median)", "peak MiB (median)");
        var firsts = builds.Select(_ => new List<double>()).ToArray();
        var totals = builds.Select(_ => new List<double>()).ToArray();
        var peaks = builds.Select(_ => new List<double>()).ToArray();
        // Every build runs once before any runs again, so a slow spell of the machine is shared
        // among them instead of landing on one.
        for (int i = 0; i < Runs; i++)
        {
            for (int b = 0; b < builds.Count; b++)
            {
                var (first, total, peak) = Once(builds[b].Folder);
                firsts[b].Add(first);
                totals[b].Add(total);
                peaks[b].Add(peak);
            }
        }
        for (int b = 0; b < builds.Count; b++)
            table.Add(builds[b].Label, Median(firsts[b]).ToString("F0"), firsts[b].Min().ToString("F0"), firsts[b].Max().ToString("F0"),
                Median(totals[b]).ToString("F0"), Median(peaks[b]).ToString("F0"));
        table.Print($"Process start to the first frame with its pictures (the window, --mute, the first scene, --quit-after 1), {Runs} runs each in turns");
    }

    private static (double First, double Total, double Peak) Once(string folder)
    {
        var dir = Directory.CreateTempSubdirectory("reef-bench").FullName;
        try
        {
            var program = Directory.Exists(folder) ? Path.Combine(folder, "BubbleReef.Desktop") : folder;
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { "--quit-after", "1", "--mute", "--data-dir", dir }) start.ArgumentList.Add(a);
            var clock = Stopwatch.StartNew();
            using var p = Process.Start(start)!;
            p.StandardOutput.ReadToEnd();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            clock.Stop();
            var log = File.ReadAllLines(Path.Combine(dir, "log.txt"));
            return (Read(log, FirstFrame()), clock.Elapsed.TotalMilliseconds, Read(log, PeakMemory()));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Takes the first line that matches. A log without one gives NaN, which sorts below every
    /// number in Median and shows as NaN in the table's min column.
    /// </summary>
    private static double Read(string[] log, Regex pattern)
    {
        foreach (var line in log)
            if (pattern.Match(line) is { Success: true } m) return double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        return double.NaN;
    }

    /// <summary>
    /// The middle of the sorted values: index 2 for five runs. An even count takes the upper of the
    /// two middle ones.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted[sorted.Length / 2];
    }

    [GeneratedRegex(@"^First frame after (\d+) ms$")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"^Peak memory (\d+) MiB$")]
    private static partial Regex PeakMemory();
}
