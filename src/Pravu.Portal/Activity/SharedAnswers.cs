using System.Text.RegularExpressions;

namespace Pravu.Portal;

/// <summary>
/// The answers that other patients typed in a lesson's text boxes and agreed to share, newest first, one for each box.
/// A box is known by its popup's id and its number, as the app names it: the id, "_" and the number. An answer is shared
/// only if she shared when she gave it and shares still, since she may take her yes back.
/// </summary>
internal sealed partial class SharedAnswers(Database database)
{
    public const string SharesWithOthers = "lesson_text_sharing_preference_share_with_others";

    // What the app reports in place of a text that the patient did not give or did not let staff read.
    private static readonly string[] s_notTexts = ["", "N/A", "Opted out of sharing"];

    public Reply Answer(Call call)
    {
        var lesson = call.Required("sub_game");
        var answers = new Dictionary<string, string>();
        foreach (var record in SharedRecords(call.Patient))
        foreach (var (field, text) in Texts(record, lesson))
            answers.TryAdd($"text_field_{field}_text_entered", text);
        return Reply.Json(answers);
    }

    private List<SessionRecord> SharedRecords(Patient asking) =>
        database.Query(
            """
            SELECT xml FROM records r JOIN record_texts d ON d.record = r.id JOIN shared_records s ON s.record = r.id
            WHERE r.kind = 'lesson' AND r.patient <> $1
              AND EXISTS (SELECT 1 FROM keys k WHERE k.patient = r.patient AND k.key = $2 AND k.value = 'True')
            ORDER BY r.time DESC, r.id DESC
            """,
            row => SessionRecord.Parse(row.GetString(0)),
            asking.Id,
            SharesWithOthers
        );

    private static IEnumerable<(string Field, string Text)> Texts(SessionRecord record, string lesson)
    {
        foreach (var (name, popupId) in record.Parameters)
        {
            if (ButtonId().Match(name) is not { Success: true } popup)
                continue;

            var prefix = popup.Groups["prefix"].Value;
            if (record.Activity != lesson && !prefix.StartsWith($"lesson_{lesson}_", StringComparison.Ordinal))
                continue;

            foreach (var (field, text) in record.Parameters)
                if (
                    EnteredText().Match(field) is { Success: true } entered
                    && field.StartsWith(prefix, StringComparison.Ordinal)
                )
                    if (!s_notTexts.Contains(text))
                        yield return ($"{popupId.Trim('{', '}')}_{entered.Groups["number"].Value}", text);
        }
    }

    [GeneratedRegex("^(?<prefix>.*text_entry_popup_\\d+_)button_ID$")]
    private static partial Regex ButtonId();

    [GeneratedRegex("text_field_(?<number>\\d+)_text_entered$")]
    private static partial Regex EnteredText();
}
