using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>The trainer's clip and the camera that frames it, for each movement of the motion sensitivity test.</summary>
public static class MovementDemonstrations
{
    /// <summary>The bundles of the movements' clips, which the walking tests keep at hand too.</summary>
    public static readonly IReadOnlyList<string> ClipBundles =
    [
        "animations_360_degree_turns",
        "animations_diagonal_head_turns_position_standing",
        "animations_horizontal_head_turns_position_standing",
        "animations_quarter_body_turns",
        "animations_trunk_bends",
        "animations_vertical_head_turns_position_standing",
        "animations_vor_cancellation_position_standing",
    ];

    public static readonly IReadOnlyDictionary<mmSTMovement, string> MovementAnimations = new Dictionary<
        mmSTMovement,
        string
    >
    {
        [mmSTMovement.horizontal_head_turns] = "Horizontal_Head_Turns_Loop",
        [mmSTMovement.vertical_head_turns] = "Vertical_Head_Turns_Loop",
        [mmSTMovement.diagonal_head_turns_right] = "Diagonal_Head_Turn_Head_Up_Left_To_Down_Right_Loop",
        [mmSTMovement.diagonal_head_turns_left] = "Diagonal_Head_Turn_Head_Up_Right_To_Down_Left_Loop",
        [mmSTMovement.trunk_bends] = "Trunk_Bends_Right",
        [mmSTMovement.quarter_body_turns_right] = "Quarter_Body_Turn_Right",
        [mmSTMovement.quarter_body_turns_left] = "Quarter_Body_Turn_Left",
        [mmSTMovement.threesixty_turn_right] = "360_Degree_Turn_Right_OneShot",
        [mmSTMovement.threesixty_turn_left] = "360_Degree_Turn_Left_OneShot",
        [mmSTMovement.vor_cancellation] = "VOR_Cancellation_Loop",
    };

    /// <summary>The head turns are framed close; every movement of the trunk or the feet shows her whole.</summary>
    public static readonly IReadOnlyDictionary<mmSTMovement, CameraPosition> AnimationsCameras =
        Enum.GetValues<mmSTMovement>()
            .ToDictionary(
                movement => movement,
                movement =>
                    movement <= mmSTMovement.diagonal_head_turns_left
                        ? CameraPosition.MMST_HEAD_ONLY
                        : CameraPosition.MMST_FULL_BODY
            );

    /// <summary>
    /// The full turns, the bends and the quarter turns play once, as the habituation exercises use them; the head turns
    /// and the thumbs loop by themselves.
    /// </summary>
    public static bool PlaysOnce(mmSTMovement movement) =>
        movement
            is mmSTMovement.threesixty_turn_right
                or mmSTMovement.threesixty_turn_left
                or mmSTMovement.trunk_bends
                or mmSTMovement.quarter_body_turns_right
                or mmSTMovement.quarter_body_turns_left;
}
