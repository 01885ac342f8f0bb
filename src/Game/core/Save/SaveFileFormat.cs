using System.Security.Cryptography;

namespace Game.Core.Save;

/// <summary>
/// The sealed file: a header (magic "VLMS", format version, salt, nonce) followed by the AES-GCM ciphertext of the
/// payload and its 16-byte tag. The header is authenticated too, so no byte of the file can change unnoticed.
/// </summary>
internal static class SaveFileFormat
{
    public const byte Version = 1;
    public const int NonceSize = 12;
    public const int TagSize = 16;

    private static ReadOnlySpan<byte> Magic => "VLMS"u8;
    private static readonly int SaltOffset = Magic.Length + 1;
    private static readonly int NonceOffset = SaltOffset + SaveKey.SaltSize;
    public static readonly int HeaderSize = NonceOffset + NonceSize;

    public static byte[] Seal(ReadOnlySpan<byte> payload, SaveKey key)
    {
        var file = new byte[HeaderSize + payload.Length + TagSize];
        Magic.CopyTo(file);
        file[Magic.Length] = Version;
        key.Salt.CopyTo(file, SaltOffset);
        // Nonces must never repeat under one key; the seeded gameplay Rng would repeat them, the system source does not.
        RandomNumberGenerator.Fill(file.AsSpan(NonceOffset, NonceSize));

        var header = file.AsSpan(0, HeaderSize);
        using var aes = new AesGcm(key.Key, TagSize);
        aes.Encrypt(header[NonceOffset..], payload, file.AsSpan(HeaderSize, payload.Length), file.AsSpan(file.Length - TagSize), header);
        return file;
    }

    /// <summary>The payload of a sealed file; <paramref name="keyFor"/> gives the key for the file's salt.</summary>
    /// <exception cref="SaveFileException">the file is not a save of this format, comes from a newer game, or fails authentication</exception>
    public static byte[] Open(ReadOnlySpan<byte> file, Func<byte[], SaveKey> keyFor)
    {
        if (file.Length < HeaderSize + TagSize || !file[..Magic.Length].SequenceEqual(Magic))
            throw new SaveFileException("not a save file");
        if (file[Magic.Length] > Version)
            throw new SaveFileException($"it was saved by a newer version of the game (format {file[Magic.Length]})", fromNewerGame: true);
        if (file[Magic.Length] != Version)
            throw new SaveFileException($"unknown save format version {file[Magic.Length]}");

        var header = file[..HeaderSize];
        var key = keyFor(header.Slice(SaltOffset, SaveKey.SaltSize).ToArray());
        var cipher = file[HeaderSize..^TagSize];
        var payload = new byte[cipher.Length];
        try
        {
            using var aes = new AesGcm(key.Key, TagSize);
            aes.Decrypt(header[NonceOffset..], cipher, file[^TagSize..], payload, header);
        }
        catch (AuthenticationTagMismatchException)
        {
            throw new SaveFileException("the file is damaged or was saved with another password");
        }
        return payload;
    }
}
