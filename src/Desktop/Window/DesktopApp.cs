using System.Diagnostics;
using BubbleReef.Content.Sound;
using BubbleReef.Desktop.Audio;
using BubbleReef.Desktop.Audio.Speech;
using BubbleReef.Desktop.CommandLine;
using BubbleReef.Desktop.Files;
using BubbleReef.Desktop.Platform;
using BubbleReef.Desktop.Rendering;
using BubbleReef.Desktop.Scripting;
using BubbleReef.Engine;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.Storage;
using Raylib_cs;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// One run of the game in a window: start-up (slow work goes to worker threads so the first frame
/// comes quickly), the frame loop, and the quit path — a pause notice, then the window and the
/// audio device stop, then the settings are flushed one last time.
/// </summary>
internal sealed class DesktopApp : IScriptHost
{
    public const string Title = "Bubble Reef";

    /// <summary>The bars around the letterboxed canvas.</summary>
    public static readonly Color Navy = new(10, 22, 52, 255);

    private readonly LaunchOptions _options;
    private readonly StartupClock _processStart;
    private Runtime _runtime = null!;
    private string? _pendingShot;
    private readonly SceneOpening _opening = new();
    private const int FramesPerSecond = 60;
    private bool _away;
    private bool _hadFocus;
    private string? _glRenderer;
    private System.Numerics.Vector2 _scaledFor;
    private bool _renderScaleLogged;
    private RenderScaleGovernor? _governor;
    private readonly FrameSkip _frames = new();
    private bool _drewThisFrame;
    private long _awayLooks;
    private bool _inPart, _checkRedraw, _drewInPart;
    private int _sinceShownWhole;
    private readonly WindowDamage _damage = new();

    /// <summary>A frame that changes more of the window than this is drawn whole.</summary>
    public const float PartShareMax = 0.6f;

    /// <summary>How long the loop sleeps between looks at the window while it is away (minimised or behind another).</summary>
    public const int AwaySleepMs = 40;

    private DesktopApp(LaunchOptions options, StartupClock processStart)
    {
        _options = options;
        _processStart = processStart;
    }

    internal static int Run(LaunchOptions options, StartupClock processStart) => new DesktopApp(options, processStart).Run();

    private int Run()
    {
        var dataDir = DataFolder.Resolve(_options.DataDir, Environment.GetEnvironmentVariable);
        Log.Enabled = true;
        using var fileLog = new FileLogSink(dataDir, _options.EchoLog ? Console.Out : null);
        Log.AddSink(fileLog);
        if (fileLog.OpenError != null) Console.Error.WriteLine($"The log could not be opened in {dataDir}: {fileLog.OpenError}");
        MemoryLogSink? memory = null;
        try
        {
            Script? script = null;
            if (_options.ScriptFile != null)
            {
                memory = new MemoryLogSink();
                Log.AddSink(memory);
                string text;
                try
                {
                    text = File.ReadAllText(_options.ScriptFile);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Console.Error.WriteLine($"The script {_options.ScriptFile} could not be read: {e.Message}");
                    return ExitCodes.BadCommandLine;
                }
                script = ScriptParser.Parse(text);
                if (!script.Ok)
                {
                    foreach (var error in script.Errors) Log.Write(error.ToString());
                    return ExitCodes.ScriptFailed;
                }
            }
            return RunWindow(dataDir, script, memory);
        }
        finally
        {
            if (memory != null) Log.RemoveSink(memory);
            Log.RemoveSink(fileLog);
        }
    }

