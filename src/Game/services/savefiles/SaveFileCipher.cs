using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Engine.App;

namespace Game.Services.SaveFiles;

/// <summary>
/// Seals a save file's bytes: AES-256-CBC under a key stretched from the password with PBKDF2-SHA256, then an
/// HMAC-SHA256 over everything before it (encrypt-then-MAC), so a wrong password or a flipped byte is caught
/// before any decryption. Layout: "LPS1", iteration count (int32 LE), salt (16), IV (16), cipher text, tag (32).
/// Salt and IV are fresh for every write.
/// </summary>
internal static class SaveFileCipher
{
    private static readonly byte[] Magic = "LPS1"u8.ToArray();
    private const int SaltSize = 16, IvSize = 16, TagSize = 32, HeaderSize = 4 + 4 + SaltSize + IvSize;

    // The last derived key pair, so reading back the file just written costs no second derivation.
    private static readonly ContextLocal<(string password, byte[] salt, int iterations, byte[] enc, byte[] mac)?> LastKeysSlot = new();
    private static ref (string password, byte[] salt, int iterations, byte[] enc, byte[] mac)? _lastKeys => ref LastKeysSlot.Value;

    public static byte[] Seal(byte[] plain, string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        var iv = RandomNumberGenerator.GetBytes(IvSize);
        var (enc, mac) = Keys(password, salt, iterations);
        using var aes = Aes.Create();
        aes.Key = enc;
        var cipher = aes.EncryptCbc(plain, iv);

        var sealedBytes = new byte[HeaderSize + cipher.Length + TagSize];
        Magic.CopyTo(sealedBytes, 0);
        BinaryPrimitives.WriteInt32LittleEndian(sealedBytes.AsSpan(4), iterations);
        salt.CopyTo(sealedBytes, 8);
        iv.CopyTo(sealedBytes, 8 + SaltSize);
        cipher.CopyTo(sealedBytes, HeaderSize);
        HMACSHA256.HashData(mac, sealedBytes.AsSpan(0, HeaderSize + cipher.Length), sealedBytes.AsSpan(HeaderSize + cipher.Length));
        return sealedBytes;
    }

    /// <summary>The plain bytes, or a SaveFileException naming `what` when the file is damaged or the password wrong.</summary>
    public static byte[] Open(byte[] sealedBytes, string password, string what)
    {
        if (sealedBytes.Length < HeaderSize + 16 + TagSize || !sealedBytes.AsSpan(0, 4).SequenceEqual(Magic))
            throw new SaveFileException($"save file '{what}' is damaged: not an encrypted save file");
        var iterations = BinaryPrimitives.ReadInt32LittleEndian(sealedBytes.AsSpan(4));
        if (iterations is < 1 or > 10_000_000)
            throw new SaveFileException($"save file '{what}' is damaged: bad header");
        var salt = sealedBytes.AsSpan(8, SaltSize).ToArray();
        var iv = sealedBytes.AsSpan(8 + SaltSize, IvSize).ToArray();
        var bodyEnd = sealedBytes.Length - TagSize;
        var (enc, mac) = Keys(password, salt, iterations);
        var expected = HMACSHA256.HashData(mac, sealedBytes.AsSpan(0, bodyEnd));
        if (!CryptographicOperations.FixedTimeEquals(expected, sealedBytes.AsSpan(bodyEnd)))
            throw new SaveFileException($"save file '{what}' cannot be decrypted: wrong password or damaged file");
        try
        {
            using var aes = Aes.Create();
            aes.Key = enc;
            return aes.DecryptCbc(sealedBytes.AsSpan(HeaderSize, bodyEnd - HeaderSize), iv);
        }
        catch (CryptographicException e)
        {
            throw new SaveFileException($"save file '{what}' cannot be decrypted: {e.Message}", e);
        }
    }

    /// <summary>Forget the cached key pair, as a new process would (tests).</summary>
    internal static void ForgetKeys()
    {
        lock (KeysGate) _lastKeys = null;
    }

    // Saves are written off the frame while the game may read: the cached pair is read and set whole.
    private static readonly object KeysGate = new();

    private static (byte[] enc, byte[] mac) Keys(string password, byte[] salt, int iterations)
    {
        lock (KeysGate)
            if (_lastKeys is { } k && k.password == password && k.iterations == iterations && k.salt.AsSpan().SequenceEqual(salt))
                return (k.enc, k.mac);
        var both = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, 64);
        var enc = both[..32];
        var mac = both[32..];
        lock (KeysGate) _lastKeys = (password, salt, iterations, enc, mac);
        return (enc, mac);
    }
}
