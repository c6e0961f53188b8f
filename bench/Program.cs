using BubbleReef.Bench;

// Benchmarks, not tests: run with a display for the window parts, for example
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project bench
Console.WriteLine("Bubble Reef bench");
HeadlessFrames.Run();
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.WriteLine();
    Console.WriteLine("No DISPLAY: the start-up time and the renderer race need a window (run under xvfb-run).");
    return;
}
StartupTimer.Run();
RendererRace.Run();
