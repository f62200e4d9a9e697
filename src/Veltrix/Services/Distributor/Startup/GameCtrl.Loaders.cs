/*
 * Loads packaged resources, shipped files and web addresses for callers that want an object, text,
 * a texture or bytes. File and web loads fetch raw bytes through ReadShipped or coLoad and convert
 * them last, so a failure travels as null until ToText or ToTexture. Successful web answers also
 * go to onWebResponse, which may take the time from them.
 */
using System.Text;
using Engine.Web;

namespace Tavik;

// The loaders call back on a later frame. A failure is logged and gives an empty text, or else null.
public sealed partial class GameCtrl
{
    /// <summary>
    /// Keyed by path alone, not by type, so a hit that is not a T reaches the callback as null.
    /// </summary>
    private static readonly Dictionary<string, object> resourceCache = [];

    /// <summary>
    /// The lookup runs inside the delayed call too, so it sees the assets as they are on that later
    /// frame.
    /// </summary>
    public static void LoadResourceAsync<T>(string path, Action<T?> callback)
        where T : class => inst.After(0, () => callback(Assets.Find<T>(path)));

    public T? LoadResource<T>(string path)
        where T : class => Assets.Find<T>(path);

    /// <summary>Calls back at once when the resource has been loaded this way before.</summary>
    public void LoadResource<T>(string resPath, Action<T?> callback)
        where T : class
    {
        if (resourceCache.TryGetValue(resPath, out var cached))
        {
            callback(cached as T);
            return;
        }
        LoadResourceAsync<T>(
            resPath,
            resource =>
            {
                // A resource that was not found is not remembered, so the next call looks for it
                // again.
                if (resource is not null)
                    resourceCache[resPath] = resource;
                callback(resource);
            }
        );
    }

    /// <summary>
    /// Reads the file before returning, so the caller waits for the disk.
    /// </summary>
    public string LoadStreamingAsset(string? assetPath) => ToText(ReadShipped(assetPath));

    public void LoadStreamingAsset(string? assetPath, Action<string> callback) =>
        LoadShipped(assetPath, bytes => callback(ToText(bytes)));

    /// <summary>
    /// Differs from the text overload only in the callback's type; a lambda may need a typed
    /// parameter to choose between them, as the one in LoadGameConfigs has.
    /// </summary>
    public void LoadStreamingAsset(string? assetPath, Action<Texture?> callback) =>
        LoadShipped(assetPath, bytes => callback(ToTexture(bytes)));

    public void LoadWebText(string url, Action<string> onLoaded) =>
        LoadWebResource(url, bytes => onLoaded(ToText(bytes)));

    public void LoadWebTexture(string url, Action<Texture?> onLoaded) =>
        LoadWebResource(url, bytes => onLoaded(ToTexture(bytes)));

    public void LoadWebResource(string url, Action<byte[]?> onLoaded) => Run(coLoad(url, onLoaded));

    private static IEnumerator<Wait> coLoad(string url, Action<byte[]?> onLoaded)
    {
        // Disposed when the routine ends, which is after onLoaded has returned.
        using var request = WebCall.Get(url);
        yield return request.Completion;
        if (request.Error is { } error)
        {
            LogFailure(url, error);
            onLoaded(null);
            yield break;
        }
        // Comes before onLoaded, so the callback can already use a time taken from this answer.
        onWebResponse(request);
        onLoaded(request.Bytes);
    }

    private void LoadShipped(string? assetPath, Action<byte[]?> callback)
    {
        // The exception to the later frame: a blank path calls back before this method returns.
        if (string.IsNullOrWhiteSpace(assetPath))
            callback(null);
        else
            After(0, () => callback(ReadShipped(assetPath)));
    }

    private static byte[]? ReadShipped(string? assetPath)
    {
        if (string.IsNullOrWhiteSpace(assetPath))
            return null;
        var path = Assets.PathOf(assetPath.TrimStart('/'));
        var address = $"file:///{path.TrimStart('/')}";
        Log.Info($"loading streaming asset : {address}");
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            LogFailure(address, exception.Message);
            return null;
        }
    }

    private static void LogFailure(string url, string error)
    {
        Log.Info($"request failed from url : {WithoutKeys(url)}");
        Log.Info(error);
    }

    /// <summary>An address as it may be logged: access keys travel in the query or before the host.</summary>
    internal static string WithoutKeys(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
            ? uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
            : url.Split('?')[0];

    /// <summary>
    /// GetString keeps a leading byte order mark, which would make a JSON parser fail at the first
    /// character.
    /// </summary>
    private static string ToText(byte[]? bytes) => Encoding.UTF8.GetString(bytes ?? []).TrimStart('\uFEFF');

    private static Texture? ToTexture(byte[]? bytes) => bytes is null ? null : Texture.FromPng(bytes);
}
