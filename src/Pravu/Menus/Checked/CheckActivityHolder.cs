namespace Pravu.Menus;

/// <summary>Names the activities that are ticked.</summary>
public sealed class CheckActivityHolder : Component
{
    public static Node Build() => Kit.Label(nameof(CheckActivityHolder)).With<CheckActivityHolder>();

    public void Setup(List<ActivityInfo> checkedActivity, bool showTitle) =>
        Child<RichText>().Text = string.Join(", ", checkedActivity.Select(activity => activity.ActivityVisibleName));
}
