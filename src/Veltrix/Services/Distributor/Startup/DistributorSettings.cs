using System.Text.Json;

namespace Tavik;

/// <summary>The addresses and keys of the distributor's web services, from distributor.json.</summary>
public sealed record DistributorSettings
{
    public static DistributorSettings Shipped =>
        field ??=
            JsonSerializer.Deserialize<DistributorSettings>(
                Assets.ReadText("distributor.json") ?? "null",
                JsonSerializerOptions.Web
            ) ?? throw new ContentException("The file distributor.json is missing.");

    public required string TimeUrl { get; init; }

    /// <summary>The web map service that places an IP address.</summary>
    public required string LocationUrl { get; init; }

    /// <summary>The map service's access key, which is never logged.</summary>
    public required string LocationKey { get; init; }

    /// <summary>The user that the test login gives.</summary>
    public required SocialUser TestUser { get; init; }
}
