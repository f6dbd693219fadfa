using System.Collections.Concurrent;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Desktop.Rendering;

/// <summary>A picture to paint ahead, at a pixel size.</summary>
public readonly record struct PaintJob(Sprite Sprite, float Detail, int Width, int Height);

/// <summary>
/// A picture painted ahead at a pixel size: the part of it worth keeping, packed in native memory (the taker frees
/// it), or why it failed.
/// </summary>
public readonly record struct Painted(Sprite Sprite, float Detail, int Width, int Height, PixelRect Kept, nint Pixels, Exception? Error);

/// <summary>
/// One low-priority worker thread that paints pictures ahead of need, so the frame that first shows them
/// only uploads. Painting is plain CPU work; the GPU upload stays on the window's thread.
/// </summary>
public sealed class PicturePainter : IDisposable
{
    private readonly BlockingCollection<PaintJob> jobs = new();
    private readonly ConcurrentQueue<Painted> done;
    private readonly Thread worker;
    private int waiting;

    public PicturePainter(ConcurrentQueue<Painted> done)
    {
        this.done = done;
        worker = new Thread(Work) { IsBackground = true, Name = "picture painter", Priority = ThreadPriority.BelowNormal };
        worker.Start();
    }

    public void Add(PaintJob job)
    {
        Interlocked.Increment(ref waiting);
        jobs.Add(job);
    }

    /// <summary>Whether pictures are waiting or under way.</summary>
    public bool Busy => Volatile.Read(ref waiting) > 0;

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            try
            {
                var (kept, pixels) = TextureCache.PaintPixels(job.Sprite, job.Width, job.Height);
                done.Enqueue(new Painted(job.Sprite, job.Detail, job.Width, job.Height, kept, pixels, null));
            }
            catch (Exception e)
            {
                done.Enqueue(new Painted(job.Sprite, job.Detail, job.Width, job.Height, default, 0, e));
            }
            Interlocked.Decrement(ref waiting);
        }
    }

    /// <summary>Stops after the picture under way; what was never painted is dropped.</summary>
    public void Dispose()
    {
        jobs.CompleteAdding();
        while (jobs.TryTake(out _)) { }
        worker.Join();
        jobs.Dispose();
    }
}
