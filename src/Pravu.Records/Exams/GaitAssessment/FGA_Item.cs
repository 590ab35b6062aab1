namespace Pravu.Records;

/// <summary>The ten walking tasks of the gait assessment, in the order they are done.</summary>
public enum FGA_Item
{
    level_surface,
    change_speed,
    horizontal_head_turns,
    vertical_head_turns,
    pivot_turn,
    step_over_obstacle,
    narrow_base_support,
    eyes_closed,
    backwards,
    steps,
}
