using System.Security.Cryptography;

namespace Drakmoor.Server;

/// <summary>Passwords as they are stored: "iterations:salt:hash", or empty for no password.</summary>
public static class PasswordHash
{
    private const int Iterations = 220_000;
    private const int SaltLength = 16;
    private const int HashLength = 32;

    public static string Of(string password)
    {
        if (password == "")
            return "";
        byte[] salt = RandomNumberGenerator.GetBytes(SaltLength);
        return $"{Iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt, Iterations))}";
    }

    /// <summary>A stored form that takes as long to check as any, and that no password matches.</summary>
    public static string Decoy() =>
        $"{Iterations}:{Convert.ToHexString(RandomNumberGenerator.GetBytes(SaltLength))}:{Convert.ToHexString(RandomNumberGenerator.GetBytes(HashLength))}";

    public static bool Matches(string stored, string password) =>
        stored.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(iterations)),
            Convert.FromHexString(hash)
        );

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashLength);
}
