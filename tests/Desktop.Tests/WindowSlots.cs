namespace BubbleReef.Desktop.Tests;

/// <summary>
/// How many real windows run at once on this machine, whoever starts them: a slot is a file
/// locked for as long as its game runs, shared by every test run on the machine (two worktrees'
/// runs wait for each other rather than starve each other's frames, and a script's waits are wall
/// time). The lock goes with the process, so a killed run never keeps its slot.
/// </summary>
internal static class WindowSlots
{
    /// <summary>Two windows for every three cores: each draws on the processor, with threads of its own.</summary>
    public static int Count => Math.Max(2, Environment.ProcessorCount * 2 / 3);

    /// <summary>Software-drawing threads for each window's game: the cores shared out among the slots.</summary>
    public static int DrawThreads => Math.Max(1, Environment.ProcessorCount / Count + 1);

    private static readonly string s_folder = Path.Combine(Path.GetTempPath(), "bubble-reef-window-slots");

    /// <summary>Waits for a free slot and holds it until disposed.</summary>
    public static IDisposable Take()
    {
        Directory.CreateDirectory(s_folder);
        while (true)
        {
            for (int i = 0; i < Count; i++)
            {
                try
                {
                    return new FileStream(Path.Combine(s_folder, $"slot-{i}"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                }
                catch (IOException)
                {
                    // Taken by another run.
                }
            }
            Thread.Sleep(100);
        }
    }
}
