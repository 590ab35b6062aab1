using Pravu.Records;

namespace Pravu.Diary;

public abstract class HealthProfileSectionInfoBase : IRecordedProfileSection
{
    /// <summary>The patient has changed it since it was last reported.</summary>
    public bool SectionUpdated { get; set; }

    public virtual string HeadingVisibleTextParamName => "";
    public string HeadingVisibleText => Texts.Get(HeadingVisibleTextParamName);
    public virtual bool SectionPermissionsEnabled => true;

    /// <summary>A copy that shares no row with this one.</summary>
    public abstract HealthProfileSectionInfoBase Clone();
}
