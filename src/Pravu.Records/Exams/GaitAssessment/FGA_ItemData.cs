using System.Globalization;

namespace Pravu.Records;

/// <summary>One walking task of the gait assessment: its rating from 0 to 3 and the seconds it took, if typed.</summary>
public sealed class FGA_ItemData(FGA_Item item, int number, string description)
{
    public const string NoValueEntered = "No value entered";

    /// <summary>The level walk covers this distance, so its time gives a walking speed.</summary>
    public const float LevelWalkMeters = 6;

    private static readonly string[] s_ratingNames = ["Severe", "Moderate", "Mild", "Normal"];

    public FGA_Item ItemType { get; } = item;
    public string ID { get; } = item.ToString();
    public string Description { get; } = description;
    public int Number { get; } = number;

    /// <summary>Whole seconds; -1 until typed.</summary>
    public int MotionDuration { get; set; } = -1;
    public int ItemScore { get; set; }
    public FGA_Item_Status Status { get; set; }
    public bool HasGaitSpeedData => ItemType == FGA_Item.level_surface;
    public bool HasCustomStartingPosition => ItemType == FGA_Item.step_over_obstacle;

    public DataParamGroup Report()
    {
        var head = "item_" + ID.ToLowerInvariant() + "_";
        var notDone = Status != FGA_Item_Status.COMPLETED;
        var group = new DataParamGroup()
            .AddString(head + "ID", ID)
            .AddString(head + "description", Description)
            .AddInt(head + "num", Number)
            .AddInt(head + "score", ItemScore, notDone)
            .AddString(head + "score_interpretation", RatingName, notDone)
            .AddString(head + "status", Status.ToString())
            .AddString(head + "motion_time_manual_entry", DurationText, notDone);
        if (HasGaitSpeedData)
            group.AddFloat(head + "gait_speed", GaitSpeed, notDone || GaitSpeed is null);
        return group;
    }

    private string RatingName => s_ratingNames[Math.Clamp(ItemScore, 0, 3)];

    private string DurationText =>
        MotionDuration < 0 ? NoValueEntered : MotionDuration.ToString(CultureInfo.InvariantCulture);

    /// <summary>Meters a second over the level walk; none without a typed time.</summary>
    private float? GaitSpeed => MotionDuration > 0 ? LevelWalkMeters / MotionDuration : null;
}
