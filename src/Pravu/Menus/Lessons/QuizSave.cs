using System.Globalization;

namespace Pravu.Menus;

/// <summary>The results of one lesson quiz, by its internal name.</summary>
public sealed class QuizSave(string name = "")
{
    public string Name { get; } = name;
    public List<QuizHistory> History { get; } = [];
    public string DisplayName => Texts.Get(Name);

    /// <summary>
    /// Orders the quizzes as their names count them: "Quiz 3A: …" comes as 3.1, after "Quiz 3" and before "Quiz 3B";
    /// a name without a number comes as 1.
    /// </summary>
    public float QuizNumber
    {
        get
        {
            var number = DisplayName.Split(':')[0].Replace("Quiz ", "").Replace("A", ".1").Replace("B", ".2");
            return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 1;
        }
    }
}
