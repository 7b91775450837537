using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zorvane.Platform;

namespace Zorvane.Sandbox.Backend;

/// <summary>
/// The desktop's protected storage. Each record is one file (nonce, tag, then the AES-GCM cipher text) under a random key,
/// and only the user can read the folder and its files.
/// </summary>
public sealed class EncryptedCredentialStore(string folder) : ICredentialStore
{
    const int KeySize = 32, NonceSize = 12, TagSize = 16, HeaderSize = NonceSize + TagSize;

    readonly PrivateDisk disk = new();

    string KeyPath => Path.Combine(folder, "key");

    /// <summary>
    /// Loads the system's cipher library and the serialiser, and the signing and random texts of the back end's first
    /// answer, on any thread; together they take longer than a frame.
    /// </summary>
    public static void WarmUp()
    {
        using var cipher = new AesGcm(RandomNumberGenerator.GetBytes(KeySize), TagSize);
        JsonSerializer.SerializeToUtf8Bytes<IReadOnlyDictionary<string, string>>(new Dictionary<string, string> { [""] = "" });
        byte[] secret = Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(32, lowercase: true));
        HMACSHA1.HashData(secret, Encoding.ASCII.GetBytes(""));
    }

    public IReadOnlyDictionary<string, string> Read(string record)
    {
        try
        {
            if (File.Exists(PathOf(record)))
                return JsonSerializer.Deserialize<Dictionary<string, string>>(Open(record, disk.Read(PathOf(record)))) ?? [];
        }
        catch (Exception error) when (error is CryptographicException || SafeFile.IsFileError(error))
        {
            EngineLog.Warning($"The stored credentials \"{record}\" cannot be read and will be obtained anew: {error.Message}");
        }
        return new Dictionary<string, string>();
    }

    public void Write(string record, IReadOnlyDictionary<string, string> secrets)
    {
        try
        {
            SafeFile.Write(PathOf(record), Seal(record, JsonSerializer.SerializeToUtf8Bytes(secrets)), disk);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            EngineLog.Warning($"The credentials \"{record}\" cannot be stored: {error.Message}");
        }
    }

    string PathOf(string record) => Path.Combine(folder, Uri.EscapeDataString(record) + ".bin");

    // The record's name is authenticated too, so one record's file cannot be passed off as another's.
    byte[] Seal(string record, byte[] plain)
    {
        byte[] box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(..NonceSize));
        using var cipher = new AesGcm(ReadKey() ?? MakeKey(), TagSize);
        cipher.Encrypt(
            box.AsSpan(..NonceSize), plain, box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize),
            Encoding.UTF8.GetBytes(record));
        return box;
    }

    byte[] Open(string record, byte[] box)
    {
        if (box.Length < HeaderSize || ReadKey() is not { } key)
            throw new CryptographicException("The file or its key is damaged.");
        byte[] plain = new byte[box.Length - HeaderSize];
        using var cipher = new AesGcm(key, TagSize);
        cipher.Decrypt(
            box.AsSpan(..NonceSize), box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize), plain,
            Encoding.UTF8.GetBytes(record));
        return plain;
    }

    byte[]? ReadKey() => File.Exists(KeyPath) && disk.Read(KeyPath) is { Length: KeySize } key ? key : null;

    byte[] MakeKey()
    {
        byte[] key = RandomNumberGenerator.GetBytes(KeySize);
        SafeFile.Write(KeyPath, key, disk);
        return key;
    }
}
