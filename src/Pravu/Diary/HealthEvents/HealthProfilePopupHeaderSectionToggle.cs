/*
 * Ties one checkbox to the SectionActive flag of a detail info. Init labels the box by its section
 * ID and shows the stored state; a later change is written back to the same object, and then the
 * owner's callback runs.
 */
namespace Pravu.Diary;

/// <summary>One kind of health event that she can tick: a fall, an illness, an injury and so on.</summary>
public sealed partial class HealthProfilePopupHeaderSectionToggle : SpawnableObject
{
    private Action? _onToggle;

    public TogglePanel SectionToggle => field ??= Child<TogglePanel>(nameof(SectionToggle));
    public RichText SectionToggleLabel => SectionToggle.ToggleText;
    public HealthProfileHealthEventsDetailInfo DetailInfo { get; private set; } = null!;

    public void Init(HealthProfileHealthEventsDetailInfo detailInfo, Action onToggle)
    {
        (DetailInfo, _onToggle, Object.Name) = (detailInfo, onToggle, detailInfo.SectionID);
        SectionToggleLabel.Text = Texts.Get($"{detailInfo.SectionID}_heading");
        // On a first Init the state is set before the handler is attached, so showing it does not
        // call onToggle.
        SectionToggle.SetSelected(detailInfo.SectionActive);
        SectionToggle.SetOnValueChangedMethod(OnSectionToggleChange);
    }

    public void OnSectionToggleChange(bool isOn)
    {
        // Written first, so that the callback reads the new state.
        DetailInfo.SectionActive = isOn;
        _onToggle?.Invoke();
    }

    [Template("HealthEventsSectionToggle")]
    private static Node Build() =>
        new Node(
            "HealthEventsSectionToggle",
            Kit.Choice(nameof(SectionToggle), checkBox: true).Fill()
        ).With<HealthProfilePopupHeaderSectionToggle>();
}
