using Pravu.Core;
using Pravu.Lessons;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A conversation of a few lines, played in the lesson screen's chat feed.</summary>
internal sealed class ConversationStage
{
    public const string Name = "conversation_trial";

    private ConversationStage(Patient patient, TrialConversation conversation) =>
        (Patient, Conversation) = (patient, conversation);

    public Patient Patient { get; }
    public TrialConversation Conversation { get; }
    public KyvLessonConversationData Record => Conversation.LessonConversationData;
    public LessonData_ConversationAttempt Attempt => Record.CurrentAttempt!;

    public static ConversationStage Chat(params string[] lines) => Chat(lines, []);

    /// <param name="spanish">The same lines in Spanish, for a test of what is read in the patient's language.</param>
    public static ConversationStage Chat(string[] lines, string[] spanish)
    {
        UseContentWith(Script(lines), Script(spanish is [] ? lines : spanish));
        var patient = Patient.OnEmptyScreen();
        var routine = Hud.Get<LessonRoutine>();
        routine.Display(true);
        var lesson = new SceneObject("Lesson_Trial").Add<Lesson>();
        lesson.LoadOnStart = false;
        // The lesson screen's own lesson, as its loader would have made it: rest and its choices act on it.
        routine.RoutineLessons.Add(lesson);
        var conversation = new SceneObject("TrialConversation", lesson.Object).Add<TrialConversation>();
        patient.Step(2);
        lesson.Run(lesson.Begin());
        return new(patient, conversation);
    }

    public static string Line(string text, string attributes = "actor=\"Doc\" expression=\"Explaining\"") =>
        $"<Conversation_Line {attributes}>{text}</Conversation_Line>";

    /// <summary>Waits until the conversation plays the line at that place in its list.</summary>
    public ConversationStage Reaches(int index)
    {
        Patient.WaitUntil(() => Conversation.CurrentLineIndex == index && Conversation.IsActive);
        return this;
    }

    /// <summary>Plays on to the end card, goes on from it, and waits until the conversation has ended.</summary>
    public ConversationStage Ends()
    {
        Patient.ReadsAlong().WaitUntil(() => !Conversation.IsActive && Conversation.SkipThisConversation, 60);
        return this;
    }

    private static string Script(string[] lines) =>
        $"""<Common><VisibleText name="{Name}">A trial chat</VisibleText><Lesson><Conversation name="{Name}">{string.Concat(lines)}</Conversation></Lesson></Common>""";

    // The app's own content, with the trial conversation beside it.
    private static void UseContentWith(string english, string spanish)
    {
        var folder = TrialContent.CopyTheApps();
        SafeFile.Write(Path.Combine(folder, "Text/Trial/Conversation.xml"), english);
        SafeFile.Write(Path.Combine(folder, "Text/Trial/Conversation.es.xml"), spanish);
        Resources.Root = folder;
        ParamsLoader.Instance.LoadParams("Trial");
    }
}

internal sealed class TrialConversation : Conversation
{
    public override string InternalName => ConversationStage.Name;
    public override string IconSpriteName => "icon:ChatOutline";
}
