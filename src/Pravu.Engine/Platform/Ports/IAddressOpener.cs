namespace Pravu.Engine;

public interface IAddressOpener
{
    /// <summary>Shows an http or https address in the user's browser; false when there is none.</summary>
    bool Open(Uri address);
}