    private int RunWindow(string dataDir, Script? script, MemoryLogSink? memory)
    {
        // Slow start-up work runs beside the window's creation.
        var settingsLoad = Task.Run(() => new SettingsStore(dataDir));
        var sounds = new SoundBank();
        // The first scene's music is made first; the other songs wait until its pictures are painted.
        var order = SoundLibrary.MakingOrderFor(GameEntry.FirstMusic(_options.Scene));
        if (!_options.Mute) sounds.Start(order, SoundLibrary.Synthesize, name => SoundLibrary.Describe(name).Seconds);
        // The system's font manager may read through many fonts: it looks beside the start-up.
        var font = Task.Run(FontSet.FindFont);
        var icon = WindowIcon.Paint();
        // The voice is made even with --mute: lines are still said logically, for as long as they last.
        using var voice = FliteVoice.Start();

        using var platform = new DesktopPlatform();
        _runtime = new Runtime(new BubbleReef.Game.Extras.Gate.GatedLinkOpener(platform), _options.Seed);
        BubbleReef.Game.Ads.Network.AdNetwork.FillMode = _options.Ads switch
        {
            AdFill.NoFill => BubbleReef.Game.Ads.Network.AdFillMode.NoFill,
            AdFill.Slow => BubbleReef.Game.Ads.Network.AdFillMode.Slow,
            _ => BubbleReef.Game.Ads.Network.AdFillMode.Fill,
        };
        BubbleReef.Game.Parents.GrownUpSettings.KioskFromCommandLine = _options.Kiosk;
        BubbleReef.Game.Shell.GameRun.Current.stageSkipKey = _options.StageSkip;
        GameEntry.RegisterScenes(_runtime.Scenes);
        _runtime.GetSystem<AudioSystem>().Speech = voice;
        if (_options.Scene != null && !_runtime.Scenes.Exists(_options.Scene))
        {
            Console.Error.WriteLine($"Unknown scene '{_options.Scene}'. Scenes: {string.Join(", ", _runtime.Scenes.Names)}");
            _runtime.Dispose();
            return ExitCodes.BadCommandLine;
        }

        if (LibraryProbe.Missing(LibraryProbe.CanLoad) is { } missing)
        {
            Console.Error.WriteLine(missing);
            Log.Write(missing);
            _runtime.Dispose();
            return ExitCodes.Failure;
        }
        if (!DisplayProbe.HasDisplay(Environment.GetEnvironmentVariable, File.Exists))
        {
            Console.Error.WriteLine(DisplayProbe.NoDisplayMessage);
            Log.Write(DisplayProbe.NoDisplayMessage);
            _runtime.Dispose();
            return ExitCodes.Failure;
        }
        // The first scene is built, and its pictures start painting, before the window opens:
        // the first frame then shows them instead of an empty sea.
        var renderer = new Renderer(GameEntry.Sprites, font) { ClearColor = Navy };
        var drawList = new DrawList();
        var sceneRenderer = new SceneRenderer();
        var runtime = _runtime;
        runtime.Scenes.Loaded += _ =>
        {
            renderer.SceneChanged();
            SceneMemory.SceneLoaded();
            _opening.SceneLoaded();
        };
        renderer.Sprites.Settled += SceneMemory.SceneSettled;
        renderer.Sprites.Settled += sounds.MakeTheRest;
        runtime.Settings = LoadedSettings(settingsLoad, dataDir);
        try
        {
            runtime.Camera.SetScreen(_options.WindowWidth, _options.WindowHeight);
            runtime.Scenes.LoadNow(GameEntry.FirstScene);
            sceneRenderer.Build(runtime, drawList);
            renderer.RenderScale = RenderScalePolicy.Choose(_options.RenderScale, GlInfo.RendererBeforeWindow(), _options.WindowWidth, _options.WindowHeight, Environment.ProcessorCount, out _);
            // A run asked to start in another scene shows the first one for a single frame only:
            // its pictures are not worth painting.
            if (_options.Scene == null) renderer.Prefetch(drawList, runtime.Camera);
        }
        catch (Exception e)
        {
            Log.Exception(e, "the first scene");
            _runtime.Dispose();
            return ExitCodes.Failure;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // The game itself rests while minimised (see the loop): the window must not stop the loop.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(_options.WindowWidth, _options.WindowHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Write("The window could not be opened");
            _runtime.Dispose();
            return ExitCodes.Failure;
        }
        WindowIcon.Set(icon);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FramesPerSecond);
        Raylib.SetWindowMinSize(320, 180);
        if (_options.Fullscreen) Raylib.ToggleBorderlessWindowed();

