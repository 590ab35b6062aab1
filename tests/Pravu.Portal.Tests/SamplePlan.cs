namespace Pravu.Portal.Tests;

/// <summary>An asthma action plan with a step or two of each colour, in both languages.</summary>
internal static class SamplePlan
{
    public static readonly ActionPlan Asthma = new()
    {
        PersonalBest = 400,
        Green = [new("Take your daily inhaler.", "Use su inhalador diario.")],
        Yellow =
        [
            new("Use your rescue inhaler.", "Use su inhalador de rescate."),
            new("Call your care team.", "Llame a su equipo."),
        ],
        Red = [new("Call 911.", "Llame al 911.")],
    };
}
