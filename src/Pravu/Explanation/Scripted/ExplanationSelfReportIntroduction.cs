/*
 * Plays the self-report introduction, lets a script line start the rest menu's listening, and
 * hides the ROPS button when the finish starts.
 */
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Explanation;

/// <summary>Tells a patient how exercises that they do on their own are reported.</summary>
public sealed class ExplanationSelfReportIntroduction : ExplanationBase
{
    public override string ExplanationName => "exp_exercise_self_report_introduction";
    public override bool TracksData => false;
    public override ROP_ACTIVATION_TYPE_WHEN CurrentContext => ROP_ACTIVATION_TYPE_WHEN.intro_manual_report_explanation;

    protected override void OnStart()
    {
        // Named by hand, because a lambda's own method name is nothing a script line could call.
        AddExplanationEvent("StartListeningForRest", () => Run(Hud.Get<RestMenu_V4>().StartListeningForRest(false)));
        ExplanationInternalEndEvent = () => Hud.Existing<ButtonPanel>("ROPSButton")?.Display(false);
        base.OnStart();
    }
}
