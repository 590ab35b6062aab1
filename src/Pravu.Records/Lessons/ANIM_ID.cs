namespace Pravu.Records;

/// <summary>The two animations of the pursed-lip breathing demonstration.</summary>
public enum ANIM_ID
{
    pursed,
    unpursed,
}
