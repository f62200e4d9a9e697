using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>
/// Texts kept encrypted among the <see cref="Preferences"/>. The key is made on first use and lives in a file that
/// only this user can read.
/// </summary>
public static class SecurePreferences
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static byte[]? installationKey;

    /// <summary>Stores a text. The same salt is needed to read it.</summary>
    public static void Set(string key, string value, string salt = "") => Preferences.Set(key, Protect(value, salt));

    /// <summary>The text under a key, or null when there is none or it cannot be decrypted.</summary>
    public static string? Get(string key, string salt = "") => Unprotect(Preferences.GetString(key), salt);

    /// <summary>Encrypts a text for this installation, as Base64.</summary>
    public static string Protect(string value, string salt = "")
    {
        var plain = Encoding.UTF8.GetBytes(value);
        Span<byte> box = new byte[NonceSize + TagSize + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = CipherFor(salt);
        cipher.Encrypt(box[..NonceSize], plain, box[(NonceSize + TagSize)..], box.Slice(NonceSize, TagSize));
        return Convert.ToBase64String(box);
    }

    /// <summary>The text that <see cref="Protect"/> was given, or null when this is not its result.</summary>
    public static string? Unprotect(string protectedValue, string salt = "")
    {
        Span<byte> box = new byte[protectedValue.Length];
        if (!Convert.TryFromBase64String(protectedValue, box, out var length) || length < NonceSize + TagSize)
            return null;
        var plain = new byte[length - NonceSize - TagSize];
        using var cipher = CipherFor(salt);
        try
        {
            cipher.Decrypt(box[..NonceSize], box[(NonceSize + TagSize)..length], box.Slice(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private static AesGcm CipherFor(string salt) =>
        new(HMACSHA256.HashData(installationKey ??= LoadKey(), Encoding.UTF8.GetBytes(salt)), TagSize);

    private static byte[] LoadKey()
    {
        var path = Path.Combine(App.DataFolder, "preferences.key");
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeySize } stored)
            return stored;

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var key = RandomNumberGenerator.GetBytes(KeySize);
        using var stream = new FileStream(path, options);
        stream.Write(key);
        stream.Flush(flushToDisk: true);
        return key;
    }
}
