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
        var version = file[Magic.Length];
        if (version < Version) throw new SaveFileException($"unknown save format version {version}");
        var key = keyFor(file.Slice(SaltOffset, SaveKey.SaltSize).ToArray());
        if (version > Version)
        {
            // The version byte is authenticated with the rest: a file of ours whose byte alone went bad still opens with
            // our own version in its place, and is damage like any other; a newer game's file never does.
            var header = file[..HeaderSize].ToArray();
            header[Magic.Length] = Version;
            if (TryDecrypt(header, file, key) is not null) throw new SaveFileException($"its format byte is damaged ({version})");
            throw new SaveFileException($"it was saved by a newer version of the game (format {version})", fromNewerGame: true);
        }
        return TryDecrypt(file[..HeaderSize], file, key) ?? throw new SaveFileException("the file is damaged or was saved with another password");
    }

    /// <summary>The payload when the file authenticates under <paramref name="header"/>, otherwise null.</summary>
    private static byte[]? TryDecrypt(ReadOnlySpan<byte> header, ReadOnlySpan<byte> file, SaveKey key)
    {
        var cipher = file[HeaderSize..^TagSize];
        var payload = new byte[cipher.Length];
        try
        {
            using var aes = new AesGcm(key.Key, TagSize);
            aes.Decrypt(header[NonceOffset..], cipher, file[^TagSize..], payload, header);
            return payload;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
