using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Platform.Sdl;

namespace Platform.Drawing;

/// <summary>
/// Draws each way of drawing once, ahead, on threads of their own. A software driver builds the code for a way when
/// it is first drawn, which costs that frame a tenth of a second or more. What goes into the window is drawn in the
/// window's own context, lent to a thread of its own until the game's thread takes it back; the rest in contexts that
/// share it, current with a hidden window, whose code waits in the driver's cache for the game's. Nothing drawn
/// shows: most draws are of three vertices in one place, and what goes into the window itself is drawn before the
/// game's first frame, which covers it.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    // While the game loads, enough to have the first picture's ways ready about when the scene is; once it shows its
    // world, one, which leaves the cores to the rasteriser.
    private static int ThreadsWhileLoading => Math.Clamp(Environment.ProcessorCount / 2, 1, 6);

    // From the driver's cache a way comes in milliseconds, built anew in a tenth of a second or more.
    private static readonly TimeSpan LongestFromTheCache = TimeSpan.FromMilliseconds(40);

    // Listed by the first thread, which draws the rarest way itself.
    private readonly ConcurrentQueue<Way> ways = [];
    private Way rarest;
    private volatile bool isListed;

    // Ways that the first frames are known to need, which go before the rest; and the mesh ways taken from either.
    private readonly ConcurrentQueue<Way> firstWays = [];
    private readonly ConcurrentDictionary<MeshWay, bool> taken = [];
    private readonly ConcurrentQueue<string> faults = [];
    private readonly Lock starting = new();

    // Counts the threads that have not yet finished drawing, and the rehearsal itself until it is stopped.
    private readonly CountdownEvent drawing = new(1);
    private volatile bool isStopped;
    private volatile bool isWorldShown;
    private volatile bool isCached;

    // The window's context: whether it was lent, whether the game's thread wants it back, and whether it has it.
    private readonly bool isLent;
    private volatile bool isWindowWanted;
    private bool isWindowTaken;

    // Set once the thread that the window's context was lent to has let go of it.
    private readonly ManualResetEventSlim windowIsFree = new();

    /// <summary>Starts on the window's thread, whose context the rehearsal's share, and which lends its own.</summary>
    /// <param name="windowWays">Each draws a way into the window with the game's own painters.</param>
    public Rehearsal(Func<SharedContext?> share, Func<SharedContext?> lend, Func<IEnumerable<Action>> windowWays)
    {
        if (share() is { } context)
            Start(new Thread(() => Rehearse(context, isFirst: true)), context);
        else
            isListed = true;
        if (lend() is { } window)
        {
            isLent = true;
            Start(new Thread(() => DrawInWindow(window, windowWays)), window);
        }
        else
            windowIsFree.Set();
    }

    /// <summary>
    /// Stops the ways drawn into the window after the one being drawn and waits for that, the first time; true if the
    /// window's context was lent, which the caller then makes current again.
    /// </summary>
    public bool TakeWindowBack()
    {
        if (isWindowTaken)
            return false;
        isWindowWanted = true;
        windowIsFree.Wait();
        isWindowTaken = true;
        return isLent;
    }

    /// <summary>Whether ways are still to be drawn.</summary>
    public bool IsAtWork => !isStopped && !isCached && !(isListed && ways.IsEmpty && firstWays.IsEmpty);

    /// <summary>Has these ways drawn before any other that is not yet drawn.</summary>
    public void PutFirst(IEnumerable<MeshWay> meshWays)
    {
        foreach (var way in meshWays.Where(way => !taken.ContainsKey(way)))
            firstWays.Enqueue(Way.Of(way));
    }

    /// <summary>Notes that the game has begun to show its world, after which one thread goes on.</summary>
    public void NoteWorldShown() => isWorldShown = true;

    /// <summary>Logs, on the game's thread, why a thread stopped before its end.</summary>
    public void ReportFaults()
    {
        while (faults.TryDequeue(out var fault))
            Log.Warning($"Drawing ahead stopped: {fault}");
    }

    /// <summary>Stops after the ways being drawn, and waits for that.</summary>
    public void Dispose()
    {
        lock (starting)
            isStopped = true;
        // Outside the lock, which a thread that starts another takes.
        drawing.Signal();
        drawing.Wait();
        windowIsFree.Dispose();
        ReportFaults();
    }

    // Kept pictures laid onto a window come first, as the window's own thread may not reach them; then the surfaces
    // that any picture may show; then the batches of canvases and particles in the world and the copy of a kept
    // picture, which are quickly built; then what only a close look shows.
    private static IEnumerable<Way> Ways()
    {
        yield return new(stage => stage.LayOnWindow());
        var meshWays = MeshPainter.FindWays();
        foreach (var way in meshWays.Where(way => !way.IsUpClose))
            yield return Way.Of(way);
        foreach (var powerOfTwo in (bool[])[true, false])
        {
            foreach (var blends in (bool[])[true, false])
            {
                foreach (var depth in (DepthMode[])[DepthMode.Test, DepthMode.Ignore])
                    yield return new(stage => stage.Flats.Rehearse(stage.StandIns.Picture(powerOfTwo), blends, depth));
            }
        }
        foreach (var blends in (bool[])[true, false])
            yield return new(stage => stage.Flats.Rehearse(texture: null, blends, DepthMode.Ignore));
        yield return new(stage => stage.Keep());
        foreach (var way in meshWays.Where(way => way.IsUpClose))
            yield return Way.Of(way);
    }

    // Off the game's thread, which meanwhile builds the scene.
    private void List()
    {
        List<Way> all = [.. Ways()];
        rarest = all[^1];
        if (rarest.Mesh is { } last)
            taken[last] = true;
        foreach (var way in all[..^1])
            ways.Enqueue(way);
        isListed = true;
    }

    // The next way that no thread has taken, from those put first if any are left.
    private bool TryTakeNext(out Way way)
    {
        while (firstWays.TryDequeue(out way) || ways.TryDequeue(out way))
        {
            if (IsFree(way))
                return true;
        }
        return false;
    }

    private bool IsFree(Way way) => way.Mesh is not { } mesh || taken.TryAdd(mesh, true);

    private void Start(Thread thread, SharedContext context)
    {
        (thread.IsBackground, thread.Name) = (true, "Drawing ahead");
        lock (starting)
        {
            if (isStopped)
            {
                context.Dispose();
                return;
            }
            drawing.AddCount();
            thread.Start();
        }
    }

    // A driver keeps some state for each thread that has drawn, and frees it as the thread ends. As the process ends,
    // the driver is unloaded, perhaps while a thread that ended only just before is still freeing its state with the
    // driver's code, which then crashes the process. So a thread that has drawn never ends: it waits, idle, for the
    // process to end.
    private void Rest()
    {
        drawing.Signal();
        Thread.Sleep(Timeout.Infinite);
    }

    // The first thread also draws the way that comes last, which no other start reaches unless it has drawn all the
    // others: if the driver still has that one, it has them all, and the rehearsal ends.
    private void Rehearse(SharedContext context, bool isFirst)
    {
        try
        {
            GiveWay();
            if (isFirst)
                List();
            if (!context.TryMakeCurrent())
                return;
            using var stage = new Stage(context.LoadGl());
            if (isFirst)
            {
                for (var i = 1; i < ThreadsWhileLoading && !isWorldShown && context.Share() is { } another; i++)
                    Start(new Thread(() => Rehearse(another, isFirst: false)), another);
                var start = Stopwatch.GetTimestamp();
                rarest.Draw(stage);
                isCached = Stopwatch.GetElapsedTime(start) <= LongestFromTheCache;
            }
            while (!isStopped && !isCached && (isFirst || !isWorldShown) && TryTakeNext(out var way))
                way.Draw(stage);
            stage.Gpu.Gl.Finish();
        }
        catch (Exception exception)
        {
            faults.Enqueue(exception.Message);
        }
        finally
        {
            context.Dispose();
            Rest();
        }
    }

    // At the thread's usual priority: the game's first frame waits for what it draws.
    private void DrawInWindow(SharedContext window, Func<IEnumerable<Action>> windowWays)
    {
        try
        {
            if (!window.TryMakeCurrent())
                return;
            foreach (var way in windowWays())
            {
                if (isWindowWanted || isStopped)
                    break;
                way();
            }
        }
        catch (Exception exception)
        {
            faults.Enqueue(exception.Message);
        }
        finally
        {
            window.Dispose();
            windowIsFree.Set();
            Rest();
        }
    }

    // Behind the game's thread and the rasteriser's, where the system lets a thread ask for that: once the game
    // draws, a core is rarely free. On Linux, asked of process 0, the niceness set is the calling thread's alone.
    private static void GiveWay()
    {
        const int OfAProcess = 0;
        const int Nicest = 19;
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        if (OperatingSystem.IsLinux())
            _ = SetPriority(OfAProcess, who: 0, Nicest);
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int niceness);

    /// <summary>Something drawn once on a stage; for a mesh, which way it draws, so that it is drawn only once.</summary>
    private readonly record struct Way(Action<Stage> Draw, MeshWay? Mesh = null)
    {
        public static Way Of(MeshWay mesh) =>
            new(stage => stage.Meshes.Rehearse(mesh, stage.Point, stage.StandIns), mesh);
    }

    /// <summary>What a thread draws with: painters of its own, into pictures of the kinds that the game draws into.</summary>
    private sealed class Stage : IDisposable
    {
        private readonly RenderTarget multisampled;
        private readonly RenderTarget plain;
        private readonly Compositor compositor;

        public Stage(GL gl)
        {
            Gpu = new GpuContext(gl);
            (Meshes, Flats, compositor) = (new MeshPainter(Gpu), new FlatPainter(Gpu), new Compositor(Gpu));
            // Of sides that are not powers of two, as a window's and a kept picture's hardly ever are.
            multisampled = new RenderTarget(gl, 3, 3, isMultisampled: true);
            plain = new RenderTarget(gl, 3, 3, isMultisampled: false);
            Point = new GpuMesh(
                gl,
                Gpu.Handover,
                new Mesh
                {
                    Positions = new Vector3[3],
                    Normals = new Vector3[3],
                    Indices = [0, 1, 2],
                }
            );
            Gpu.DrawInto(multisampled.Whole);
        }

        public GpuContext Gpu { get; }
        public MeshPainter Meshes { get; }
        public FlatPainter Flats { get; }
        public StandIns StandIns { get; } = new();

        /// <summary>A mesh of one triangle with its corners in one place.</summary>
        public GpuMesh Point { get; }

        /// <summary>
        /// Lays kept pictures onto the window that the context is current with, plainly and stretched, as screens lay
        /// them onto the game's. Its back buffer is never shown.
        /// </summary>
        public void LayOnWindow()
        {
            var window = new Destination(0, plain.Area);
            compositor.Lay(plain, Vector2.Zero, window, opacity: 1);
            compositor.Stretch(plain, Vector2.Zero, scale: 1, window, opacity: 1);
            compositor.Lay(multisampled, Vector2.Zero, window, opacity: 1);
            Gpu.DrawInto(multisampled.Whole);
        }

        /// <summary>Copies the multisampled picture into a plain one, as a screen keeps a picture of its meshes.</summary>
        public void Keep()
        {
            compositor.Lay(multisampled, Vector2.Zero, plain.Whole, opacity: null);
            Gpu.DrawInto(multisampled.Whole);
        }

        public void Dispose()
        {
            Point.Dispose();
            multisampled.Dispose();
            plain.Dispose();
        }
    }
}

