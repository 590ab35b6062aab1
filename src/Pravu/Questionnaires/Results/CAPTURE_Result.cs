/*
 * Keeps no scale of its own: it reads RatingScales.SixSigns, so a change there alters this result
 * too.
 */
namespace Pravu.Questionnaires;

/// <summary>A screen for lung disease.</summary>
public sealed class CAPTURE_Result : ScaledResult
{
    public CAPTURE_Result() { }

    public CAPTURE_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_capture";
    protected override ResultScale Scale => RatingScales.SixSigns;
}
