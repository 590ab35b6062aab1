/*
 * Holds what a diagram offers, as opposed to what was picked, and flattens it into named
 * parameters. Each question's names nest under the diagram's head, so the question IDs must differ
 * within a diagram.
 */
namespace Pravu.Records;

/// <summary>An interactive diagram that a conversation shows, with its questions.</summary>
public sealed class LessonInputData_Diagram(string id, int timeToRespond, LessonInputData_DiagramQuestion[] questions)
{
    public string ID { get; } = id;
    public int TimeToRespond { get; } = timeToRespond;
    /// <summary>
    /// The spread makes a new array, so replacing an element of the caller's array later does not
    /// reach this one.
    /// </summary>
    public LessonInputData_DiagramQuestion[] Questions { get; } = [.. questions];

    public DataParamGroup Report(string lessonPrefix)
    {
        var head = lessonPrefix + "interactive_diagram_" + ID + "_";
        var group = new DataParamGroup().AddString(head + "ID", ID);
        foreach (var question in Questions)
        {
            var questionHead = head + "question_" + question.ID + "_";
            group.AddString(questionHead + "ID", question.ID);
            foreach (var (n, response) in question.Responses.Values.Index())
            {
                // Numbered by place in key order, not by the key: parts 2 and 5 become choice_1
                // and choice_2.
                var choice = questionHead + "choice_" + (n + 1);
                group
                    .AddString(choice, response.Text)
                    .AddString(choice + "_native_language", response.Text_Native)
                    .AddBool(choice + "_correct", response.Correct);
            }
        }
        return group.AddInt(head + "time_to_respond", TimeToRespond);
    }
}
