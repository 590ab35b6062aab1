namespace Pravu.Questionnaires;

/// <summary>How one row of answer buttons is spaced: room at its ends, between its buttons, and above and below.</summary>
public readonly record struct MultipleChoicePadding(int AnswerPadding, int AnswerSpacing, int AnswerPaddingVertical);
