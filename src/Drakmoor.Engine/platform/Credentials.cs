/*
 * Encrypts named strings with AES-GCM and keeps them as Base64 text in the preference store. Set
 * seals a secret and Get opens it, both under one key that is read or made at first use and then
 * held by the instance. Text sealed under another key does not open, so losing the key file turns
 * stored secrets into fallbacks.
 */
using System.Security.Cryptography;
using System.Text;

namespace Drakmoor.Engine;

/// <summary>
/// Secrets, encrypted under a random key that only the user can read. They ride in the preference store, so one
/// flush saves them together with what they belong to.
/// </summary>
public sealed class Credentials(Preferences store, string? keyFolder)
{
    private const string Prefix = "protected/";
    private const int KeyLength = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;

    private byte[] Key => field ??= LoadOrMakeKey();

    /// <summary>The secret, or the fallback if there is none or it cannot be decrypted.</summary>
    public string Get(string name, string fallback = "")
    {
        if (!store.HasKey(Prefix + name))
            return fallback;
        try
        {
            // A box under 28 bytes makes the slicing throw ArgumentOutOfRangeException, and a
            // wrong key or altered bytes fail the tag check; the catch turns both into the
            // fallback.
            ReadOnlySpan<byte> box = Convert.FromBase64String(store.GetString(Prefix + name));
            var cipher = box[(NonceLength + TagLength)..];
            byte[] plain = new byte[cipher.Length];
            using var aes = new AesGcm(Key, TagLength);
            aes.Decrypt(box[..NonceLength], cipher, box.Slice(NonceLength, TagLength), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or CryptographicException)
        {
            return fallback;
        }
    }

    /// <summary>
    /// An empty secret removes the entry. An unchanged one is not sealed again, since a fresh nonce
    /// would change the stored text; one that no longer decrypts reads as empty and so is replaced.
    /// </summary>
    public void Set(string name, string secret)
    {
        if (secret == "")
            store.Remove(Prefix + name);
        else if (secret != Get(name))
            store.SetString(Prefix + name, Convert.ToBase64String(Seal(Encoding.UTF8.GetBytes(secret))));
    }

    /// <summary>Nonce, tag and cipher text, in that order.</summary>
    private byte[] Seal(byte[] plain)
    {
        // A 5-byte secret gives 33 bytes: nonce at 0 to 11, tag at 12 to 27, cipher text from 28.
        // Get slices by the same lengths.
        byte[] box = new byte[NonceLength + TagLength + plain.Length];
        var nonce = box.AsSpan(0, NonceLength);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(Key, TagLength);
        aes.Encrypt(nonce, plain, box.AsSpan(NonceLength + TagLength), box.AsSpan(NonceLength, TagLength));
        return box;
    }

    private byte[] LoadOrMakeKey()
    {
        byte[] fresh = RandomNumberGenerator.GetBytes(KeyLength);
        if (keyFolder == null)
            return fresh;
        string path = Path.Combine(keyFolder, "credentials.key");
        try
        {
            if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeyLength } kept)
                return kept;
            // A file of the wrong length must move away first, because CreateNew fails on an
            // existing path.
            if (File.Exists(path))
                DurableFile.SetAside(path);
            WriteForOwnerOnly(path, fresh);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Could not keep the credential key: {failure.Message}");
        }
        // Without a folder, or after a failure, this key lasts only as long as the instance.
        return fresh;
    }

    private static void WriteForOwnerOnly(string path, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }
}