        var mixer = new AudioMixer { UnknownSound = sounds.ReportUnknown };
        AudioOutput? output = null;
        if (_options.Mute) Log.Write("Audio is off (--mute)");
        else output = AudioOutput.TryOpen(mixer);

        _glRenderer = GlInfo.Renderer();
        var capture = new ScreenCapture();
        var pictures = new WindowPictures();
        var pictureList = new DrawList();
        runtime.Pictures = pictures;
        // On a software renderer every pixel costs: frames are drawn only where they changed.
        _inPart = RenderScalePolicy.IsSoftware(_glRenderer) && !_options.WholeFrames && PartPresenter.TryStart();
        Log.Write(_inPart ? "Frames are drawn only where they change" : "Frames are drawn whole");
        runtime.Render = () =>
        {
            long started = Stopwatch.GetTimestamp();
            sceneRenderer.Build(runtime, drawList);
            int uploads = renderer.Atlas.Uploads;
            var camera = runtime.Camera;
            bool forced = _pendingShot != null || _checkRedraw || pictures.HasRequest;
            _sinceShownWhole++;
            if (!_frames.ShouldDraw(drawList, camera, renderer.RenderScale, uploads, forced)) return;
            int width = (int)camera.ScreenSize.X, height = (int)camera.ScreenSize.Y;
            var damage = _damage;
            if (_inPart && _frames.MayDrawInPart(camera, renderer.RenderScale, uploads))
                renderer.DamageSince(_frames.Shown, drawList, camera, damage);
            else damage.SetWhole(width, height);
            // The whole back buffer goes onto the window now and then, drawn or not: a window
            // uncovered by another shows its damage for a second or two at most.
            bool showWhole = _sinceShownWhole >= FrameSkip.RefreshFrames;
            // Only commands that draw nothing changed: the window already shows this frame.
            if (damage.IsEmpty && !forced)
            {
                if (showWhole)
                {
                    PartPresenter.FrameEnded();
                    PartPresenter.Show(0, 0, width, height);
                    _sinceShownWhole = 0;
                }
                _frames.WasDrawn(drawList, camera, renderer.RenderScale, uploads, inPart: true);
                return;
            }
            // Most of the window changed: a whole frame costs no more and skips what the backdrop covers.
            if (damage.Area > PartShareMax * width * height) damage.SetWhole(width, height);
            // A picture draws the frame once without its buttons first: the frame itself is then drawn whole over it.
            if (pictures.HasRequest) damage.SetWhole(width, height);
            Raylib.BeginDrawing();
            if (pictures.HasRequest) TakePicture(runtime, sceneRenderer, renderer, pictureList, camera, pictures);
            renderer.Draw(drawList, camera, damage);
            if (_checkRedraw)
            {
                _checkRedraw = false;
                CheckRedraw(renderer, drawList, camera, damage);
            }
            if (_pendingShot != null)
            {
                capture.Capture(_pendingShot);
                _pendingShot = null;
            }
            if (_inPart)
            {
                Rlgl.DrawRenderBatchActive();
                PartPresenter.FrameEnded();
                if (damage.IsWhole || showWhole)
                {
                    PartPresenter.Show(0, 0, width, height);
                    _sinceShownWhole = 0;
                }
                else
                    foreach (var box in damage.Boxes) PartPresenter.Show(box.Left, box.Top, box.Width, box.Height);
                Raylib.PollInputEvents();
            }
            else Raylib.EndDrawing();
            _frames.WasDrawn(drawList, camera, renderer.RenderScale, uploads, inPart: !damage.IsWhole);
            _drewThisFrame = true;
            _drewInPart = !damage.IsWhole;
            // A screenshot or a redraw check draws more than a frame: it says nothing of the machine.
            if (!forced && _governor != null && _governor.FrameDrawn(Stopwatch.GetElapsedTime(started).TotalMilliseconds))
            {
                renderer.RenderScale = _governor.Scale;
                Log.Write($"Render scale {_governor.Scale:0.###} for a {width}x{height} window (the slow frames took {_governor.LastSlowMs:F1} ms to draw)");
            }
        };
        var audio = runtime.GetSystem<AudioSystem>();
        var runner = script != null ? new ScriptRunner(script, runtime, memory!, this) : null;
        // A script owns the pointer; otherwise the window's pointer, with every quick tap.
        using var pointer = runner == null ? WindowPointer.ForWindow() : null;

