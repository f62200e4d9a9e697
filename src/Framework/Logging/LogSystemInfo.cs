using System.Diagnostics;
using System.Text;

namespace Marnook.Logging;

/// <summary>Reports the machine and the graphics settings as one event, so that a log shows what it ran on.</summary>
public sealed partial class LogSystemInfo(ILogger logger, string reportsPath)
{
    private readonly StringBuilder msgTemplate = new();
    private readonly List<object?> values = [];

    /// <summary>The command that has Windows write its own diagnosis to a file.</summary>
    public static ProcessStartInfo DxDiagCommand(string outputPath) => new("dxdiag", ["/t", outputPath]);

    /// <summary>Writes the report. A step that fails is logged, and the next one is taken.</summary>
    public void Output()
    {
        Attempt(CreateReportsDirectory, "Failed to create system reports path.");
        if (OperatingSystem.IsWindows())
            Attempt(RunDxDiag, "Failed to run dxdiag");
        Attempt(WriteReport, "Failed to get engine system info");
    }

    private void Attempt(Action step, string failure)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            logger.LogError(exception, failure);
        }
    }

    private void CreateReportsDirectory()
    {
        if (Directory.Exists(reportsPath))
            return;
        logger.LogInfo("Creating directory {SystemReportsDirectoryPath}", reportsPath);
        Directory.CreateDirectory(reportsPath);
    }

    private void RunDxDiag()
    {
        var path = Path.Combine(reportsPath, "dxdiag.txt");
        logger.LogInfo("Saving dxdiag output to {DxDiagPath:l}", path);
        Process.Start(DxDiagCommand(path))?.Dispose();
    }

    private void WriteReport()
    {
        msgTemplate.Clear();
        values.Clear();
        Line("=== Engine System Information ===");
        DescribeApplication();
        DescribeSystem();
        DescribeQuality();
        DescribeScreen();
        DescribeResolutions();
        logger.LogInfo(msgTemplate.ToString(), [.. values]);
    }

    private void Line(string template, params ReadOnlySpan<object?> lineValues)
    {
        msgTemplate.Append(template).Append("\r\n");
        values.AddRange(lineValues);
    }

    private void Value(string name, object value) => Line($"    {name}: {{{name}}}", value);
}
