/*
 * Checks the graphics probe that decides once whether a device counts as low quality. One test
 * times the real renderer through a window that is not shown, the other puts in a device that is
 * slow by design. Both pass frames until the callback comes, then read the verdict from the
 * detecter and from two stored preferences, where 1 means yes.
 */
using Platform;
using Tavik;

namespace Tests.GameTests;

public class DevicePerformanceTests : GameTestBase
{
    private const string Detected = "DevicePerformanceChecker.IsDetected";
    private const string LowQuality = "DevicePerformanceChecker.IsLowQuality";

    private int calledBack;

    [GameFact]
    public void TheProbeTimesTheRealRendererOnce()
    {
        // Creating the window is what provides a real renderer to time; it stays off the screen
        // and is disposed when the test ends.
        using var window = new GameWindow(new WindowSetup("Test", new WindowSize(180, 320)) { IsOffscreen = true });
        Spawn(new Camera { IsMain = true });

        DevicePerformanceDetecter.StartDetect(() => calledBack++);
        RunUntil(() => calledBack == 1);
        var score = DevicePerformanceDetecter.inst.TestScore;
        Assert.True(float.IsFinite(score) && score > 0, $"{score}");
        // The real score depends on the machine, so the test does not expect a certain verdict,
        // only that it agrees with the limit of 120: 119 is low quality, 120 is not.
        Assert.Equal(score < 120, DevicePerformanceDetecter.IsLowQuality);
        Assert.Equal((1, score < 120 ? 1 : 0), (Preferences.GetInt(Detected), Preferences.GetInt(LowQuality)));
        // The logged text has non-breaking spaces between its words, so a search with ordinary
        // spaces would not find it.
        Assert.True(WasLogged("Performance\u00A0test\u00A0draw\u00A0mesh\u00A0time(MS):"));
        // Whatever the probe put into the scene to draw must be gone again.
        Assert.Empty(DevicePerformanceDetecter.inst.Object.Children);
    }

    [GameFact]
    public void ASlowDeviceIsLowQualityAndIsNeverProbedAgain()
    {
        var device = new SlowDevice();
        Graphics.Device = device;
        DevicePerformanceDetecter.StartDetect(() => calledBack++);
        // Twelve frames are not enough on this device and the thirteenth finishes, so the probe
        // must end even though it is slow.
        Host.Step(12);
        Assert.Equal(0, calledBack);
        Host.Step();
        Assert.Equal(1, calledBack);
        Assert.True(DevicePerformanceDetecter.IsLowQuality);

        var draws = device.Draws;
        DevicePerformanceDetecter.StartDetect(() => calledBack++);
        Host.Step(20);
        // The second request is called back too, but from the stored verdict: the number of draws
        // has not moved.
        Assert.Equal((2, draws), (calledBack, device.Draws));
        Assert.Equal((1, 1), (Preferences.GetInt(Detected), Preferences.GetInt(LowQuality)));
    }

    // Each draw takes a tenth of a millisecond, so that a frame's batches add up to more than its budget.
    private sealed class SlowDevice : IGraphicsDevice
    {
        public int Draws { get; private set; }
        public string Name => "Slow";
        public string Vendor => "";
        public string Version => "";

        public Texture Capture(Camera camera, int width, int height) => new(width, height);

        public Texture Capture(
            List<Renderer> renderers,
            in Viewpoint viewpoint,
            Color background,
            int width,
            int height
        ) => new(width, height);

        public Texture CaptureScreen(int width, int height) => new(width, height);

        public void DrawNow(Mesh mesh, Material material, Vector3 position)
        {
            Draws++;
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            // Waits by spinning, because a sleep is far too coarse for a tenth of a millisecond.
            while (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds < 0.1) { }
        }
    }
}
