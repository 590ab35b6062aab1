namespace Pravu.Workbench;

/// <summary>Stands in for the browser and the share sheet, and remembers what they were given.</summary>
public sealed class OtherPrograms : IAddressOpener, IShareSheet
{
    public List<Uri> OpenedAddresses { get; } = [];
    public List<string> SharedFiles { get; } = [];

    public bool Open(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }

    public void Share(string filePath, string subject, string message) => SharedFiles.Add(filePath);
}