        int exitCode = ExitCodes.Ok;
        try
        {
            runtime.Camera.SetScreen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            FollowRenderScale(renderer, runtime.Camera);
            if (_options.Scene == null) WaitForFirstPictures(renderer, runtime.Camera, drawList);
            Loop(runtime, platform, renderer, capture, mixer, output != null ? new SpokenAndSynthSamples(sounds, voice) : null, audio, runner, pointer);
        }
        catch (Exception e)
        {
            Log.Exception(e, "the window loop");
            exitCode = ExitCodes.Failure;
        }

        runner?.RunEnded();
        if (_options.ScreenshotFile != null)
        {
            // The last frame once more, straight into the file.
            Raylib.BeginDrawing();
            renderer.Draw(drawList, runtime.Camera);
            capture.Capture(_options.ScreenshotFile);
            Raylib.EndDrawing();
        }
        capture.Finish();
        pictures.Finish();

        output?.Dispose();
        Log.Write($"Memory in use at the end {ProcessMemory.InUse() / (1024.0 * 1024.0):F0} MiB");
        Log.Write($"Atlas at the end: {renderer.Atlas.PageCount} pages, {renderer.Atlas.Bytes / (1024.0 * 1024.0):F0} MiB; managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024.0):F0} MiB");
        Log.Write($"Pictures painted smaller than the window's scale, as drawn: {renderer.Sprites.PaintedSmaller} of {renderer.Sprites.Resident}; painted again bigger in this scene: {renderer.Sprites.Regrown}");
        renderer.Dispose();
        Raylib.CloseWindow();

