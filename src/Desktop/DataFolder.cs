using Platform;

namespace Veltrix.Desktop;

/// <summary>The folder of the saved game, which only one running copy may use.</summary>
internal static class DataFolder
{
    // What opening a locked file fails with on Linux, on macOS and on Windows.
    private static readonly int[] InUse = [11, 35, unchecked((int)0x80070020)];

    /// <summary>The system's usual place, whether or not it exists yet.</summary>
    public static string Usual =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            DesktopApp.Title
        );

    /// <summary>Makes the folder and holds it until disposed. The system lets go of it however the process ends.</summary>
    public static IDisposable Claim(string folder)
    {
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "cache"));
            claim = new FileStream(
                Path.Combine(folder, ".lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
            File.Create(Path.Combine(folder, ".probe"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return claim;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            claim?.Dispose();
            throw new PlatformException(
                InUse.Contains(exception.HResult)
                    ? $"{DesktopApp.Title} is already running with the data folder {folder}."
                    : $"{DesktopApp.Title} cannot write to its data folder {folder} ({exception.Message.TrimEnd('.')})."
            );
        }
    }
}
