using static Pravu.Core.StateVariables;

namespace Pravu.Accounts;

public sealed partial class WebRequestinator
{
    private const string CustomRoutinesUploadedKey = "uploaded_custom_routines";

    // Key-store requests wait for the write before them, so that the last value set is the one kept and read.
    private RoutineHandle? _lastWrite;

    /// <param name="dataKey">A key, in which "%" stands for any run of characters.</param>
    public RoutineHandle GetUserKeyStore(string dataKey, ReplyHandler onRequestReply, string outputType = "json") =>
        Read(
            GET_USER_KEYSTORE,
            Form().Add("key", dataKey).Add("output", outputType),
            outputType == "xml" ? ReplyKind.Xml : ReplyKind.JsonArray,
            onRequestReply,
            after: _lastWrite
        );

    /// <summary>The keys and values in a reply of <see cref="GetUserKeyStore"/>; none in a failure.</summary>
    public static Dictionary<string, string> ParseKeyStore(string replyText)
    {
        var values = new Dictionary<string, string>();
        foreach (var entry in JSONUtil.Children(JSONUtil.Parse(replyText)))
            values[JSONUtil.GetValue(entry, "key")] = JSONUtil.GetValue(entry, "val");
        return values;
    }

    public RoutineHandle SetUserKeyStore(
        IEnumerable<KeyValuePair<string, string>> keyValues,
        ReplyHandler? onRequestReply = null
    )
    {
        var form = Form();
        foreach (var (key, value) in keyValues)
            form.Add("key[]", key).Add("val[]", value);
        return _lastWrite = Write(SET_USER_KEYSTORE, form, onRequestReply, after: _lastWrite);
    }

    public RoutineHandle SetUserKeyStore(string key, string value, ReplyHandler? onRequestReply = null) =>
        SetUserKeyStore([new(key, value)], onRequestReply);

    /// <summary>Notes that the patient has signed in with the present language.</summary>
    public RoutineHandle SendLanguageLogin(Action? onComplete = null) =>
        SetUserKeyStore(
            LANGUAGE_LOGIN_PREFIX + ParamsLoader.Instance.ChossenLanguage,
            "true",
            (success, _) =>
            {
                if (success)
                    onComplete?.Invoke();
            }
        );

    public RoutineHandle GetCustomExercises(ReplyHandler onRequestReply, string key) =>
        GetUserKeyStore(key, onRequestReply);

    /// <summary>Stores or deletes a routine's exercises in one request, so that a failure cannot leave half of them.</summary>
    public RoutineHandle SetCustomRoutine(
        string name,
        IEnumerable<CustomExercise> exercises,
        bool delete,
        Action<bool>? onComplete = null
    ) =>
        SetUserKeyStore(
            exercises.Select((exercise, index) => CustomExercisePair(name, index, delete ? null : exercise)),
            (success, _) => onComplete?.Invoke(success)
        );

    /// <param name="exercise">Null deletes the one at this index.</param>
    public RoutineHandle SetCustomExercise(
        string routineName,
        int index,
        CustomExercise? exercise,
        ReplyHandler? onRequestReply = null
    ) => SetUserKeyStore([CustomExercisePair(routineName, index, exercise)], onRequestReply);

    public RoutineHandle GetCustomRoutinesUploaded(ReplyHandler onRequestReply) =>
        GetUserKeyStore(CustomRoutinesUploadedKey, onRequestReply);

    public RoutineHandle SetCustomRoutinesUploaded() => SetUserKeyStore(CustomRoutinesUploadedKey, "true");

    private static KeyValuePair<string, string> CustomExercisePair(
        string routineName,
        int index,
        CustomExercise? exercise
    ) =>
        new(
            $"{CUSTOM_ROUTINES_PREFIX}{routineName}_{index}",
            exercise == null ? "" : new ActivityDataJson(exercise, routineName).ToJson()
        );
}