        if (runtime.Settings is { } settings && !settings.Flush())
            Log.Write("The settings could not be saved at the end of the run");
        // The child playing at the end keeps their own file beside the device's.
        if (runtime.GetSystem<ProfileSettings>().Store is { IsDirty: true } own && !own.Flush())
            Log.Write("The settings could not be saved at the end of the run");
        if (exitCode == ExitCodes.Ok && runner != null) exitCode = runner.ExitCode;
        Log.Write($"Peak memory {ProcessMemory.Peak() / (1024.0 * 1024.0):F0} MiB");
        Log.Write($"Run ended (exit code {exitCode})");
        runtime.Dispose();
        return exitCode;
    }

    /// <summary>The player's settings, or settings kept in memory only when the data folder cannot be used.</summary>
    private static SettingsStore LoadedSettings(Task<SettingsStore> load, string dataDir)
    {
        try
        {
            return load.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The settings cannot be kept in {dataDir} ({e.Message}): this run keeps them in memory only");
            return new SettingsStore();
        }
    }

    private void Loop(Runtime runtime, DesktopPlatform platform, Renderer renderer, ScreenCapture capture,
        AudioMixer mixer, ISoundSamples? sounds, AudioSystem audio, ScriptRunner? runner, IPointerDevice? pointer)
    {
        var clock = Stopwatch.StartNew();
        // A software renderer has no vertical sync: the game keeps the beat itself.
        FramePacer? pacer = null, idle = null;
        if (RenderScalePolicy.IsSoftware(_glRenderer))
        {
            pacer = new FramePacer(FramesPerSecond);
            Raylib.SetTargetFPS(0);
            Log.Write($"Frames kept to {FramesPerSecond} a second by the game (no vertical sync on a software renderer)");
        }
        double last = 0;
        bool first = true, shown = false;
        var allocations = new FrameAllocations();
        var times = new FrameTimes();
        float? quitAfter = _options.QuitAfterSeconds;
        while (true)
        {
            // The frame starts when the last one's wait for its beat ends.
            double now = clock.Elapsed.TotalSeconds;
            if (Raylib.WindowShouldClose())
            {
                runtime.Quit();
                break;
            }

            int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
            // A minimised window may report no size: keep the last one.
            if (width > 0 && height > 0) runtime.Camera.SetScreen(width, height);
            else height = (int)runtime.Camera.ScreenSize.Y;
            FollowRenderScale(renderer, runtime.Camera);
            FollowFocus();
            WindowInput.Sample(runtime.Input, height, pointer);
            runner?.BeforeFrame();

            if (quitAfter is { } limit && now >= limit && !runtime.QuitRequested) runtime.Quit();
            if (_away)
            {
                // In the background, as a phone app is: no frames and nothing drawn, only a look
                // at the window now and then to hear it come back. Its time does not count.
                if (platform.QuitRequested || runtime.QuitRequested) break;
                if (sounds != null) mixer.Sync(audio.Sources, sounds, paused: true);
                Raylib.PollInputEvents();
                Thread.Sleep(AwaySleepMs);
                _awayLooks++;
                _frames.Forget();
                last = clock.Elapsed.TotalSeconds;
                continue;
            }
            float dt = _opening.Step(now, first ? 1f / 60f : (float)(now - last), !renderer.Sprites.Idle);
            if (!first) times.FrameEnded((now - last) * 1000.0);
            last = now;

            renderer.Prepare(runtime.Camera);
            _drewThisFrame = false;
            runtime.Frame(dt);
            // A frame that drew nothing still hears the window (drawing does that otherwise).
            if (!_drewThisFrame) Raylib.PollInputEvents();
            // F11 from the keyboard or from a script.
            if (runtime.Input.KeyDown(Key.F11)) Raylib.ToggleBorderlessWindowed();

            if (sounds != null) mixer.Sync(audio.Sources, sounds, runtime.IsPaused);

            if (!shown && renderer.LastMissing == 0)
            {
                // The first frame with all its pictures: what the child first sees.
                shown = true;
                Log.Write($"First frame after {_processStart.ElapsedMs:F0} ms");
            }
            if (first)
            {
                first = false;
                if (_options.Scene != null) runtime.Scenes.LoadNow(_options.Scene);
            }
            bool quitting = platform.QuitRequested || runtime.QuitRequested;
            allocations.FrameEnded(quitting);
            if (quitting) break;
            // Last of all, so the sounds this frame started reach the mixer before the wait
            // and nothing lies between the beat and the next frame's start. A frame that was not
            // drawn has no picture to show on the beat: it sleeps, without the last moment's spin,
            // and with no vertical sync to wait for it needs the beat kept for it.
            // A frame drawn in part (a few bubbles) sleeps the whole wait too: a spin would cost it more than its drawing.
            if (pacer != null) pacer.Wait(clock, spin: _drewThisFrame && !_drewInPart);
            else if (!_drewThisFrame) (idle ??= new FramePacer(FramesPerSecond)).Wait(clock, spin: false);
        }
        Log.Write($"Frames drawn {_frames.Drawn}, not drawn again as nothing changed {_frames.Skipped}, away {_awayLooks} looks");
        Log.Write($"Frames drawn only where they changed: {_frames.DrawnInPart}");
        if (allocations.PerSteadyFrame is { } perFrame)
            Log.Write($"Ran {allocations.Frames} frames; {perFrame:F1} bytes allocated per frame after the first {FrameAllocations.SettleFrames}, up to the quit");
        if (times.Summary() is { } summary) Log.Write(summary);
    }

    /// <summary>Longest the first frame waits for the first scene's pictures: a slow machine still gets a window at once.</summary>
    public const int FirstPicturesWaitMs = 2000;

    private static void WaitForFirstPictures(Renderer renderer, Camera camera, DrawList list)
    {
        var clock = Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < FirstPicturesWaitMs)
        {
            renderer.Prepare(camera);
            if (renderer.HasPictures(list)) return;
            Thread.Sleep(2);
        }
    }

    /// <summary>Picks the canvas's resolution for the window's size, and logs each new choice; the frames then move it (see the governor).</summary>
    private void FollowRenderScale(Renderer renderer, Camera camera)
    {
        var size = camera.ScreenSize;
        if (size == _scaledFor) return;
        _scaledFor = size;
        int cores = Environment.ProcessorCount;
        float scale = RenderScalePolicy.Choose(_options.RenderScale, _glRenderer, size.X, size.Y, cores, out string reason);
        if (RenderScalePolicy.Adapts(_options.RenderScale, _glRenderer))
        {
            float floor = RenderScalePolicy.Floor(size.X, size.Y);
            if (_governor == null) _governor = new RenderScaleGovernor(scale, floor, scale);
            else _governor.Reset(scale, floor, scale);
        }
        renderer.PaintScale = scale;
        if (scale == renderer.RenderScale && _renderScaleLogged) return;
        renderer.RenderScale = scale;
        _renderScaleLogged = true;
        Log.Write($"Render scale {scale:0.###} for a {size.X:0}x{size.Y:0} window ({reason})");
    }

    /// <summary>Losing focus or being minimised pauses the game; coming back resumes it.</summary>
    private void FollowFocus()
    {
        bool focused = Raylib.IsWindowFocused();
        if (focused) _hadFocus = true;
        // A window that never had focus (no window manager) is not "away".
        bool away = Raylib.IsWindowMinimized() || (_hadFocus && !focused);
        if (away == _away) return;
        _away = away;
        SetPaused(away);
    }

    public void SetPaused(bool paused)
    {
        if (_runtime.IsPaused == paused) return;
        _runtime.SetPaused(paused);
        if (paused) _runtime.Settings?.Flush();
    }

    public void RequestScreenshot(string file) => _pendingShot = file;

    public void CheckRedraw() => _checkRedraw = true;

    /// <summary>
    /// Compares the frame just drawn (over the frames before it, in part or whole) with the same
    /// frame drawn whole from nothing, pixel by pixel, and logs how many differ. The whole one
    /// stays on screen.
    /// </summary>
    private static void CheckRedraw(Renderer renderer, DrawList list, Camera camera, WindowDamage damage)
    {
        var drawn = ScreenPixels();
        // Nothing of the frames before may show through: the canvas starts empty.
        GlClear.ColourOnly(new Color(255, 0, 255, 255));
        renderer.ForgetCanvas();
        renderer.Draw(list, camera);
        var whole = ScreenPixels();
        int differ = 0, worst = 0;
        for (int i = 0; i < drawn.Length; i++)
        {
            if (i % 4 == 3) continue;
            int d = Math.Abs(drawn[i] - whole[i]);
            if (d > 0) differ++;
            worst = Math.Max(worst, d);
        }
        string how = damage.IsWhole ? "drawn whole" : $"drawn in {damage.Count} parts ({100.0 * damage.Area / (drawn.Length / 4):F1} % of the window)";
        Log.Write($"Redraw check: the frame {how} has {differ} colour values of {drawn.Length / 4 * 3} off a whole redraw (worst by {worst})");
    }

    /// <summary>The scene without its buttons, drawn whole into the back buffer and read back before the frame covers it.</summary>
    private static unsafe void TakePicture(Runtime runtime, SceneRenderer scenes, Renderer renderer, DrawList list, Camera camera, WindowPictures pictures)
    {
        var clock = Stopwatch.StartNew();
        scenes.BuildPicture(runtime, list);
        renderer.Draw(list, camera);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0) pictures.Deliver(null, 0, 0);
            else pictures.Deliver(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray(), image.Width, image.Height);
            Log.Write($"Picture drawn without its buttons and read back in {clock.Elapsed.TotalMilliseconds:F0} ms ({image.Width}x{image.Height})");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe byte[] ScreenPixels()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
