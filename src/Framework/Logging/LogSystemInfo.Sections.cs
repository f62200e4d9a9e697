/*
 * Fills the sections of the system report. Each Describe method adds text to msgTemplate and the
 * matching entries to values, through Line and Value or, for the display modes, directly.
 * WriteReport clears both, runs the sections in turn and logs the result as one event. Values are
 * matched to placeholders by position, so a line must add as many values as it has placeholders,
 * in the same order. A placeholder's name must also be unique across all sections.
 */
namespace Marnook.Logging;

public sealed partial class LogSystemInfo
{
    /// <summary>
    /// Reported as the device's name, vendor and version when Graphics.Device is null.
    /// </summary>
    private const string NoGraphics = "none";
    private const string OnlyQuality = "Default";

    private void DescribeApplication()
    {
        Line("Application");
        Value("dataPath", App.ContentFolder);
        // Tells online from offline and nothing more; the kind of connection is not looked up.
        Value("internetReachability", Machine.IsOnline ? "ReachableViaLocalAreaNetwork" : "NotReachable");
        Value("persistentDataPath", App.DataFolder);
        Value("platform", Machine.Platform);
        Value("engineVersion", $"{App.Version} on .NET {Environment.Version}");
    }

    // The limits are those that every OpenGL 3.3 device meets; OpenGL tells neither ids nor memory.
    private void DescribeSystem()
    {
        var graphics = Graphics.Device;
        Line("SystemInfo");
        Value("deviceModel", Machine.Model);
        Value("deviceName", Machine.Name);
        Value("deviceType", "Desktop");
        Value("deviceUniqueIdentifier", Machine.Identifier);
        Value("graphicsDeviceID", 0);
        Value("graphicsDeviceName", graphics?.Name ?? NoGraphics);
        Value("graphicsDeviceVendor", graphics?.Vendor ?? NoGraphics);
        Value("graphicsDeviceVendorID", 0);
        Value("graphicsDeviceVersion", graphics?.Version ?? NoGraphics);
        Value("graphicsMemorySize", 0);
        Value("graphicsShaderLevel", 330);
        Value("npotSupport", "Full");
        Value("operatingSystem", Machine.OperatingSystem);
        Value("processorCount", Environment.ProcessorCount);
        Value("processorType", Machine.Processor);
        Value("supportedRenderTargetCount", 8);
        Value("supports3DTextures", true);
        Value("supportsAccelerometer", false);
        Value("supportsComputeShaders", false);
        Value("supportsGyroscope", false);
        Value("supportsInstancing", true);
        Value("supportsLocationService", false);
        Value("supportsShadows", false);
        Value("supportsVibration", false);
        Value("systemMemorySize", Machine.MemoryMegabytes);
    }

    // The renderer has one way of drawing, with baked shadows and no levels of detail.
    private void DescribeQuality()
    {
        Line("QualitySettings");
        Line("    Current quality level: {qualityLevel}", $"{OnlyQuality} (0)");
        // The list is passed as one value, so all its names fill the single placeholder.
        Line("    Quality level names: {qualityLevels}", new List<string> { OnlyQuality });
        Value("activeColorSpace", "Gamma");
        Value("anisotropicFiltering", "Disable");
        Value("antiAliasing", 4);
        Value("blendWeights", "None");
        Value("desiredColorSpace", "Gamma");
        Value("lodBias", 1f);
        Value("masterTextureLimit", 0);
        Value("maximumLODLevel", 0);
        Value("maxQueuedFrames", 1);
        Value("particleRaycastBudget", 0);
        Value("pixelLightCount", 3);
        Value("shadowCascades", 0);
        Value("shadowDistance", 0f);
        Value("shadowProjection", "None");
        Value("softVegetation", false);
        Value("vSyncCount", 1);
    }

    private void DescribeScreen()
    {
        var mode = Machine.CurrentMode;
        Line("Screen");
        // Two values share this line, which Value cannot write, as it makes one placeholder out of
        // the label.
        Line("    currentResolution: {resolutionX} x {resolutionY}", mode.Width, mode.Height);
        Line("    refreshRate: {refreshRate} hz", mode.RefreshRate);
        Value("fullScreen", false);
    }

    // An event has one value for each name, so every line's placeholders carry its number.
    private void DescribeResolutions()
    {
        // Each # becomes the mode's index: for i = 1 the line starts with [{ResolutionIndex1}]
        // {resolutionWidth1}.
        const string ModeLine =
            "[{ResolutionIndex#}] {resolutionWidth#} x {resolutionHeight#} ({resolutionRefreshRate#} hz)";
        Line("Resolutions");
        for (var i = 0; i < Machine.DisplayModes.Count; i++)
        {
            var mode = Machine.DisplayModes[i];
            // The line break goes before each mode but the first, so the last one is not followed
            // by a break. Without any modes the section is just its heading.
            msgTemplate.Append(i > 0 ? "\r\n" : "").Append(ModeLine.Replace("#", $"{i}"));
            // The order must stay that of the placeholders in ModeLine.
            values.AddRange(i, mode.Width, mode.Height, mode.RefreshRate);
        }
    }
}
