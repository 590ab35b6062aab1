using System.Xml;
using System.Xml.Linq;

namespace Pravu.Core;

/// <summary>A document as it is kept on the device, encrypted with <see cref="Encryption"/>.</summary>
public static class EncryptedXml
{
    public static string Encrypt(XElement element) => Encryption.EncryptString(element.ToString());

    /// <summary>Null when the text is not XML; throws when it does not decrypt.</summary>
    public static XElement? Decrypt(string encryptedString)
    {
        try
        {
            return XMLUtilities.Parse(Encryption.DecryptString(encryptedString));
        }
        catch (XmlException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }
}
