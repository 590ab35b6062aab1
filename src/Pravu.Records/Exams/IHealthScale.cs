namespace Pravu.Records;

/// <summary>A questionnaire that ends on a scale of today's health, whose two ends its record names.</summary>
public interface IHealthScale : IQuestionSet
{
    /// <summary>The words at the top of the scale, as her screen showed them.</summary>
    string SliderTopText { get; }

    /// <summary>The words at the bottom of the scale.</summary>
    string SliderBottomText { get; }
}
