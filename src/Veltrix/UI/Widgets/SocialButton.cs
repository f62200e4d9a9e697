using Plexio;

/// <summary>Counts presses of the social buttons. It opens nothing.</summary>
public sealed class SocialButton : Component
{
    public void LinkInsta() => PlexioAnalytics.NewDesignEvent("InstagramButton", "");

    public void LinkTwitter() => PlexioAnalytics.NewDesignEvent("TwitterButton", "");
}
