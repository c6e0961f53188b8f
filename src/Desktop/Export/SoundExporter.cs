using BubbleReef.Content.Sound;
using BubbleReef.Desktop.Files;

namespace BubbleReef.Desktop.Export;

/// <summary>Writes every sound of the library (both music tracks included) as NAME.wav.</summary>
internal static class SoundExporter
{
    /// <returns>The exit code: 0 when every sound was written.</returns>
    public static int Export(string dir, TextWriter output)
    {
        Directory.CreateDirectory(dir);
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var jobs = new List<(string Name, string File)>();
        bool ok = true;
        foreach (var name in SoundLibrary.Names)
        {
            var file = SafeFileNames.For(name, ".wav");
            if (file == null || !taken.Add(file))
            {
                output.WriteLine($"Sound name '{name}' cannot be a file name of its own; skipped");
                ok = false;
                continue;
            }
            jobs.Add((name, file));
        }
        int failed = 0;
        Parallel.ForEach(jobs, job =>
        {
            try
            {
                var data = SoundLibrary.Synthesize(job.Name);
                var path = Path.Combine(dir, job.File);
                using (var stream = new FileStream(path + ".tmp", FileMode.Create, FileAccess.Write))
                    SoundLibrary.WriteWav(data, stream);
                File.Move(path + ".tmp", path, overwrite: true);
            }
            catch (Exception e)
            {
                lock (output) output.WriteLine($"Sound '{job.Name}' could not be written: {e.Message}");
                Interlocked.Increment(ref failed);
            }
        });
        output.WriteLine($"Wrote {jobs.Count - failed} sounds to {Path.GetFullPath(dir)}");
        return ok && failed == 0 ? 0 : 1;
    }
}
