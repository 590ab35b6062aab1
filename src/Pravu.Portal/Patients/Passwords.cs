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

    public bool Matches(string password, string stored)
    {
        var digest = HMACSHA256.HashData(digestKey, Encoding.UTF8.GetBytes(password));
        if (matched.TryGetValue(stored, out var known) && CryptographicOperations.FixedTimeEquals(known, digest))
            return true;

        var parts = stored.Split('.');
        var hash = Derive(password, Convert.FromHexString(parts[1]), int.Parse(parts[0], CultureInfo.InvariantCulture));
        if (!CryptographicOperations.FixedTimeEquals(hash, Convert.FromHexString(parts[2])))
            return false;

        matched[stored] = digest;
        return true;
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, 32);
}
