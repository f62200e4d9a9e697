using System.Diagnostics;

namespace Tavik;

/// <summary>
/// Measures once per installation how many meshes the device draws in a millisecond, and remembers whether that
/// makes it a low-quality device.
/// </summary>
public sealed class DevicePerformanceDetecter : SingletonComponent<DevicePerformanceDetecter>
{
    private const string DetectedKey = "DevicePerformanceChecker.IsDetected";
    private const string LowQualityKey = "DevicePerformanceChecker.IsLowQuality";

    // Draws a millisecond.
    private const float LowQualityScore = 120;
    private const int DrawsPerBatch = 100;
    private const int MostBatches = 1000;
    private const long FrameBudgetMilliseconds = 16;
    private const int MeasuredFrames = 10;

    // Far behind the camera, so that nothing is seen of it.
    private static readonly Vector3 OutOfSight = new(0, 0, -10000);

    private Mesh? mesh;
    private Material? mat;
    private int _TotalDrawTimes;
    private long _TotalDrawMilliseconds;
    private int _State;
    private int _FrameCount;
    private SceneObject? obj;

    public static bool IsDetected { get; private set; }
    public static bool IsLowQuality { get; private set; }

    /// <summary>Draws a millisecond; without bound when every batch took under one.</summary>
    public float TestScore { get; private set; }

    /// <summary>Reads what an earlier probe found, and probes unless one has.</summary>
    public static void StartDetect(Action? onDetected)
    {
        IsDetected = GameData.GetBool(DetectedKey);
        Log.Info($"Performance IsDetected = {IsDetected}");
        IsLowQuality = GameData.GetBool(LowQualityKey);
        Log.Info($"Performance IsLowQuality = {IsLowQuality}");
        inst.StartDetectPerformance(onDetected);
    }

    /// <summary>Calls back at once when there is a result already, else once the probe has one.</summary>
    public void StartDetectPerformance(Action? onDetected)
    {
        if (IsDetected)
        {
            onDetected?.Invoke();
            return;
        }
        Run(coDetect(onDetected));
    }

    private IEnumerator<Wait> coDetect(Action? onDetected)
    {
        Run(coProbe());
        yield return Wait.Until(() => IsDetected);
        onDetected?.Invoke();
    }

    private IEnumerator<Wait> coProbe()
    {
        while (_State != 2)
        {
            yield return Wait.EndOfFrame;
            if (_State == 0)
                Begin();
            else
                Measure();
        }
    }

    private void Begin()
    {
        Log.Info("Performance\u00A0test\u00A0begin----------------");
        _State = 1;
        var sphere = new MeshRenderer(Sphere.Mesh, new Material("Probe"));
        obj = new SceneObject("Probe sphere") { Active = false }.With(sphere);
        Object.Holding(obj);
        (mesh, mat) = (sphere.Mesh, sphere.Material);
    }

    private void Measure()
    {
        var (watch, draws, milliseconds) = (new Stopwatch(), 0, 0L);
        for (var batch = 0; batch < MostBatches && milliseconds <= FrameBudgetMilliseconds; batch++)
        {
            watch.Start();
            for (var i = 0; i < DrawsPerBatch; i++)
                Graphics.DrawNow(mesh!, mat!, OutOfSight);
            watch.Stop();
            draws += DrawsPerBatch;
            // The watch is never reset, so the sum grows faster than the time: the probe is scored that way.
            milliseconds += watch.ElapsedMilliseconds;
        }
        _TotalDrawTimes += draws;
        _TotalDrawMilliseconds += milliseconds;
        TestScore = (float)_TotalDrawTimes / _TotalDrawMilliseconds;
        if (++_FrameCount < MeasuredFrames + 1)
            return;

        Log.Info(
            string.Format(
                "Performance\u00A0test\u00A0draw\u00A0mesh\u00A0time(MS):\u00A0{0},\u00A0draw\u00A0times:\u00A0{1},\u00A0score:\u00A0{2}",
                _TotalDrawMilliseconds / MeasuredFrames,
                _TotalDrawTimes / MeasuredFrames,
                TestScore
            )
        );
        _State = 2;
        Finish();
    }

    private void Finish()
    {
        GameData.SetBool(DetectedKey, IsDetected = true);
        Log.Info($"Performance SetIsDetected {IsDetected}");
        GameData.SetBool(LowQualityKey, IsLowQuality = TestScore < LowQualityScore);
        Log.Info($"Performance SetIsLowQuality {IsLowQuality}");
        obj?.Destroy();
    }
}
