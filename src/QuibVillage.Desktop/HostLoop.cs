using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using QuibVillage.Desktop.Rendering;
using QuibVillage.Desktop.SponsorBreak;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Input;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The frame loop: window state, then input, then one runtime frame, then drawing. While the window is
/// minimised the game is in the background and no frames run, but the window's events are still read.
/// While another window has the focus, the player's choice says whether frames are drawn, fewer of them, or none run.
/// A sponsor break takes the game's focus as a phone's video would: the game hears focus lost when it
/// starts and focus gained when it closes, runs no frames meanwhile, and the break has the window.
/// </summary>
public sealed class HostLoop : IDisposable
{
    // The bars beside a letterboxed canvas wear the outline colour.
    private static readonly Color Bars = PremultipliedColor.From(Palette.Outline);
    private const int RedrawFrames = 60;
    // Pictures painted ahead are uploaded a few a frame, so no frame stalls on them.
    private const int UploadsPerFrame = 3;

    private readonly Runtime runtime;
    private readonly SaveFile save;
    private readonly ISystemClock clock;
    private readonly FontSet fonts;
    private readonly TextureCache textures;
    private readonly ShapeQuads shapes;
    private readonly RaylibAudio? audio;
    private readonly SaveNotice notice;
    private readonly ErrorLog errors;
    private readonly int? frameLimit;
    private readonly SponsorBreakService breaks;
    private readonly SponsorBreakScreen breakScreen;
    private bool breakOn;
    private readonly Pointer pointer;
    private readonly SceneRenderer renderer;
    private readonly WindowFocusWatcher window = new();
    private readonly WindowMemory windowMemory;
    private readonly FrameClock frameClock;
    private readonly WindowInput input = new();
    private readonly StillLayer stillLayer = new();
    private DrawList current = new(), previous = new();
    private DrawnState? lastDrawn;
    private float paintedScale;
    private long framesDrawn;
    private const int SceneStartFrames = 60;
    private readonly List<(string Scene, double SlowestMs)> sceneStarts = new();
    private GameScene? sceneOnShow;
    private int sceneFramesWatched;
    private bool noticeHoldsPress;
    private long framesRun;
    private long drawingAllocations;
    private long steadyFrames;
    private long framesUnfocused;
    private readonly DroppedFiles dropped;

    public HostLoop(Runtime runtime, SaveFile save, ISystemClock clock, FontSet fonts, TextureCache textures,
        RaylibAudio? audio, SaveNotice notice, ErrorLog errors, int? frameLimit, SponsorBreakService breaks, WindowMemory windowMemory,
        string? dropPath)
    {
        dropped = new DroppedFiles(dropPath);
        this.windowMemory = windowMemory;
        this.breaks = breaks;
        breakScreen = new SponsorBreakScreen(runtime);
        this.runtime = runtime;
        this.save = save;
        this.clock = clock;
        this.fonts = fonts;
        this.textures = textures;
        this.audio = audio;
        this.notice = notice;
        this.errors = errors;
        this.frameLimit = frameLimit;
        pointer = new Pointer(runtime);
        renderer = new SceneRenderer(textures, new LabelPainter(fonts));
        shapes = new ShapeQuads(textures);
        var steady = Stopwatch.StartNew();
        frameClock = new FrameClock(() => steady.Elapsed.TotalSeconds, input.WaitPolling);
    }

    /// <summary>Frame times, and what drawing allocated in frames that painted no new picture.</summary>
    public string Stats =>
        $"{frameClock.Summary()}; drawing allocated {drawingAllocations} bytes in the {steadyFrames} frames that painted no picture; " +
        $"{framesDrawn} frames drawn, {framesRun - framesDrawn} unchanged or in the background and not drawn; {framesUnfocused} frames run while another window had the focus; the still layer was painted {stillLayer.Builds} times; " +
        string.Create(CultureInfo.InvariantCulture, $"the quads over it covered {stillLayer.PixelsOver / Math.Max(1, stillLayer.Frames):0} window pixels a drawn frame on average; ") +
        string.Create(CultureInfo.InvariantCulture, $"it was copied into {stillLayer.PixelsCopied / Math.Max(1, stillLayer.Frames):0} window pixels a drawn frame on average, ") +
        (stillLayer.KeepsLastFrame ? "only where quads moved, as the window kept its last frame; " : "all of it each frame; ") +
        string.Join("; ", sceneStarts.Select(s => string.Create(CultureInfo.InvariantCulture, $"slowest frame in the first second of {s.Scene}: {s.SlowestMs:0.0} ms")));

    /// <summary>Runs until the window is closed or the frame limit is reached.</summary>
    public void Run()
    {
        while (!input.CloseRequested && !runtime.QuitRequested && !Raylib.WindowShouldClose())
        {
            if (InBackground()) continue;
            if (breaks.Playing) RunBreakFrame();
            else RunFrame();
            framesRun++;
            if (framesRun == frameLimit) return;
        }
    }

