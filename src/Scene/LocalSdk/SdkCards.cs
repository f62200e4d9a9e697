namespace Veltrix.Scene;

/// <summary>The cards that the stand-in SDKs show over everything else.</summary>
public sealed class SdkCards : ISdkCards
{
    public void ShowVideo(Action<bool> onClosed) => World.After(3, () => onClosed(true));

    public void ShowPrivacy(string titleTerm) { }
}
