namespace Veltrix.Scene;

/// <summary>What the stand-in SDKs show in place of a video and of web pages.</summary>
public interface ISdkCards
{
    /// <summary>Shows the video's card, and reports once whether it was watched to the end.</summary>
    void ShowVideo(Action<bool> onClosed);

    /// <summary>Shows the page that says nothing leaves the machine, under a title.</summary>
    void ShowPrivacy(string titleTerm);
}
