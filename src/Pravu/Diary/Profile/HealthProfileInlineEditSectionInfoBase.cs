namespace Pravu.Diary;

/// <summary>A section that is edited in place, as one block of rows.</summary>
public abstract class HealthProfileInlineEditSectionInfoBase(List<FlexibleParamInfoBase> paramRows)
    : HealthProfileSectionInfoBase
{
    public List<FlexibleParamInfoBase> ParamRows { get; } = paramRows;

    public void SetSectionUpdated()
    {
        SectionUpdated = true;
        Log.Info("||| " + HeadingVisibleText + " SectionUpdated:True");
    }

    public abstract override HealthProfileInlineEditSectionInfoBase Clone();
}
