namespace Pravu.Menus;

/// <summary>One activity of the menus.</summary>
public partial class ActivityInfo
{
    public ActivityDataJson? JsonData { get; set; }
    public int? GroupID { get; set; }

    /// <summary>For a routine, its name.</summary>
    public string ActivityVisibleName { get; set; } = "";
    public ActivityTypes ActivityType { get; set; }
    public string ActivityExplanationName { get; set; } = "";
    public string ActivityDescription { get; set; } = "";
    public string ActivityClassName { get; set; } = "";
    public string ActivityName { get; set; } = "";
    public string TokenName { get; set; } = "";
    public Sprite? ActivityIcon { get; set; }
}
