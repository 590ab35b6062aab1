using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Steps that the journeys about sending records share.</summary>
internal static class UploadSteps
{
    private const string ConnectionNotice = "VUQ_ConnectionPopUp/OkButton";

    /// <summary>Lets the upload pass that is running, if any, finish.</summary>
    public static Patient WaitForUploads(this Patient patient) =>
        patient.WaitUntil(() => !DataRepository.Instance.LockedForSending);

    /// <summary>Closes the notice that the server could not be reached, where a failed upload brought it up.</summary>
    public static Patient DismissConnectionNotice(this Patient patient) =>
        patient.CanPress(ConnectionNotice) ? patient.Press(ConnectionNotice) : patient;
}
