namespace Plexio;

/// <summary>The publisher's cross-promotion, which the distributor's ad stands in for.</summary>
public static class PlexioManager
{
    public static void CrossPromo() => AD.ShowHutui();
}