/// <summary>
/// Textures of the kinds that drawing binds, for another context: the engine's own are the game thread's to upload.
/// </summary>
internal sealed class StandIns
{
    private readonly Texture clamped = Like(isPowerOfTwo: true, repeats: false);
    private readonly Texture repeated = Like(isPowerOfTwo: true, repeats: true);
    private readonly Texture oddPicture = Like(isPowerOfTwo: false, repeats: false);

    public Texture Main { get; } = Like(isPowerOfTwo: true, repeats: false);
    public Texture Environment { get; } = Like(BuiltInTextures.Environment);
    public Texture Strands { get; } = Like(BuiltInTextures.Strands);

    /// <summary>A picture for a batch: whether its sides are powers of two changes how a driver samples it.</summary>
    public Texture Picture(bool isPowerOfTwo) => isPowerOfTwo ? Main : oddPicture;

    public Texture Finish(bool repeats) => repeats ? repeated : clamped;

    public Texture Normal(bool repeats) => repeats ? repeated : clamped;

    private static Texture Like(Texture texture) =>
        Like(
            BitOperations.IsPow2(texture.Width) && BitOperations.IsPow2(texture.Height),
            texture.Repeats,
            texture.Filter
        );

    private static Texture Like(bool isPowerOfTwo, bool repeats, TextureFilter filter = TextureFilter.Bilinear)
    {
        var side = isPowerOfTwo ? 4 : 3;
        return new Texture(side, side) { Repeats = repeats, Filter = filter };
    }
}
