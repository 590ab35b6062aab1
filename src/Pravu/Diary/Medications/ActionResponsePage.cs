namespace Pravu.Diary;

/// <summary>
/// A check list of today's things to do, a line each with its two answers, and Cancel and Done: the medication review
/// and the colour day's steps. Done reports the day's record; Cancel reports nothing.
/// </summary>
public abstract class ActionResponsePage<TRow> : UIElement
    where TRow : ActionResponse
{
    public static string CancelButtonText => Texts.Get("rops_scale_cancel_button");
    public static string DoneButtonText => Texts.Get("action_survey_popup_done_button");

    public RichText QuestionText => field ??= Child<RichText>("QuestionText");
    public ButtonPanel CancelButton => field ??= Child<ButtonPanel>("CancelButton");
    public ButtonPanel DoneButton => field ??= Child<ButtonPanel>("DoneButton");
    public ScrollView ScrollRect => field ??= Child<ScrollView>("ScrollRect");

    /// <summary>Given true once the day's record is reported, and false when the page is left.</summary>
    public Action<bool>? DoneAction { get; set; }

    public List<TRow> ResponseList { get; } = [];

    /// <summary>Every line starts not done, so a line marked done is what leaving would throw away.</summary>
    public void CancelButtonClicked() =>
        LeaveWithoutSaving.Ask(
            ResponseList.Exists(row => row.IsCompleted),
            () =>
            {
                Dismiss();
                DoneAction?.Invoke(false);
            }
        );

    public abstract void DoneButtonClicked();

    protected override void OnCreate()
    {
        base.OnCreate();
        CancelButton.SetPressActions(CancelButtonClicked);
        DoneButton.SetPressActions(DoneButtonClicked);
        CancelButton.SetText(CancelButtonText);
        DoneButton.SetText(DoneButtonText);
    }

    /// <summary>A fresh line for each item, none of them done, and the list shown from its top.</summary>
    /// <param name="makeRow">Sets up the line of the item at this place, counted from 0.</param>
    protected void ReplaceRows(int count, Func<int, TRow> makeRow)
    {
        foreach (var row in ResponseList)
            row.Object.DestroyNow();
        ResponseList.Clear();
        for (var index = 0; index < count; index++)
        {
            var row = makeRow(index);
            row.Answered += OnAnswered;
            ResponseList.Add(row);
        }
        ScrollRect.VerticalPosition = 1;
    }

    /// <summary>The first line that has no answer yet, which Done waits for.</summary>
    protected TRow? FirstUnanswered => ResponseList.Find(row => !row.IsAnswered);

    /// <summary>A line was answered, by her press.</summary>
    protected virtual void OnAnswered() { }

    /// <summary>A new line in the list, named so that it can be found by its place.</summary>
    protected TRow SpawnRow(string templateName, string name)
    {
        var row = SpawnAndParent<TRow>(templateName, ScrollRect.Content)!;
        row.Object.Name = name;
        return row;
    }
}
