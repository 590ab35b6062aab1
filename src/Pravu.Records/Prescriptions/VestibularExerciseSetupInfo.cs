/*
 * Tells which vestibular settings an exercise offers, from switches in its catalogue entry. The
 * entry is fetched once at construction, and each property then reads its own key under
 * control_parameters when it is asked. ToString evaluates the same properties and joins them into
 * a single text in which each item starts with a line break, as in "\n ShowGameSpeed = True". A
 * new switch therefore needs both a property and a row in that list to appear in the log.
 */
using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>Which of the vestibular settings apply to an exercise.</summary>
public sealed class VestibularExerciseSetupInfo(string explanationName)
{
    /// <summary>
    /// Fetched with the same call as in ExerciseSetupInfo, so both classes can describe one
    /// exercise when given the same explanation name.
    /// </summary>
    public XElement DefaultExerciseElement { get; } = RecordPorts.ExerciseEntry(explanationName);

    /// <summary>
    /// These switches only say whether a setting applies; the chosen values live in Prescription.
    /// </summary>
    public bool ShowGameDuration => Flag("show_game_duration");
    public bool ShowHeadMovementDirection => Flag("show_head_movement_direction");
    public bool ShowHeadRotationSpeed => Flag("show_head_rotation_speed");
    public bool ShowMetronomeSetting => Flag("show_metronome_setting");
    public bool ShowTargetSize => Flag("show_target_size");
    public bool ShowTargetMovementPercentage => Flag("show_target_movement_percent");
    public bool ShowBackgroundComplexity => Flag("show_background_complexity");
    public bool ShowVestibularPosition => Flag("show_vertibular_position");
    public bool ShowAdjustDifficultySetting => Flag("show_adjust_difficulty");
    public bool ShowMovementDirection => Flag("show_movement_direction");
    public bool ShowGameSpeed => Flag("show_game_speed");
    public bool ShowGameLengthRT => Flag("show_game_length_rt");
    public bool ShowTargetMovementRT => Flag("show_target_movement_rt");
    public bool ShowHeadRotationDirectionRT => Flag("show_head_rotation_direction");

    /// <summary>One line a switch, for the log.</summary>
    public override string ToString() =>
        string.Concat(
            new (string Label, bool Value)[]
            {
                (nameof(ShowGameDuration), ShowGameDuration),
                (nameof(ShowHeadMovementDirection), ShowHeadMovementDirection),
                (nameof(ShowHeadRotationSpeed), ShowHeadRotationSpeed),
                (nameof(ShowMetronomeSetting), ShowMetronomeSetting),
                (nameof(ShowTargetSize), ShowTargetSize),
                (nameof(ShowTargetMovementPercentage), ShowTargetMovementPercentage),
                (nameof(ShowBackgroundComplexity), ShowBackgroundComplexity),
                (nameof(ShowVestibularPosition), ShowVestibularPosition),
                (nameof(ShowAdjustDifficultySetting), ShowAdjustDifficultySetting),
                (nameof(ShowMovementDirection), ShowMovementDirection),
                (nameof(ShowGameSpeed), ShowGameSpeed),
                (nameof(ShowGameLengthRT), ShowGameLengthRT),
                ("TargetMovementRT", ShowTargetMovementRT),
                ("HeadRotationDirectionRT", ShowHeadRotationDirectionRT),
            }.Select(item => $"\n {item.Label} = {item.Value}")
        );

    /// <summary>
    /// Looked up on each access, and null when the entry has no such element.
    /// </summary>
    private XElement? Parameters => DefaultExerciseElement.Element("control_parameters");

    /// <summary>
    /// The null from Parameters goes straight to ParseBoolParam, so an entry without parameters is
    /// handled there and not in the properties.
    /// </summary>
    private bool Flag(string name) => XElementUtil.ParseBoolParam(Parameters, name);
}
