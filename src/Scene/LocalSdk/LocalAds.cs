/*
 * Answers ad requests by showing a card in place of a rewarded video, with the outcome set by the
 * local settings. Open refuses or shows the card, and the card's callback turns its closing into a
 * result for the caller.
 */
using static Tavik.AD.AdNames;

namespace Veltrix.Scene;

/// <summary>Stands in for the distributor's ads: a rewarded video is a short card, and no other ad is ever shown.</summary>
public sealed class LocalAds(LocalSettings settings, ISdkCards cards) : IDistributorAds
{
    /// <summary>
    /// True from opening until the card closes, so a second Open gets NotReady instead of replacing
    /// the pending callback.
    /// </summary>
    private bool isPlaying;

    public event Action<string>? Clicked
    {
        add { }
        remove { }
    }

    public bool IsReady(string placement) => IsRewarded(placement) && settings.Video != VideoOutcome.NotReady;

    public bool IsDueAtLevel(string placement, int level) => false;

    public void Open(string placement, Action<ADResult, AdRecord?>? onResult)
    {
        if (!IsReady(placement) || isPlaying)
        {
            onResult?.Invoke(ADResult.NotReady, null);
            return;
        }
        isPlaying = true;
        cards.ShowVideo(wasWatched =>
        {
            // Cleared before the result goes out, so that the caller may open another video from
            // its callback.
            isPlaying = false;
            // Failed spoils even a video watched to the end. PlayAgain is a success whose record
            // carries true.
            if (wasWatched && settings.Video != VideoOutcome.Failed)
                onResult?.Invoke(
                    ADResult.Success,
                    new AdRecord(placement, 0, settings.Video == VideoOutcome.PlayAgain)
                );
            else
                onResult?.Invoke(ADResult.Failed, null);
        });
    }

    public void OpenAtAutomaticPosition(string placement) { }

    public void OpenWhenReady(string placement, Rect screenArea) { }

    public void Close(string placement) { }

    private static bool IsRewarded(string placement) =>
        placement == Skin || placement.EndsWith("_mfzs", StringComparison.Ordinal);
}
