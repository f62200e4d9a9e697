using System.Net;
using Engine.Web;

namespace Tavik;

/// <summary>
/// Downloads files, a little each frame. A file that is already partly there is continued from its end, so a
/// download cut off in one run goes on in a later one.
/// </summary>
public sealed class WebDownload : SingletonComponent<WebDownload>
{
    private readonly List<Downloader> downList = [];

    /// <summary>Starts a download, unless one to the same file was started in this run.</summary>
    public static void Download(string? url, string? savePath, Action? callBack)
    {
        if (string.IsNullOrWhiteSpace(url) || string.IsNullOrWhiteSpace(savePath))
        {
            Log.Info("ERROR: 无效的地址：" + savePath + " from " + GameCtrl.WithoutKeys(url ?? ""));
            return;
        }
        if (GetDownloader(savePath) is not null)
        {
            Log.Info("WARN: 正在下载文件：" + savePath + " from " + GameCtrl.WithoutKeys(url));
            return;
        }
        var downloader = new Downloader(savePath, url, callBack);
        inst.downList.Add(downloader);
        inst.Run(downloader.coDownload());
    }

    /// <summary>Ends a download at its next step, keeping what it has written and without calling back.</summary>
    public static void Stop(string savePath)
    {
        if (GetDownloader(savePath) is { } downloader)
            downloader.isStop = true;
    }

    public static Downloader? GetDownloader(string savePath) =>
        inst.downList.Find(downloader => downloader.savePath == savePath);

    /// <summary>One file being fetched.</summary>
    public sealed class Downloader(string savePath, string url, Action? callBack)
    {
        public string savePath { get; } = savePath;
        public string url { get; } = url;
        public Action? callBack { get; } = callBack;

        /// <summary>From 0 to 1.</summary>
        public float progress { get; private set; }
        public bool isDone { get; private set; }
        public bool isStop { get; internal set; }

        internal IEnumerator<Wait> coDownload()
        {
            using var head = WebCall.Head(url);
            yield return head.Completion;
            var length = head.Error is null ? head.Header("Content-Length") : null;
            if (!long.TryParse(length, out var totalLength) || totalLength < 0)
            {
                Log.Info($"{savePath} is not downloaded: {head.Error ?? "its length is not known"}");
                yield break;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(savePath))!);
            using (var file = new FileStream(savePath, FileMode.OpenOrCreate, FileAccess.Write))
            {
                var downloaded = file.Length;
                if (downloaded < totalLength)
                {
                    file.Seek(0, SeekOrigin.End);
                    var range = new WebOptions { Headers = { ["Range"] = $"bytes={downloaded}-{totalLength}" } };
                    using var request = WebCall.Get(url, range);
                    var written = 0L;
                    var finished = false;
                    while (!finished)
                    {
                        finished = request.IsDone || isStop;
                        if (!Receive(file, request, ref written, ref downloaded))
                            yield break;
                        progress = downloaded >= totalLength ? 1 : (float)downloaded / totalLength;
                        if (!finished)
                            yield return Wait.NextFrame;
                    }
                    if (progress < 1)
                        Log.Info($"{savePath} stopped at {downloaded} of {totalLength} bytes. {request.Error}");
                }
                else
                    progress = 1;
            }
            if (progress < 1)
                yield break;
            isDone = true;
            callBack?.Invoke();
        }

        // Writes what has arrived since the last frame. A ranged answer is appended; a whole file replaces what
        // was there; any other answer writes nothing and ends the download.
        private bool Receive(FileStream file, WebCall request, ref long written, ref long downloaded)
        {
            if (request.Status == 0 && !request.IsDone)
                return true;
            if ((HttpStatusCode)request.Status is not (HttpStatusCode.OK or HttpStatusCode.PartialContent))
            {
                Log.Info($"{savePath} is not downloaded: {request.Error ?? $"the answer was {request.Status}"}");
                return false;
            }
            if (request.Status == (int)HttpStatusCode.OK && written == 0 && file.Position > 0)
            {
                file.SetLength(downloaded = 0);
                file.Position = 0;
            }
            var bytes = request.BytesFrom(written);
            file.Write(bytes);
            file.Flush();
            written += bytes.Length;
            downloaded += bytes.Length;
            return true;
        }
    }
}
