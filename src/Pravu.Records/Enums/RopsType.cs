namespace Pravu.Records;

/// <summary>The scales on which the patient rates how an exercise felt, in the order that the care team's flags name them.</summary>
public enum RopsType
{
    Exertion,
    Breathlessness,
    Pain,
    Fatigued,
    Dizziness,
    Oxygen,
}
