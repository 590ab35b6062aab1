namespace Pravu.Core;

/// <summary>Stored by name, on the device and on the server.</summary>
public enum LanguagePreference
{
    ENGLISH,
    SPANISH,
}
