/*
 * Gives the run a log folder of its own, named by a GUID under the data folder, and clears out
 * folders last written 30 or more days ago. CreateLogsDirectory leaves its outcome in two fields:
 * Configure reads the status to decide on log files, and LogStart reports the kept exception.
 */
namespace Marnook.Logging;

public enum LogsDirectoryStatus
{
    Unknown,
    Created,
    Failed,
}

public sealed partial class StructuredLogger
{
    public const string LogsDirectoryName = "Logs";
    public const string SystemReportsPath = "System";

    private const int DaysKept = 30;

    private LogsDirectoryStatus logsDirectoryStatus;
    private Exception? logsDirectoryCreateException;

    /// <summary>The name of this run's folder.</summary>
    public static string AppInstanceID { get; } = Guid.NewGuid().ToString();

    public static string GlobalLogsDirectoryPath => Path.Combine(App.DataFolder, LogsDirectoryName);
    public static string LogsDirectoryPath => Path.Combine(GlobalLogsDirectoryPath, AppInstanceID);

    /// <summary>
    /// A file error is kept instead of logged, because the constructor calls this before the logger
    /// exists.
    /// </summary>
    public void CreateLogsDirectory()
    {
        try
        {
            Directory.CreateDirectory(LogsDirectoryPath);
            logsDirectoryStatus = LogsDirectoryStatus.Created;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            (logsDirectoryStatus, logsDirectoryCreateException) = (LogsDirectoryStatus.Failed, exception);
        }
    }

    /// <summary>
    /// Needs the logger built first, since its own failures go there. The catch surrounds the whole
    /// loop, so one folder that cannot be deleted leaves those after it for a later run.
    /// </summary>
    public void DeleteOldLogFiles()
    {
        // Files are stamped by the system's clock, which the game's calendar need not follow.
        var cutOff = DateTime.Now.AddDays(-DaysKept);
        try
        {
            foreach (var folder in new DirectoryInfo(GlobalLogsDirectoryPath).GetDirectories())
            {
                if (folder.LastWriteTime <= cutOff)
                    folder.Delete(recursive: true);
            }
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            LogError(exception, "Error deleting old log files.");
        }
    }
}
