namespace Pravu.Lessons;

/// <summary>
/// What a conversation's lines call to show the lungs demonstration. The line that brings it in holds, and goes on
/// when the patient presses the panel's Continue.
/// </summary>
public static class BreathingDemoEvents
{
    public static void BringIn()
    {
        var demo = Hud.Get<PosturePaceAndPursedBreathDemo_akaPPP>(PosturePaceAndPursedBreathDemo_akaPPP.TemplateName);
        demo.OfferContinue(() =>
        {
            Dismiss();
            Conversation.CurrentConversation?.ContinueConversation();
        });
        demo.Display(true);
        demo.Run(ChatLineRoom.Keep(demo));
    }

    public static void Dismiss() =>
        Hud.Existing<PosturePaceAndPursedBreathDemo_akaPPP>(PosturePaceAndPursedBreathDemo_akaPPP.TemplateName)
            ?.Display(false);
}
