namespace Pravu.Workbench;

/// <summary>Stands in for the browser and the share sheet, and remembers what they were given.</summary>
public sealed class OtherPrograms : IAddressOpener, IShareSheet
{
    public List<Uri> OpenedAddresses { get; } = [];
    public List<string> SharedFiles { get; } = [];

    /// <summary>False for a machine where no browser opens.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>False for a machine where no program takes a shared file.</summary>
    public bool CanShare { get; set; } = true;

    public bool Open(Uri address)
    {
        if (HasBrowser)
            OpenedAddresses.Add(address);
        return HasBrowser;
    }

    public bool Share(string filePath, string subject, string message)
    {
        if (CanShare)
            SharedFiles.Add(filePath);
        return CanShare;
    }
}
