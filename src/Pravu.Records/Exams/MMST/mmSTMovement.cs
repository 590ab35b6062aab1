namespace Pravu.Records;

/// <summary>
/// The provoking movements of the motion sensitivity test, in the order they are done. The names are also the
/// suffixes of the movements' text keys and their IDs in the record.
/// </summary>
public enum mmSTMovement
{
    horizontal_head_turns,
    vertical_head_turns,
    diagonal_head_turns_right,
    diagonal_head_turns_left,
    trunk_bends,
    quarter_body_turns_right,
    quarter_body_turns_left,
    threesixty_turn_right,
    threesixty_turn_left,
    vor_cancellation,
}
