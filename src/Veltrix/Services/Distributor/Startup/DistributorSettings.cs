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
}
