namespace Pravu.Engine;

public interface IShareSheet
{
    /// <summary>
    /// Offers a file to other programs. A desktop shows it in the program that opens its kind. False when no program
    /// could be started for it.
    /// </summary>
    bool Share(string filePath, string subject, string message);
}
