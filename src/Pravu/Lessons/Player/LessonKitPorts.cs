namespace Pravu.Lessons;

/// <summary>Gives the kit what it knows of the lessons only by name: where their pictures and voices are, and their colour.</summary>
public static class LessonKitPorts
{
    public const string LessonYellow = "lesson_yellow";

    public static void Fill()
    {
        // A lesson's narration is recorded in each language, so each has its own bundle.
        AssetBundleUtil.AddAreaBundles(new("lessons", PerLanguage: true, "conversation_", "lessonquiz_", "lesson_"));
        Kyv_Colors.AddAreaColor(LessonYellow, "E4BE70");
    }
}
