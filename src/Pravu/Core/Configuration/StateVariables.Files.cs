namespace Pravu.Core;

// Files, folders and built-in resources.
public static partial class StateVariables
{
    public const string DATE_MODIFIED = "datemodified";
    public const string SAVEGAME_FILE_NAME = "PravuSaveGame";
    public const string DEFAULT_SAVEGAME_FILE_NAME = "DefaultPravuSaveGame";
    public const string CAMERA_FADE_TEXTURE = "White";
    public const string DEFAULT_ROUTINE_FILE = "pravu_routine";
    public const string DEFAULT_SERVER_ROUTINE_FILE_NAME = "DefaultServerRoutine";
    public const string DEFAULT_VESTIBULAR_ROUTINE_FILE = "vestibular_routine";
    public const string DEFAULT_DAILY_TASK_FILE_NAME = "DefaultDailyTasksJSON";
    public const string DEFAULT_COPD_ACTIONS_FILE_NAME = "DefaultCOPD_ActionJSON";
    public const string SERVER_ROUTINE_FILE = "server_routine";
    public const string DEFAULT_EXERCISE_ROUTINE = "Strength and Balance Level A Test";
    public const string DEFAULT_VESTIBULAR_ROUTINE = "Vestibular Exercise Test Routine";
    public const string DEFAULT_EXERCISE_SPECIFICATIONS_FILE = "ExerciseSpecifications";
    public const string DEFAULT_VESTIBULAR_EXERCISE_SPECIFICATIONS_FILE = "VestibularExerciseSpecifications";
    public const string DEFAULT_TEST_SPECIFICATIONS_FILE = "TestSpecifications";
    public const string DEFAULT_LESSON_SPECIFICATIONS_FILE = "LessonSpecifications";
    public const string EXERCISE_DESCRIPTION_FILE = "ExerciseDescriptions";
    public const string VESTIBULAR_DESCRIPTION_FILE = "VestibularGameDescriptions";

    public static string DesktopFilePath => Path.Combine(Platform.DataFolder, "PDF");
}