    /// <summary>Records the scene on show (the game's, or a sponsor break's) as it would be drawn now.</summary>
    private void Record(WindowDensity density)
    {
        var fit = density.Fit;
        (previous, current) = (current, previous);
        current.Clear();
        current.Visible = new Vector4(0f, 0f, density.PixelWidth, density.PixelHeight);
        if (breakOn) renderer.Record(breakScreen.Scene, null, fit.CanvasToWindow, current);
        else if (runtime.Scene is { } scene) renderer.Record(scene, runtime.SelectedControl, fit.CanvasToWindow, current);
        notice.Record(current, fit.CanvasToWindow, shapes, fonts.Regular, Languages.SavedTable(save.State).saves);
    }

    /// <summary>Draws the recorded scene (and the host's notice) letterboxed into the window.</summary>
    public void Draw()
    {
        var density = WindowDensity.Now;
        var fit = density.Fit;
        PixelView.Begin(density.PixelWidth, density.PixelHeight);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        stillLayer.Draw(current, density.PixelWidth, density.PixelHeight, Bars,
            ((int)MathF.Round(fit.Offset.X), (int)MathF.Round(fit.Offset.Y), fit.PixelWidth, fit.PixelHeight));
        Raylib.EndBlendMode();
    }

    /// <summary>Tells the game about minimising, restoring and lost focus; true while minimised (or unfocused, when that pauses).</summary>
    private bool InBackground()
    {
        switch (window.Update(Raylib.IsWindowMinimized(), Raylib.IsWindowFocused(), BackgroundModeEntry.Mode(save.State)))
        {
            case WindowChange.WentToBackground:
                // During a break the game has lost its focus already; it gets it back when the break closes.
                if (!breakOn) runtime.SetFocus(false);
                save.State.Save();
                audio?.Pause();
                break;
            case WindowChange.CameBack:
                // A break keeps the game silent and away until it closes.
                if (!breakOn)
                {
                    audio?.Resume();
                    runtime.SetFocus(true);
                }
                frameClock.Restart();
                input.Clear();
                break;
            case WindowChange.LostKeyboardFocus:
                save.State.Save();
                break;
        }
        if (!window.InBackground) return false;
        input.WaitPolling(0.1);
        return true;
    }

    private void RunFrame()
    {
        float deltaTime = frameClock.BeginFrame();
        WindowMinimum.Keep();
        windowMemory.Follow();
        var density = WindowDensity.Now;
        FollowDensity(density.Fit);
        ReadInput(density);
        dropped.Offer(runtime);
        runtime.Frame(deltaTime);
        if (!ReferenceEquals(runtime.Scene, sceneOnShow) && runtime.Scene is { } loaded)
        {
            // The frame that built the new scene counts as its first.
            sceneOnShow = loaded;
            sceneStarts.Add((loaded.Name, 0.0));
            sceneFramesWatched = 0;
        }
        breaks.DeliverEvents(errors.Report);
        // Read from the save every frame: whatever changed the key (M, a reset, the switch for the background) is heard at once.
        if (audio != null) audio.Muted = MuteWhenAwayEntry.Silent(save.State, Raylib.IsWindowFocused());
        audio?.Update();
        save.Tick(clock.SecondsSinceStart);
        notice.Update(deltaTime, save.Problem);

        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        int paintedBefore = textures.PaintCount;
        Present(density);
        if (textures.PaintCount == paintedBefore)
        {
            drawingAllocations += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            steadyFrames++;
        }
        frameClock.EndFrame();
        WatchSceneStart();
    }

    /// <summary>Keeps the slowest frame of each scene's first second, where a missing picture would show as a hitch.</summary>
    private void WatchSceneStart()
    {
        if (sceneStarts.Count == 0 || sceneFramesWatched >= SceneStartFrames) return;
        sceneFramesWatched++;
        var (name, slowest) = sceneStarts[^1];
        sceneStarts[^1] = (name, Math.Max(slowest, frameClock.LastWork * 1000));
    }

