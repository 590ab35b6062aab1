namespace Pravu.Accounts;

/// <summary>The button that opens and closes the settings during a test.</summary>
public interface IOptionsButton
{
    /// <param name="fromOutsideArea">The patient closed the menu some other way than by this button.</param>
    void OnPressed(bool fromOutsideArea);
}
