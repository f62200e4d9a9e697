using System.Text.Json;

namespace Tavik;

/// <summary>Asks a web map service where the player's IP address is.</summary>
public static class Location
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>The latest answer, or null until one could be read.</summary>
    public static LocationInfo? info { get; private set; }

    /// <summary>The service's address, without a path.</summary>
    public static string host
    {
        get => field ??= DistributorSettings.Shipped.LocationUrl;
        set;
    }

    /// <summary>Starts the request. An empty or unreadable answer leaves <see cref="info"/> as it was.</summary>
    public static void GetLocationInfo()
    {
        var key = Uri.EscapeDataString(DistributorSettings.Shipped.LocationKey);
        // The answer's coordinates are the map service's own (bd09ll).
        var url = $"{host.TrimEnd('/')}/location/ip" + "?ak=" + key + "&coor=bd09ll";
        GameCtrl.inst.LoadWebText(url, onResponse);
    }

    private static void onResponse(string body)
    {
        Log.Info("GetLocationInfo response: " + body);
        try
        {
            info = JsonSerializer.Deserialize<LocationInfo>(body, Format) ?? info;
        }
        catch (JsonException exception)
        {
            Log.Info($"The location cannot be read: {exception.Message}");
        }
    }

    public sealed class LocationInfo
    {
        public string? address;
        public LocationContent? content;
        public int status;
    }

    public sealed class LocationContent
    {
        public string? address;
        public LocationAddressDetail? address_detail;
        public LocationPoint? point;
    }

    public sealed class LocationAddressDetail
    {
        public string? city;
        public int city_code;
        public string? district;
        public string? province;
        public string? street;
        public string? street_number;
    }

    /// <summary>The point's coordinates as the service writes them.</summary>
    public sealed class LocationPoint
    {
        public string? x;
        public string? y;
    }
}