    /// <summary>One frame of a sponsor break: the game is away, the break answers the pointer and Esc.</summary>
    private void RunBreakFrame()
    {
        frameClock.BeginFrame();
        if (!breakOn)
        {
            breakOn = true;
            runtime.SetFocus(false);
            save.State.Save();
            audio?.Pause();
            breakScreen.Begin(BreakTexts.Of(Languages.SavedTable(save.State)));
        }
        var density = WindowDensity.Now;
        for (int i = 0; i < input.Pending.Count; i++)
        {
            var e = input.Pending[i];
            if (e.Kind == InputKind.Back || (e.Kind == InputKind.PointerDown && breakScreen.Closes(e.CanvasPosition, breaks.Finished)))
                breaks.Close();
            else if (e.Kind == InputKind.ToggleFullScreen) Raylib.ToggleBorderlessWindowed();
            else if (e.Kind == InputKind.ToggleMute) ToggleMute();
        }
        input.Clear();
        breaks.Update();
        // With less motion the dancers, the snack and the clouds hold their first pose; the countdown runs on.
        breakScreen.Pose(runtime.ReducedMotion ? 0 : breaks.PlayedSeconds, breaks.SecondsLeft, breaks.Finished);
        // The reward reaches the game before the close, and both before the game has its focus back.
        breaks.DeliverEvents(errors.Report);
        if (!breaks.Playing)
        {
            breakOn = false;
            audio?.Resume();
            runtime.SetFocus(true);
            frameClock.Restart();
        }
        save.Tick(clock.SecondsSinceStart);
        Present(density);
        frameClock.EndFrame();
    }

    /// <summary>Records the frame and draws it when it differs from the one on screen; reads the window's events either way.</summary>
    private void Present(WindowDensity density)
    {
        var fit = density.Fit;
        if (window.Unfocused) framesUnfocused++;
        bool looked = window.Draws(framesRun);
        if (looked) Record(density);
        if (looked && MustDraw(fit))
        {
            Raylib.BeginDrawing();
            Draw();
            Raylib.EndDrawing();
            framesDrawn++;
            lastDrawn = new DrawnState(fit, textures.PaintCount, framesRun);
        }
        else
        {
            Raylib.PollInputEvents();
        }
        input.Collect();
        textures.UploadPainted(UploadsPerFrame);
    }

    /// <summary>
    /// Whether the frame differs from the one on screen. A frame that would draw the same quads is not drawn again,
    /// except once a second, so a window uncovered by another one is soon whole again.
    /// </summary>
    private bool MustDraw(CanvasFit fit) =>
        lastDrawn is not { } last || last.Fit != fit || last.PaintCount != textures.PaintCount
        || framesRun - last.Frame >= RedrawFrames || !current.SameAs(previous);

    /// <summary>
    /// Pictures are painted for the framebuffer's pixel density. A window that grew gets sharper pictures as they are
    /// drawn; one that shrank lets the large ones go, to be painted again at the new size as they are drawn.
    /// </summary>
    private void FollowDensity(CanvasFit fit)
    {
        if (fit.Scale <= 0f || fit.Scale == paintedScale) return;
        if (paintedScale > 0f && TextureCache.PaintDetail(ShapePictures.Disc, fit.Scale) < TextureCache.PaintDetail(ShapePictures.Disc, paintedScale))
        {
            textures.Forget();
            stillLayer.Reset();
        }
        paintedScale = fit.Scale;
    }

    private void ReadInput(WindowDensity density)
    {
        for (int i = 0; i < input.Pending.Count; i++) Guarded(input.Pending[i]);
        input.Clear();
        if (Raylib.IsMouseButtonDown(MouseButton.Left) && !noticeHoldsPress)
            Guarded(new InputEvent(InputKind.PointerMove, density.Fit.ToCanvas(density.ToPixels(Raylib.GetMousePosition()))));
    }

    private void Guarded(InputEvent e)
    {
        // Button and slider handlers are game code; a fault in one must not end the game.
        try { Handle(e); }
        catch (Exception error) { errors.Report(error); }
    }

    private void Handle(InputEvent e)
    {
        var at = e.CanvasPosition;
        switch (e.Kind)
        {
            case InputKind.ToggleFullScreen:
                Raylib.ToggleBorderlessWindowed();
                break;
            case InputKind.ToggleMute:
                ToggleMute();
                break;
            case InputKind.Back:
                runtime.Back();
                break;
            case InputKind.Key:
                runtime.Key(e.Key);
                break;
            case InputKind.PointerDown:
                noticeHoldsPress = notice.Contains(at);
                if (noticeHoldsPress) notice.Dismiss();
                else pointer.Down(at);
                break;
            case InputKind.PointerMove:
                pointer.Move(at);
                break;
            case InputKind.PointerUp:
                if (!noticeHoldsPress) pointer.Up(at);
                noticeHoldsPress = false;
                break;
        }
    }

    /// <summary>M: every sound off, or on again; kept with the save, so the next game starts as this one was left.</summary>
    private void ToggleMute() => save.State.SetInt(SaveKeys.SoundMuted, Muted ? 0 : 1);

    private bool Muted => save.State.GetInt(SaveKeys.SoundMuted) == 1;

    public void Dispose() => stillLayer.Dispose();

    private readonly record struct DrawnState(CanvasFit Fit, int PaintCount, long Frame);
}
