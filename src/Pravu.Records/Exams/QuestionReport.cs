namespace Pravu.Records;

/// <summary>What a question's record holds beside its ID, texts, answer and score. Each is off unless it is named.</summary>
public sealed record QuestionReport
{
    /// <summary>What a questionnaire that is scored from its questions reports of each.</summary>
    public static QuestionReport Standard { get; } =
        new()
        {
            TestOrder = true,
            Anchors = true,
            CentreAnchor = true,
            NativeResponse = true,
        };

    /// <summary>Its place in the questionnaire.</summary>
    public bool TestOrder { get; init; }

    /// <summary>The words at the ends of its answers, in both languages.</summary>
    public bool Anchors { get; init; }

    /// <summary>With <see cref="Anchors"/>, the word in the middle too.</summary>
    public bool CentreAnchor { get; init; }

    /// <summary>The anchors are the label bar's words rather than the question's own.</summary>
    public bool LabelBarAsAnchors { get; init; }

    /// <summary>The answer as she read it, beside the English one.</summary>
    public bool NativeResponse { get; init; }

    /// <summary>An answer of several lines is reported on one.</summary>
    public bool ResponseOnOneLine { get; init; }
}
