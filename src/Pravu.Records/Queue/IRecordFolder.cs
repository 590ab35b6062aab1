using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>The folder on the device where queued records lie, encrypted, until the server has taken them.</summary>
public interface IRecordFolder
{
    string Path { get; }

    /// <returns>Whether the folder exists now.</returns>
    bool Confirm();

    void Delete(string path);

    string Encrypt(XElement record);

    /// <summary>The cipher under the key of this moment, for a record that is written on another thread.</summary>
    Func<string, string> Encryptor();

    /// <summary>Throws a <see cref="System.Security.Cryptography.CryptographicException"/> for another key.</summary>
    string Decrypt(string text);

    /// <summary>As <see cref="Decrypt"/>, under the keys of this moment, for a record that is read on another thread.</summary>
    Func<string, string> Decryptor();

    /// <summary>Where the installation's key was found damaged, a folder to set its old records aside in, once a run.</summary>
    string? TakeSetAsideFolder();
}
