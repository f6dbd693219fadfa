using System.Diagnostics;
using QuibVillage.Desktop.Rendering;
using QuibVillage.Desktop.SponsorBreak;
using QuibVillage.Game;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.Content.Text;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.SavedState;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The desktop game from start to exit: opens the save (one game per data directory), the window, the
/// fonts and the sound, runs the frame loop, and on quitting lets the game hear it, saves and waits for
/// the disk before the window closes.
/// </summary>
public static class DesktopHost
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    public const string Title = "Quib Village";
    // Font rasterising and a scene's survey take a fraction of a second; a worker past this is given up on.
    private static readonly TimeSpan WarmUpWait = TimeSpan.FromSeconds(5);

    public static int Run(HostOptions options, TextWriter log, string logFolder)
    {
        // Both before any worker starts: setenv beside another thread's getenv can crash the C library.
        NativeHeap.Tune();
        SoftwareGl.CapThreads();
        // raylib's own chatter ("AUDIO: Failed to initialize playback device") stays out of the player's lines; the
        // sound device opens on a worker, so this comes before any worker starts.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var clock = new SystemClock();
        // The directory is locked first, so a second game stops before any window; the save then opens on a
        // worker thread while the window opens.
        SaveClaim claim;
        try { claim = SaveStartup.Claim(options.DataDirectory); }
        catch (StartupFailure e) { return Fail(log, e); }
        var warmUps = new WarmUps();
        var opening = warmUps.Start(_ => SaveStartup.Open(claim, clock));
        (string Regular, string Bold) fontFiles;
        try { fontFiles = FontFiles.Locate(options.FontPath); }
        catch (StartupFailure e)
        {
            // A save that cannot be used is the first thing to tell.
            try { opening.GetAwaiter().GetResult().Dispose(); }
            catch (StartupFailure saveFailure) { return Fail(log, saveFailure); }
            return Fail(log, e);
        }

        // The letters and the first screens' pictures are made on worker threads while the window opens.
        var rasterising = FontSet.Rasterise(fontFiles, Glyphs.All());
        warmUps.Track(rasterising.Regular);
        if (rasterising.Bold is { } bold) warmUps.Track(bold);
        var sounds = warmUps.Start(_ => OpenSound());
        var icon = warmUps.Start(_ => WindowIcon.Paint());
        var errors = new ErrorLog(log);
        var textures = new TextureCache(errors);
        var surveying = PaintAhead(warmUps, textures, opening, errors);
        var desktop = DesktopSettings.Load(claim.DataDirectory, log);
        // A failure found after the game's window opened is told in a window of its own, after that one closed.
        using var display = DisplayProbe.Hold();
        bool windowOpen = DisplayProbe.Open(() => OpenWindow(desktop.Window));
        StartupFailure failure;
        try
        {
            return Play();
        }
        catch (StartupFailure e)
        {
            failure = e;
        }
        finally
        {
            CloseNative(warmUps, textures, windowOpen, log);
        }
        // Told once the game's window is gone: the message may need a window of its own.
        return Fail(log, failure);

        int Play()
        {
            using var save = opening.GetAwaiter().GetResult();
            foreach (var message in save.StartMessages) log.WriteLine(TextTableLoader.For(Languages.English).saves.Say(message));
            if (!windowOpen)
            {
                log.WriteLine("The game window could not be opened (is a display available?).");
                return ExitCodes.NoWindow;
            }
            WindowIcon.Set(icon.GetAwaiter().GetResult());
            using var fonts = FontSet.Load(rasterising, log);
            textures.UploadPainted(surveying.GetAwaiter().GetResult(), TimeSpan.FromSeconds(2));
            using var audio = OpenAudio(log, sounds.GetAwaiter().GetResult());
            // The clock shift moves what the game reads of the date, never the save's own bookkeeping.
            var gameClock = new ShiftedClock(clock, options.ClockOffset);
            var realTime = Stopwatch.StartNew();
            var breaks = new SponsorBreakService(options.Videos, () => realTime.Elapsed.TotalSeconds);
            var services = new RuntimeServices(save.State, gameClock, new SeededRandom(), audio.Device,
                new SystemLinks(log, new About.AboutPage(save.DataDirectory), save.DataDirectory, logFolder), breaks, save);
            var runtime = new Runtime(services, GameScenes.All) { ErrorHandler = errors.Report };
            runtime.LoadSceneNow(GameScenes.Menu);

            var notice = new SaveNotice(save.StartMessages);
            runtime.ReducedMotion = desktop.ReducedMotion;
            var window = new WindowMemory();
            using var loop = new HostLoop(runtime, save, clock, fonts, textures, audio.Playback, notice, errors, options.Frames, breaks, window, options.DropPath);
            loop.Run();
            new DesktopSettings(window.Current ?? desktop.Window, runtime.ReducedMotion).Save(save.DataDirectory, log);
            if (Environment.GetEnvironmentVariable("QV_STATS") == "1") log.WriteLine(loop.Stats);

            if (options.ScreenshotPath is { } shot)
            {
                // The last frame once more, read back before it would be shown: nothing changed since.
                Raylib.BeginDrawing();
                loop.Draw();
                Screenshot.Capture(shot, log);
            }
            return Quit(runtime, save, log);
        }
    }

    /// <summary>
    /// Tears the native side down once no worker can still be inside it: the warm-ups end (given up on only after a
    /// bound), the painter stops after the picture under way, then the textures, the audio device and the window go.
    /// </summary>
    private static void CloseNative(WarmUps warmUps, TextureCache textures, bool windowOpen, TextWriter log)
    {
        if (!warmUps.Stop(WarmUpWait)) log.WriteLine($"Work begun at start-up was still running {WarmUpWait.TotalSeconds:0} s after quitting.");
        textures.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        if (windowOpen) Raylib.CloseWindow();
    }

    /// <summary>
    /// Starts painting, on worker threads, the menu's pictures and then, once the save is open, the village's as
    /// the player's save will show it, so neither the first frame nor the way into the village waits for a painter.
    /// The task gives the number of the menu's pictures; until it is done, no scene may be built or run, the save's
    /// state is read by it, and the cache is its own.
    /// </summary>
    private static Task<int> PaintAhead(WarmUps warmUps, TextureCache textures, Task<SaveFile> opening, ErrorLog errors)
    {
        var window = CanvasFit.For(WindowWidth, WindowHeight).CanvasToWindow;
        return warmUps.Start(stopping =>
        {
            try
            {
                var menu = PictureSurvey.Of(GameScenes.All, GameScenes.Menu, window, new SavedStateCache());
                textures.PaintAhead(menu);
                // A save that cannot be opened is the host's to tell; the village is then never shown. A host that
                // is quitting wants no more pictures.
                SpinWait.SpinUntil(() => opening.IsCompleted || stopping.IsCancellationRequested);
                if (!opening.IsCompletedSuccessfully || stopping.IsCancellationRequested) return menu.Count;
                var village = PictureSurvey.Of(GameScenes.All, GameScenes.Main, window, new SavedStateCache(opening.Result.State.Values));
                if (!stopping.IsCancellationRequested) textures.PaintAhead(village);
                return menu.Count;
            }
            catch (Exception e)
            {
                // Only a head start is lost: every picture is still painted when it is first drawn.
                errors.Report(e);
                return 0;
            }
        });
    }

    private static bool OpenWindow(WindowPlacement? placement)
    {
        // Without "always run" raylib stops inside its event poll while minimised, and the game would
        // never hear that it went to the background.
        // No multisampling: it doubles the cost of every pixel, and rounded shapes are painted smooth instead.
        // On macOS a window is sized in points, and its framebuffer has a Retina screen's pixels only when asked for.
        // X11 (and Windows) size windows in pixels already; on X11 raylib's high-density mode doubles only the first
        // window, and after a resize it reads the mouse at half its place.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density);
        Raylib.InitWindow(WindowWidth, WindowHeight, Title);
        if (!Raylib.IsWindowReady()) return false;
        WindowMinimum.Hint();
        WindowMemory.Restore(placement);
        // Esc is the game's "back", never a way out; the loop paces itself.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0);
        // Mirrored objects turn their quads around; nothing here is meant to be culled.
        Rlgl.DisableBackfaceCulling();
        return true;
    }

    /// <summary>
    /// Opens the sound device on a worker thread while the window opens, and starts making the game's clips only when
    /// there is a device to play them; null when there is none.
    /// </summary>
    private static SynthesisedAhead? OpenSound()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? SynthesisedAhead.Start(SoundBank.All) : null;
    }

    private static HostAudio OpenAudio(TextWriter log, SynthesisedAhead? sounds)
    {
        if (sounds != null) return new HostAudio(new RaylibAudio(sounds));
        log.WriteLine("No audio device: playing silently.");
        return new HostAudio(null);
    }

    private static int Quit(Runtime runtime, SaveFile save, TextWriter log)
    {
        runtime.Quit();
        if (save.Close()) return ExitCodes.Ok;
        log.WriteLine(save.DescribeUnsaved());
        return ExitCodes.NotSaved;
    }

    private static int Fail(TextWriter log, StartupFailure failure)
    {
        log.WriteLine(failure.Message);
        if (FailureWindow.NoTerminal) FailureWindow.Show(failure.Message);
        return failure.ExitCode;
    }

    /// <summary>The sound output the game uses, and the raylib one behind it when there is a device.</summary>
    private sealed class HostAudio(RaylibAudio? playback) : IDisposable
    {
        public RaylibAudio? Playback { get; } = playback;
        public IAudioDevice Device { get; } = playback ?? (IAudioDevice)new SilentAudio();
        public void Dispose() => Playback?.Dispose();
    }
}
