using BubbleReef.Bench;

// Benchmarks, not tests: run with a display for the window parts, for example
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project bench
// Add "startup [DIR]" to time only the start (DIR: a published build to compare), "race" for only
// the scene race ("race NAME" for the scenes whose label starts with NAME), "frames" for only the
// window's allocations, "coverage" to see which pictures cover the most pixels in each scene.
// "voice [DIR]" (no display needed) measures how clear the host's voice is, keeping the lines heard in DIR.
var only = args.Length > 0 ? args[0] : null;
Console.WriteLine("Bubble Reef bench");
if (only == "voice")
{
    VoiceClarity.Run(args.Length > 1 ? args[1] : null);
    return;
}
if (only == null) HeadlessFrames.Run();
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.WriteLine();
    Console.WriteLine("No DISPLAY: the start-up time, the window's frames and the scene race need a window (run under xvfb-run).");
    return;
}
if (only is null or "startup")
{
    // "startup DIR" also times a published build, e.g. dotnet publish src/Desktop -c Release -r linux-x64 --self-contained false -o DIR;
    // more folders or programs after it are timed too (the installed package: /usr/games/bubble-reef).
    var builds = new List<(string, string)> { ("this build (JIT)", AppContext.BaseDirectory) };
    if (args.Length > 1) builds.Add(("published (ReadyToRun)", args[1]));
    foreach (var more in args.Skip(2)) builds.Add((more, more));
    StartupTimer.Run(builds);
}
if (only is null or "frames")
    WindowFrames.Run(SceneLists.Names()).Print($"Window frames: bytes allocated per frame on the main thread, the renderer included, {WindowFrames.MeasuredFrames} frames after {WindowFrames.SettleFrames} to settle after a scene change");
if (only == "coverage") CoverageByPicture.Run(SceneLists.CaptureAll());
if (only is null or "race")
{
    var scenes = SceneLists.CaptureAll();
    // "race Decoration" races only the scenes whose label starts with that word.
    if (args.Length > 1) scenes.RemoveAll(s => !s.Label.StartsWith(args[1], StringComparison.Ordinal));
    SceneRace.Run(scenes).Print($"Scene race: each scene's settled draw list, before = renderer with its pixel shortcuts off, after = as shipped, bare = plain rlgl replay of the after frame; ms per frame over {SceneRace.Frames} frames each, in turns of {SceneRace.LeadFrames} frames to settle in and {SceneRace.TimedPerTurn} timed, vsync off; screens = covered pixels / window pixels, the clear counted");
}
