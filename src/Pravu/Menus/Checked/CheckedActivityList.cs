namespace Pravu.Menus;

/// <summary>The chosen activities of one kind, under a heading that opens and closes them.</summary>
public sealed class CheckedActivityList : Component
{
    public RichText TitleText => field ??= Child<RichText>("SectionTitle");
    public bool IsExpanded => Entries.Active;

    private SceneObject Entries => field ??= Child("Entries");

    public static Node Build(string name) =>
        Kit.Column(
                name,
                Kit.ListRow(
                        "SectionButton",
                        Kit.Label("SectionTitle").Grows(),
                        Kit.Icon("Arrow", "ChevronDown").Turn(180)
                    )
                    .Padded(Edges.Symmetric(22, 0))
                    .KeepsHeight()
                    .Tall(80),
                Kit.Column("Entries").Spaced(1)
            )
            .Spaced(4)
            .With<CheckedActivityList>();

    /// <param name="xmlNameType">"test", "routine" or "lesson".</param>
    public void CreateActivityList(List<ActivityInfo> checkedActivity, string xmlNameType)
    {
        var count = checkedActivity.Count;
        Object.Active = count > 0;
        var chosen = CheckedActivity.Counted(checkedActivity);
        // Questionnaires are no tests to her, and are counted apart from them, as the start popup counts them.
        var questionnaires = xmlNameType == "test" ? checkedActivity.Count(test => test.IsQuestionnaire) : 0;
        (int Count, string Kind)[] kinds = [(chosen - questionnaires, xmlNameType), (questionnaires, "questionnaire")];
        TitleText.Text = string.Join(
            ", ",
            kinds.Where(kind => kind.Count > 0).Select(kind => Counted(kind.Count, kind.Kind))
        );
        // A lesson ticked whole lists its parts below: she is told how many, so that they are not taken for lessons.
        if (count > chosen)
            TitleText.Text += string.Format(Texts.Get("activity_detail_parts_checked"), count);
        Entries.DestroyChildren();
        foreach (var (index, activity) in checkedActivity.Index())
        {
            var entry = CheckedActivity.Build().Instantiate<CheckedActivity>(Entries);
            entry.Show(activity);
            entry.DividerLine.Object.Active = index < count - 1;
        }
    }

    private static string Counted(int count, string kind) =>
        $"{count} {Texts.Get($"activity_detail_{kind}{(count == 1 ? "" : "s")}_checked").TrimStart()}";

    public void ArrowClick()
    {
        Entries.Active = !IsExpanded;
        Child("Arrow").Angle = IsExpanded ? 180 : 0;
    }

    protected override void OnCreate() => Child<Button>().Clicked += ArrowClick;
}
