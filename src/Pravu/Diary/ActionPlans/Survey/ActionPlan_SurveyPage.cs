using Pravu.Core;

namespace Pravu.Diary;

/// <summary>A page of the action-plan survey. Its rows come from the texts when it is set up.</summary>
public abstract class ActionPlan_SurveyPage : Component
{
    /// <summary>The page's number in its text keys: the COPD pages 1 to 3, the asthma pages 4 and 5.</summary>
    public int PageIndex { get; set; }

    public ActionPlanSurvey_PageType PageType { get; set; }

    public string QuestionTextString { get; protected set; } = "";

    /// <summary>Run when the page has been answered enough to go on.</summary>
    public Action? AllResponseAnswerAction { get; set; }

    public ScrollView ScrollRect => field ??= Child<ScrollView>("ScrollRect");
    public SurveyAnswerHeaderRow AnswserHeaderRow => field ??= Child<SurveyAnswerHeaderRow>();
    protected SceneObject RowHolder => ScrollRect.Content;

    public virtual bool CanContinue => true;

    /// <summary>Whether she has answered anything on this page, which leaving would lose.</summary>
    public virtual bool HasAnswers => false;

    /// <summary>
    /// The answer columns keep one place on every page, under their headings: a list that needs no scrollbar keeps
    /// the scrollbar's room empty rather than widen its rows.
    /// </summary>
    public void AlignHeadings()
    {
        Layout.Flush();
        if (RowHolder.Get<LayoutGroup>() is { } rows)
            rows.Padding = rows.Padding with { Right = ScrollRect.OverflowsVertically ? 0 : Theme.SmallestControl };
        Layout.Flush();
    }

    public virtual void ResetPage() { }

    public virtual void InitPage() { }

    public virtual void ConfigPage() { }

    protected static bool HasText(string key) => ParamsLoader.Instance.IsVisibleTextPresent(key);
}
