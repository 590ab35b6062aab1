using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Pravu.Portal;

/// <summary>Salted PBKDF2 hashes, stored as "iterations.salt.hash".</summary>
internal sealed class Passwords(int iterations)
{
    public const int SafeIterations = 220_000;

    // Every request carries the password, so one that has matched is recognised by a quick keyed digest.
    private readonly ConcurrentDictionary<string, byte[]> matched = [];
    private readonly byte[] digestKey = RandomNumberGenerator.GetBytes(32);

    public string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{iterations}.{Convert.ToHexString(salt)}.{Convert.ToHexString(Derive(password, salt, iterations))}";
    }

    /// <summary>Whether the password has matched this hash before; quick, so that it costs a guess nothing.</summary>
    public bool IsKnown(string password, string stored) =>
        matched.TryGetValue(stored, out var known)
        && CryptographicOperations.FixedTimeEquals(
            known,
            HMACSHA256.HashData(digestKey, Encoding.UTF8.GetBytes(password))
        );

    public bool Matches(string password, string stored)
    {
        if (IsKnown(password, stored))
            return true;

        var parts = stored.Split('.');
        var hash = Derive(password, Convert.FromHexString(parts[1]), int.Parse(parts[0], CultureInfo.InvariantCulture));
        if (!CryptographicOperations.FixedTimeEquals(hash, Convert.FromHexString(parts[2])))
            return false;

        matched[stored] = HMACSHA256.HashData(digestKey, Encoding.UTF8.GetBytes(password));
        return true;
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, 32);
}
