using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik;

/// <summary>A user logged in through the social login. Stored, the access token is encrypted.</summary>
public sealed record WechatUserInfo(string openid, string? accesstoken, string nickname, string headimgUrl)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    [JsonIgnore]
    public string json => JsonSerializer.Serialize(this, Format);

    /// <summary>The record as it may be logged.</summary>
    [JsonIgnore]
    public string WithoutToken => (this with { accesstoken = null }).json;

    /// <summary>Reads a stored record, whose token may also be in the clear; null when it cannot be read.</summary>
    public static WechatUserInfo? FromStored(string stored, string salt)
    {
        try
        {
            var user = JsonSerializer.Deserialize<WechatUserInfo>(stored, Format);
            return user?.accesstoken is { } token
                ? user with
                {
                    accesstoken = SecurePreferences.Unprotect(token, salt) ?? token,
                }
                : user;
        }
        catch (JsonException exception)
        {
            Log.Info($"The stored social user cannot be read: {exception.Message}");
            return null;
        }
    }

    public string ToStored(string salt) =>
        (this with { accesstoken = SecurePreferences.Protect(accesstoken ?? "", salt) }).json;
}
