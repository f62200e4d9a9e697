namespace Veltrix.Plugins;

/// <summary>Pictures the share card, or the screen, into a file and hands it to the system's viewer.</summary>
public sealed class SharingManager : MonoSingleton<SharingManager>
{
    public const string FileName = "shared_img.png";

    // Time for the card to take its shoes and colours before it is pictured.
    private const float CaptureDelay = 0.1f;

    /// <summary>The share scene, shown only while a card is being pictured.</summary>
    public required SceneObject shareRoot;

    /// <summary>The camera that pictures the card; its target size is the card's size in pixels.</summary>
    public required Camera shareCamera;

    /// <summary>The store page of the running platform, which ends the share text.</summary>
    public string deviceUrl = "";

    public delegate void OnItemSharedDelegate();

    /// <summary>Raised when a share has finished, whether or not it succeeded.</summary>
    public static event OnItemSharedDelegate? OnItemShared;

    /// <summary>Where the latest picture is.</summary>
    public static string SharedFilePath => Path.Combine(App.CacheFolder, FileName);

    private static GameConstants Constants => ContentManager.Instance.GameLibrary.Constants;

    /// <summary>The words that go with a shared picture.</summary>
    public string ShareText => $"{Constants.ShareString} {deviceUrl}";

    public void ShareImage()
    {
        shareRoot.Active = true;
        Run(CR_TakeScreenshot());
    }

    public void ShareCurrentScreen() => ShareCurrentScreen(withText: false);

    public void ShareCurrentScreen(bool withText) => Run(CR_ShareScreen());

    /// <summary>Copies a shipped file into the data folder once, then calls back.</summary>
    public void Share(string title, string subject, string text, string filePath, Action? onComplete) =>
        Run(CR_Share(filePath, onComplete));

    protected override void Init()
    {
        this.Require(shareRoot);
        this.Require(shareCamera);
    }

    protected override void OnStart()
    {
        deviceUrl =
            OperatingSystem.IsAndroid() ? Constants.AndroidUrl
            : OperatingSystem.IsIOS() ? Constants.IosUrl
            : "";
        shareRoot.Active = false;
    }

    private IEnumerator<Wait> CR_TakeScreenshot()
    {
        try
        {
            yield return Wait.Seconds(CaptureDelay);
            var size = shareCamera.PixelSize;
            Publish(Graphics.Capture(shareCamera, (int)size.X, (int)size.Y));
        }
        finally
        {
            // The card hears this while it is still shown, and puts its shoes away.
            try
            {
                OnItemShared?.Invoke();
            }
            finally
            {
                shareRoot.Active = false;
            }
        }
    }

    private IEnumerator<Wait> CR_ShareScreen()
    {
        try
        {
            yield return Wait.EndOfFrame;
            Publish(Graphics.CaptureScreen());
        }
        finally
        {
            OnItemShared?.Invoke();
        }
    }

    // The card is shown opaque, as a photo would be.
    private void Publish(Texture picture)
    {
        try
        {
            var texels = picture.Rows().ToArray();
            for (var i = 0; i < texels.Length; i++)
                texels[i] |= 0xFF000000;
            SafeFile.Write(SharedFilePath, new Texture(picture.Width, picture.Height, texels).ToPng());
            Log.Info($"Shared to {SharedFilePath}: {ShareText}");
            App.OpenLink(new Uri(SharedFilePath).AbsoluteUri);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"The shared picture could not be written: {exception.Message}");
        }
        finally
        {
            picture.Destroy();
        }
    }

    private static IEnumerator<Wait> CR_Share(string filePath, Action? onComplete)
    {
        yield return Wait.EndOfFrame;
        if (!string.IsNullOrWhiteSpace(filePath))
            CopyShippedFile(filePath);
        onComplete?.Invoke();
    }

    private static void CopyShippedFile(string filePath)
    {
        var (source, destination) = (Path.Combine(App.ContentFolder, filePath), Path.Combine(App.DataFolder, filePath));
        if (!SafeFile.IsInside(App.ContentFolder, source) || !SafeFile.IsInside(App.DataFolder, destination))
        {
            Log.Error($"Refused to share a file outside the game's folders: {filePath}");
            return;
        }
        if (File.Exists(destination))
            return;
        try
        {
            var bytes = File.ReadAllBytes(source);
            Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
            SafeFile.Write(destination, bytes);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error(exception.Message);
        }
    }
}
