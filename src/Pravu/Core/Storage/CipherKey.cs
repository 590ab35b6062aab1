using System.Text;

namespace Pravu.Core;

/// <summary>An AES-256 key and the vector that every message under it starts from.</summary>
public sealed record CipherKey(byte[] Key, byte[] IV)
{
    /// <summary>A key set in the settings: the ASCII bytes of 32 and of 16 characters.</summary>
    public static CipherKey FromText(string key, string iv) =>
        new(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(iv));
}
