using System.Buffers.Text;
using System.Text;

namespace Zorvane.Foundation;

/// <summary>The outer layers of every saved file: JSON text as Base64, behind a byte scramble that discourages editing.</summary>
public static class SaveCodec
{
    // Bytes that are not UTF-8 mean damage and must not be papered over.
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Changing these makes every player's files unreadable.</summary>
    static ReadOnlySpan<byte> Offsets => [7, 19, 3, 12, 26, 5, 14, 9, 22, 2, 17];

    public static byte[] Pack(string json)
    {
        byte[] bytes = new byte[Base64.GetMaxEncodedToUtf8Length(Encoding.UTF8.GetByteCount(json))];
        Base64.EncodeToUtf8InPlace(bytes, Encoding.UTF8.GetBytes(json, bytes), out _);
        return Encode(bytes);
    }

    /// <summary>The JSON text of a file's bytes, which are unscrambled in place.</summary>
    public static string Unpack(byte[] bytes) =>
        StrictUtf8.GetString(Convert.FromBase64String(Encoding.UTF8.GetString(Decode(bytes))));

    public static byte[] Encode(byte[] bytes) => Shift(bytes, 1);

    public static byte[] Decode(byte[] bytes) => Shift(bytes, -1);

    static byte[] Shift(byte[] bytes, int direction)
    {
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(bytes[i] + direction * Offsets[i % Offsets.Length]);
        return bytes;
    }
}
