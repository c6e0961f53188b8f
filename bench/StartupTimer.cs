using System.Diagnostics;
using System.Text.RegularExpressions;

namespace BubbleReef.Bench;

/// <summary>Starts the real desktop build a few times and reads how long its first frame took from its log.</summary>
internal static partial class StartupTimer
{
    public const int Runs = 5;

    public static void Run()
    {
        var exe = Path.Combine(AppContext.BaseDirectory, "BubbleReef.Desktop");
        var table = new Table("run", "first frame ms", "process ms");
        var firsts = new List<double>();
        for (int i = 0; i < Runs; i++)
        {
            var dir = Directory.CreateTempSubdirectory("reef-bench").FullName;
            try
            {
                var start = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
                foreach (var a in new[] { "--quit-after", "0.5", "--mute", "--data-dir", dir }) start.ArgumentList.Add(a);
                var clock = Stopwatch.StartNew();
                using var p = Process.Start(start)!;
                p.StandardOutput.ReadToEnd();
                p.StandardError.ReadToEnd();
                p.WaitForExit();
                clock.Stop();
                var line = File.ReadAllLines(Path.Combine(dir, "log.txt")).FirstOrDefault(l => l.StartsWith("First frame after "));
                var m = line == null ? null : FirstFrame().Match(line);
                double ms = m is { Success: true } ? double.Parse(m.Groups[1].Value) : double.NaN;
                firsts.Add(ms);
                table.Add((i + 1).ToString(), ms.ToString("F0"), clock.Elapsed.TotalMilliseconds.ToString("F0"));
            }
            finally
            {
                Directory.Delete(dir, true);
            }
        }
        firsts.Sort();
        table.Add("median", firsts[firsts.Count / 2].ToString("F0"), "");
        table.Print("Process start to first frame (the window, --mute, the first scene)");
    }

    [GeneratedRegex(@"^First frame after (\d+) ms$")]
    private static partial Regex FirstFrame();
}
