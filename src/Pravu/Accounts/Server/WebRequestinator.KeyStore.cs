using System.Text.Json.Nodes;
using Pravu.Core;
using Pravu.Records;
using static Pravu.Core.StateVariables;
using static Pravu.Records.RequestNames;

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
    /// <remarks>A key that the reply holds twice keeps the value that comes first.</remarks>
    public static Dictionary<string, string> ParseKeyStore(string replyText)
    {
        var values = new Dictionary<string, string>();
        foreach (var entry in JSONUtil.Children(JSONUtil.Parse(replyText)))
        {
            var key = JSONUtil.GetValue(entry, "key");
            // We store only text, so a value of parts was damaged or written by something else.
            if (entry?["val"] is JsonObject or JsonArray)
                Log.Warning($"The key store's value of {key} is not text, and is left out.");
            else
                values.TryAdd(key, JSONUtil.GetValue(entry, "val"));
        }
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

    /// <summary>Replaces a routine's exercises in one request, so that a failure cannot leave half of them.</summary>
    /// <param name="storedCount">How many it had. Those beyond the new ones are deleted.</param>
    public RoutineHandle SetCustomRoutine(
        string name,
        IReadOnlyList<CustomExercise> exercises,
        int storedCount,
        Action<bool>? onComplete = null
    ) =>
        SetUserKeyStore(
            Enumerable
                .Range(0, Math.Max(1, Math.Max(exercises.Count, storedCount)))
                .Select(index => CustomExercisePair(name, index, exercises.ElementAtOrDefault(index))),
            (success, _) => onComplete?.Invoke(success)
        );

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
            exercise == null ? "" : exercise.AsTask(routineName).ToJson()
        );
}
