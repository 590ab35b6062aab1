namespace Pravu.Records;

/// <summary>The parts that the patient picked for one question of an interactive diagram, in order.</summary>
public sealed class LessonData_DiagramQuestion(string questionID)
{
    public sealed record Pick(string Button, string Button_Native, Diagram_Outcome Outcome, DateTime Timestamp);

    public string QuestionID { get; } = questionID;
    public List<Pick> Picks { get; } = [];

    public int CorrectCount => Picks.Count(pick => pick.Outcome == Diagram_Outcome.Correct);

    /// <summary>The picks that she made: a part that the clock showed her is not one.</summary>
    public int ChosenCount => Picks.Count(pick => pick.Outcome != Diagram_Outcome.Lapse);

    public void DefineResponse(string button, string buttonNative, Diagram_Outcome outcome) =>
        Picks.Add(new(button, buttonNative, outcome, Clock.Now));

    /// <summary>
    /// Her press on a part that the clock has just given her: the part is her pick, and no longer one that she missed.
    /// </summary>
    public void TakeAsHers(string button)
    {
        var given = Picks.FindLastIndex(pick => pick.Button == button && pick.Outcome == Diagram_Outcome.Lapse);
        if (given >= 0)
            Picks[given] = Picks[given] with { Outcome = Diagram_Outcome.Correct, Timestamp = Clock.Now };
    }

    public DataParamGroup Report(string diagramPrefix)
    {
        var head = diagramPrefix + "question_" + QuestionID + "_";
        // Each part is listed as it came, a part that the clock showed her too; the total counts only hers.
        var group = new DataParamGroup().AddInt(head + "pick_count_total", ChosenCount);
        foreach (var (n, pick) in Picks.Index())
        {
            var pickHead = head + "pick_" + (n + 1) + "_";
            group
                .AddString(pickHead + "choice", pick.Button)
                .AddString(pickHead + "choice_native_language", pick.Button_Native)
                .AddString(pickHead + "outcome", pick.Outcome.ToString())
                .AddDatetime(pickHead + "datetime", pick.Timestamp);
        }
        return group;
    }
}
