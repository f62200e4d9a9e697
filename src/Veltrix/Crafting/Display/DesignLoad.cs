using System.Threading.Tasks;
using Task = System.Threading.Tasks.Task;

namespace Veltrix.Game;

/// <summary>A design being decoded off the main thread.</summary>
public sealed class DesignLoad(DesignFiles files)
{
    // In game time, so that a run on a stepped clock has its textures by a known frame.
    private const float LongestWait = 1;

    // Two at a time, so that a full store never holds all its full-size pictures at once.
    private static readonly TaskScheduler Decoders = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        maxConcurrencyLevel: 2
    ).ConcurrentScheduler;

    private readonly double deadline = Clock.Time + LongestWait;
    private readonly Task<DesignTextures> decoding = Task.Factory.StartNew(
        () => DesignTextures.Read(files),
        CancellationToken.None,
        TaskCreationOptions.None,
        Decoders
    );

    public DesignFiles Files => files;

    /// <summary>Whether it is done, or has taken so long that the frame should wait for it.</summary>
    public bool IsDue => decoding.IsCompleted || Clock.Time >= deadline;

    public DesignTextures Finish() => decoding.GetAwaiter().GetResult();
}
