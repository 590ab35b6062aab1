using System.Globalization;
using System.Xml.Linq;

namespace Pravu.Vestibular;

/// <summary>
/// A detailed, time-stamped log of one run of a vestibular game or of the DVA test, written to a local folder for the
/// research collaborators. It is off unless their parameter file switches it on and names a folder that exists.
/// </summary>
public sealed class VestibularLocalDataSaver : Component
{
    private static VestibularLocalDataSaver? s_instance;

    public static VestibularLocalDataSaver Instance =>
        s_instance =
            s_instance.Alive() ?? new SceneObject(nameof(VestibularLocalDataSaver)).Add<VestibularLocalDataSaver>();

    public List<(string paramName, string paramValue, long timestampFrame, long timestampTracker)> Events { get; } = [];

    public static void Write(string paramName, string paramValue) => WriteTracker(paramName, paramValue, 0);

    public static void WriteTracker(string paramName, string paramValue, long timestampTracker)
    {
        if (DVA_Constants.Instance.EnableVestibularLocalDataSaving)
            Instance.AddEvent(paramName, paramValue, (long)Math.Round(Time.Now * 1000), timestampTracker);
    }

    public static void SaveData(string activityName) => Instance.SaveDataToXMLFile(activityName);

    public static void ClearData() => Instance.ClearEvents();

    public void AddEvent(string paramName, string paramValue, long timestampFrame, long timestampTracker) =>
        Events.Add((paramName, paramValue, timestampFrame, timestampTracker));

    public void ClearEvents() => Events.Clear();

    public void SaveDataToXMLFile(string activityName)
    {
        var folder = DVA_Constants.Instance.VestibularLocalDataPath;
        if (folder.Length == 0 || !Directory.Exists(folder))
        {
            Log.Info("Can't find save data path at: " + folder);
            return;
        }

        // The log is for research: a disk that is full or shut must not end the patient's game.
        try
        {
            // Joined as a path, so that a folder named without a final separator gets the file inside it rather than
            // a file beside it whose name begins with the folder's.
            File.WriteAllText(
                Path.Combine(folder, GetFilename(activityName)),
                FormatData(activityName, Events).ToString()
            );
            ClearEvents();
        }
        catch (Exception exception)
        {
            Log.Error("||| VestibularLocalDataSaver.SaveDataToXMLFile() - Failure - " + exception.Message);
        }
    }

    public XElement FormatData(
        string activityName,
        IEnumerable<(string paramName, string paramValue, long timestampFrame, long timestampTracker)> events
    ) =>
        new(
            "Pravu_" + activityName,
            events.Select(e => new XElement(
                e.paramName,
                new XAttribute("timestamp_frame", e.timestampFrame),
                new XAttribute("timestamp_tracker", e.timestampTracker),
                e.paramValue
            ))
        );

    public string GetFilename(string activityName) =>
        activityName
        + "_"
        + string.Format(CultureInfo.InvariantCulture, "{0:yyyy'-'MM'-'dd' 'HH'-'mm'-'ss'-'fff' 'zz00}", Clock.Now)
        + ".xml";

    protected override void OnCreate()
    {
        if (s_instance.Alive() is { } other && other != this)
        {
            Log.Error("Not the instance, destroying!");
            Object.Destroy();
            return;
        }
        s_instance = this;
    }
}
