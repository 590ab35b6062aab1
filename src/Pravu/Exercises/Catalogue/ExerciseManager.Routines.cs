using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Exercises;

// Routines as lists of exercises, and those of an old save game, which move to the server once.
public static partial class ExerciseManager
{
    /// <summary>The routines of the save game; null while nobody is signed in.</summary>
    public static List<RoutineActivityXML>? UserCreatedExerciseRoutines { get; set; }

    [OnSignIn]
    public static void Initialize() => UserCreatedExerciseRoutines = CustomExerciseRoutinesFromXElement();

    [OnSignOut]
    public static void ClearUserCreatedExerciseRoutines() => UserCreatedExerciseRoutines = null;

    /// <summary>The newest first.</summary>
    public static List<RoutineActivityXML> CustomExerciseRoutinesFromXElement() =>
        [
            .. PravuGameState
                .Instance.MetaState.Elements("customroutines")
                .Elements("customroutine")
                .Reverse()
                .Select(routine => new RoutineActivityXML(XElementUtil.ParseStringParam(routine, "name"))
                {
                    Exercises = [.. routine.Elements("exercise").Select(SavedExercise).OfType<CustomExercise>()],
                }),
        ];

    /// <summary>Uploads the save game's routines, unless the server says that this has been done.</summary>
    public static Routine ProcessCustomRoutines()
    {
        var isDue = false;
        // Without an answer, an upload could overwrite what the patient has changed since.
        yield return Account.Instance.Requestinator.GetCustomRoutinesUploaded(
            (success, reply) => isDue = success && WebRequestinator.ParseKeyStore(reply).Count == 0
        );
        if (isDue)
            yield return Wait.For(UploadLocalCustomRoutines());
    }

    public static Routine UploadLocalCustomRoutines()
    {
        var (server, allStored) = (Account.Instance.Requestinator, true);
        foreach (var routine in UserCreatedExerciseRoutines ?? [])
            yield return server.SetCustomRoutine(routine.Name, routine.Exercises, 0, success => allStored &= success);

        // A save game that did not arrive may hold routines too.
        if (allStored && PravuGameState.GameDirectory != "")
            yield return server.SetCustomRoutinesUploaded();
    }

    public static List<KyvInputData> GetServerRoutineExercises(ActivityInfo routineActivityInfo) =>
        [
            .. DailyTaskReceiver
                .Instance.AllActivityDataJsonList.Where(task =>
                    task.GroupTitle == routineActivityInfo.ActivityVisibleName
                    && task.IsRoutineExercise
                    && CatalogueEntries.ExerciseExists(task.SubGame)
                )
                .Select(task => new KyvInputData(new CustomExercise(task))),
        ];

    /// <summary>Of the patient's own routine; none when there is no such routine.</summary>
    public static List<KyvInputData> GetRoutineExercises(string routineName)
    {
        if (RoutineManager.Instance.CustomRoutines?.Find(routine => routine.Name == routineName) is { } found)
            return found.Exercises.ConvertAll(exercise => new KyvInputData(exercise));

        Log.Info("GetRoutineExercises: no such routine, so it is returned empty");
        return [];
    }

    private static CustomExercise? SavedExercise(XElement saved)
    {
        var title = XElementUtil.ParseStringParam(saved, "title");
        return ExercisesInGame.Any(IsIt) ? new CustomExercise(saved, true, ActivityTypes.Exercises)
            : VestibularExercisesInGame.Any(IsIt) ? new CustomExercise(saved, true, ActivityTypes.VestibularExercise)
            : null;

        bool IsIt(XElement entry) => (string?)entry.Attribute("name") == title;
    }
}
