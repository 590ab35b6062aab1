/*
 * Runs one survey at a time: Display opens it through BeginSurvey, and both buttons end it through
 * Finish, which completes the answer, reports it and dismisses the popup. The field _answer ties
 * these together, being set only while a survey is open.
 */
using Pravu.Core;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Accounts;

/// <summary>Asks how likely the patient is to recommend the app. Declining is reported too.</summary>
public sealed class NetPromoterScorePopup : AdaptiveUIPanel
{
    private const int HighestScore = 10;

    /// <summary>
    /// Null means that no survey is open. Showing the popup again during a survey therefore keeps
    /// the chosen score and the start time.
    /// </summary>
    private KyvNetPromoterScoreData? _answer;

    private ToggleGroup Scores => field ??= Child<ToggleGroup>("Scores");
    private Toggle DoNotAskAgain => field ??= Child<Toggle>("DoNotAskAgainToggle");

    public override void Display(bool show, bool playSounds = true)
    {
        if (show && _answer == null)
            BeginSurvey();
        base.Display(show, playSounds);
    }

    protected override void OnCreate()
    {
        SetButtonDelegate("CancelButton", () => Finish(KyvNetPromoterScoreData.NoScore));
        // The toggles are built from 0 upwards, so a toggle's index is its score: the seventh has
        // index 6 and stands for 6. FindIndex would give -1 with none on, which is why the button
        // is enabled only while a score is chosen.
        SetButtonDelegate("SubmitButton", () => Finish(Scores.Toggles.FindIndex(score => score.IsOn)));
        // AnyOn is asked at each change because pressing the chosen score turns it off again,
        // which must disable the button.
        foreach (var score in Scores.Toggles)
            score.ValueChanged += _ => EnableButton("SubmitButton", Scores.AnyOn);
    }

    private void BeginSurvey()
    {
        _answer = new KyvNetPromoterScoreData();
        _answer.RegisterStartDatetime();
        Scores.SetAllOff();
        DoNotAskAgain.IsOn = false;
        // Comes after SetAllOff, whose change events may also set this button, so that the survey
        // opens with it disabled.
        EnableButton("SubmitButton", false);
        SetText("QuestionText", WhiteLabel.WhiteLabelText(Texts.Get("nps_question")));
        Object.BringToFront();
    }

    private void Finish(int score)
    {
        // A second press finds no open survey and stops here, so each survey is reported once.
        if (_answer is not { } answer)
            return;

        _answer = null;
        (answer.NetPromoterScore, answer.DoNotAskAgain) = (score, DoNotAskAgain.IsOn);
        // Only a cancel passes NoScore, while the "do not ask again" tick is reported either way.
        answer.UserResponded = score != KyvNetPromoterScoreData.NoScore;
        answer.RegisterEndDateTime();
        answer.PreviousActivity = ActivityTaskTracker.Instance.PreviousActivity;
        KyvData.Instance.ReportNetPromoterScoreData(answer, MainMenu.Instance?.ReportingObject);
        ServerRoutine.Instance.ShowNPS = false;
        Dismiss();
    }

    [Template(nameof(NetPromoterScorePopup))]
    private static Node Build() =>
        Kit.Dialog<NetPromoterScorePopup>(
                Kit.IconHeading("TitleText", "CommentQuestionOutline").Reads("nps_title"),
                Kit.Body("QuestionText"),
                Kit.Column(
                        "Scale",
                        Kit.Row("Scores", Enumerable.Range(0, HighestScore + 1).Select(Score))
                            .Spaced(12)
                            .Exclusive(allowSwitchOff: true),
                        Kit.Row(
                            "Ends",
                            Kit.Caption("Low").Reads("nps_not_likely"),
                            Kit.Spring(),
                            Kit.Caption("High").Reads("nps_very_likely")
                        )
                    )
                    .Spaced(12),
                Kit.CheckBox("DoNotAskAgainToggle").Reads("nps_do_not_ask_again"),
                Kit.ButtonRow(
                    Kit.QuietButton("CancelButton").Reads("nps_cancel"),
                    Kit.MainButton("SubmitButton", "Send").Reads("nps_submit")
                )
            )
            .CardWidth(1184);

    /// <summary>
    /// Number is a function because the numeral is needed twice, once on the "Off" face and once,
    /// recoloured, on the "On" face.
    /// </summary>
    private static Node Score(int score)
    {
        Node Number() => Kit.Heading("Text").Saying($"{score}").Centered().Fill();
        return new Node(
            $"Score{score}",
            new Node("Off", Number()).Fill(),
            Kit.Panel("On", Theme.Primary, Number().Colored(Theme.Paper)).Fill()
        )
            .Fixed(Theme.ButtonHeight, Theme.ButtonHeight)
            .Painted(Theme.Paper, Theme.OutlinedShape)
            .Toggles();
    }
}
