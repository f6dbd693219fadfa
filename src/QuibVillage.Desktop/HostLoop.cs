using System.Diagnostics;
using QuibVillage.Desktop.SponsorBreak;
using QuibVillage.Game.State;
using QuibVillage.Platform.Hosting;
using QuibVillage.Platform.Input;
using QuibVillage.Platform.Timing;
using QuibVillage.Storage;
using Raylib_cs;

namespace QuibVillage.Desktop;

/// <summary>
/// The frame loop: window state, then input, then one runtime frame, then drawing. While the window is
/// minimised the game is in the background and no frames run, but the window's events are still read.
/// A sponsor break takes the game's focus as a phone's video would: the game hears focus lost when it
/// starts and focus gained when it closes, runs no frames meanwhile, and the break has the window.
/// </summary>
public sealed class HostLoop
{
    private static readonly Color Bars = new(0x3A, 0x2B, 0x4D, 0xFF);

    private readonly Runtime runtime;
    private readonly SaveFile save;
    private readonly ISystemClock clock;
    private readonly FontSet fonts;
    private readonly TextureCache textures;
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
    private readonly FrameClock frameClock;
    private readonly WindowInput input = new();
    private bool noticeHoldsPress;
    private long framesRun;
    private long drawingAllocations;
    private long steadyFrames;

    public HostLoop(Runtime runtime, SaveFile save, ISystemClock clock, FontSet fonts, TextureCache textures,
        RaylibAudio? audio, SaveNotice notice, ErrorLog errors, int? frameLimit, SponsorBreakService breaks)
    {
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
        var steady = Stopwatch.StartNew();
        frameClock = new FrameClock(() => steady.Elapsed.TotalSeconds, input.WaitPolling);
    }

    /// <summary>Frame times, and what drawing allocated in frames that painted no new picture.</summary>
    public string Stats => $"{frameClock.Summary()}; drawing allocated {drawingAllocations} bytes in the {steadyFrames} frames that painted no picture";

    /// <summary>Runs until the window is closed or the frame limit is reached.</summary>
    public void Run()
    {
        while (!input.CloseRequested && !Raylib.WindowShouldClose())
        {
            if (InBackground()) continue;
            if (breaks.Playing) RunBreakFrame();
            else RunFrame();
            framesRun++;
            if (framesRun == frameLimit) return;
        }
    }

    /// <summary>Draws the current scene (and the host's notice) letterboxed into the window.</summary>
    public void Draw()
    {
        var fit = Fit();
        Raylib.ClearBackground(Bars);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginScissorMode((int)MathF.Round(fit.Offset.X), (int)MathF.Round(fit.Offset.Y), fit.PixelWidth, fit.PixelHeight);
        if (breakOn) renderer.Draw(breakScreen.Scene, null, fit.CanvasToWindow);
        else if (runtime.Scene is { } scene) renderer.Draw(scene, runtime.SelectedControl, fit.CanvasToWindow);
        if (notice.Visible)
        {
            DrawingSpace.Push(fit.CanvasToWindow);
            notice.Draw(fonts.Regular);
            DrawingSpace.Pop();
        }
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    /// <summary>Tells the game about minimising, restoring and lost focus; true while minimised.</summary>
    private bool InBackground()
    {
        switch (window.Update(Raylib.IsWindowMinimized(), Raylib.IsWindowFocused()))
        {
            case WindowChange.WentToBackground:
                // During a break the game has lost its focus already; it gets it back when the break closes.
                if (!breakOn) runtime.SetFocus(false);
                save.State.Save();
                audio?.Pause();
                break;
            case WindowChange.CameBack:
                audio?.Resume();
                if (!breakOn) runtime.SetFocus(true);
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
        var fit = Fit();
        // Pictures are painted with twice the detail once the canvas is drawn larger than 5/8 of its size.
        textures.Detail = fit.Scale > 0.625f ? 2f : 1f;
        ReadInput(fit);
        runtime.Frame(deltaTime);
        breaks.DeliverEvents(errors.Report);
        audio?.Update();
        save.Tick(clock.SecondsSinceStart);
        notice.Update(deltaTime, save.Problem);

        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        int paintedBefore = textures.PaintCount;
        Raylib.BeginDrawing();
        Draw();
        Raylib.EndDrawing();
        input.Collect();
        if (textures.PaintCount == paintedBefore)
        {
            drawingAllocations += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            steadyFrames++;
        }
        frameClock.EndFrame();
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
            breakScreen.Begin(BreakTexts.For(save.State.GetInt(SaveKeys.Language)));
        }
        var fit = Fit();
        for (int i = 0; i < input.Pending.Count; i++)
        {
            var e = input.Pending[i];
            if (e.Kind == InputKind.Back || (e.Kind == InputKind.PointerDown && breakScreen.Closes(fit.ToCanvas(e.WindowPosition), breaks.Finished)))
                breaks.Close();
            else if (e.Kind == InputKind.ToggleFullScreen) Raylib.ToggleBorderlessWindowed();
        }
        input.Clear();
        breaks.Update();
        breakScreen.Pose(breaks.PlayedSeconds, breaks.SecondsLeft, breaks.Finished);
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
        Raylib.BeginDrawing();
        Draw();
        Raylib.EndDrawing();
        input.Collect();
        frameClock.EndFrame();
    }

    private void ReadInput(CanvasFit fit)
    {
        for (int i = 0; i < input.Pending.Count; i++) Guarded(input.Pending[i], fit);
        input.Clear();
        if (Raylib.IsMouseButtonDown(MouseButton.Left) && !noticeHoldsPress)
            Guarded(new InputEvent(InputKind.PointerMove, Raylib.GetMousePosition()), fit);
    }

    private void Guarded(InputEvent e, CanvasFit fit)
    {
        // Button and slider handlers are game code; a fault in one must not end the game.
        try { Handle(e, fit); }
        catch (Exception error) { errors.Report(error); }
    }

    private void Handle(InputEvent e, CanvasFit fit)
    {
        var at = fit.ToCanvas(e.WindowPosition);
        switch (e.Kind)
        {
            case InputKind.ToggleFullScreen:
                Raylib.ToggleBorderlessWindowed();
                break;
            case InputKind.Back:
                runtime.Back();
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

    private static CanvasFit Fit() => CanvasFit.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
}
