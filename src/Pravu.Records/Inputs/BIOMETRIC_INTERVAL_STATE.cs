namespace Pravu.Records;

/// <summary>The phase of an activity that a reading is filed under. Records hold these names.</summary>
public enum BIOMETRIC_INTERVAL_STATE
{
    pre_tracking,
    active_tracking,
    post_tracking,
    between_sides,
    rest,
    entire,
    non_active_tracking,
}
