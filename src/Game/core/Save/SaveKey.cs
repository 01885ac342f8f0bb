using System.Security.Cryptography;

namespace Game.Core.Save;

/// <summary>
/// The AES key of one save file, derived from the password and the file's salt. Deriving is deliberately slow, so
/// the store keeps the key of its file and reuses salt and key for every later write (each write draws a new nonce).
/// </summary>
internal sealed class SaveKey
{
    public const int SaltSize = 16;
    public const int KeySize = 32;
    public const int Iterations = 100_000;

    private SaveKey(byte[] salt, byte[] key)
    {
        Salt = salt;
        Key = key;
    }

    public byte[] Salt { get; }
    public byte[] Key { get; }

    /// <summary>A key for a new file, with a fresh random salt.</summary>
    public static SaveKey Create(string password) => Derive(password, RandomNumberGenerator.GetBytes(SaltSize));

    public static SaveKey Derive(string password, byte[] salt) =>
        new(salt, Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, KeySize));

    public bool Matches(ReadOnlySpan<byte> salt) => salt.SequenceEqual(Salt);
}
