namespace Marnook.Utils;

/// <summary>Dates as seconds since the start of 1970.</summary>
public static class UnixTime
{
    public static double GetUnixTime() => ToUnixTime(Clock.UtcNow);

    /// <summary>Takes the date's clock value as it is: a local time is not converted to UTC first.</summary>
    public static double ToUnixTime(DateTime date) => (date - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ToDateTime(double unixTimeStamp) =>
        DateTime.UnixEpoch.AddSeconds(unixTimeStamp).ToLocalTime();
}
