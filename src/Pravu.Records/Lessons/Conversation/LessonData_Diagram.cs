namespace Pravu.Records;

/// <summary>One showing of an interactive diagram in an attempt, question by question.</summary>
public sealed class LessonData_Diagram(string id, LessonInputData_DiagramQuestion[] input)
{
    public string ID { get; } = id;
    public LessonInputData_DiagramQuestion[] Input { get; } = input;
    public DateTime Start { get; } = Clock.Now;
    public DateTime? End { get; set; }
    public List<LessonData_DiagramQuestion> Questions { get; } = [];
    public LessonData_DiagramQuestion? CurrentQuestion => Questions.LastOrDefault();

    public int CorrectCount => Questions.Sum(question => question.CorrectCount);
    public int ChosenCount => Questions.Sum(question => question.ChosenCount);

    /// <summary>Moves on to the input's next question; past the last one, a question of no id.</summary>
    public void StartNextQuestion() =>
        Questions.Add(new(Input.ElementAtOrDefault(Questions.Count)?.ID ?? DataParamGroup.NA));

    public DataParamGroup Report(string attemptPrefix)
    {
        var head = attemptPrefix + "interactive_diagram_" + ID + "_";
        var group = new DataParamGroup()
            .AddString(head + "ID", ID)
            .AddDatetime(head + "datetime_start", Start)
            .AddDatetime(head + "datetime_end", End);
        foreach (var question in Questions)
            group.Append(question.Report(head));
        return group;
    }
}
