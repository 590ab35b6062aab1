namespace Pravu.UI;

/// <summary>Stored by name, on the device and on the server.</summary>
public enum LanguagePreference
{
    ENGLISH,
    SPANISH,
}
