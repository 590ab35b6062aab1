/*
 * Keeps two lists in step by index: the labels whose object names start with "Answer", which show
 * the local heading, and the English wording of the same headings.
 */
namespace Pravu.Diary;

/// <summary>The headings of the answer columns of a survey page.</summary>
public sealed class SurveyAnswerHeaderRow : Component
{
    public List<RichText> AnswerTexts =>
        field ??= [
            .. FindAll<RichText>().Where(label => label.Object.Name.StartsWith("Answer", StringComparison.Ordinal)),
        ];

    public string[] AnswerTextsEnglish => field ??= new string[NumSections];

    public int NumSections => AnswerTexts.Count;

    /// <summary>
    /// The index runs from 0 to NumSections - 1; the English text is stored first, so a wrong index
    /// throws before a label changes.
    /// </summary>
    public void InitAnswer(int index, string textKey)
    {
        AnswerTextsEnglish[index] = Texts.English(textKey);
        AnswerTexts[index].Text = Texts.Get(textKey);
    }
}
