namespace Pravu.Records;

/// <summary>The moment at which symptoms were rated. Records hold these names.</summary>
public enum ROP_ACTIVATION_TYPE_WHEN
{
    routine_begin,
    intro_warmup_explanation,
    intro_manual_report_explanation,
    exercise_instruction,
    exercise_tracking,
    routine_middle,
    routine_end,
    routine_exit,
    report_results_menu,
    smwt_pre_activity,
    smwt_post_activity,
}
