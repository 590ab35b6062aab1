using Pravu.Records;

namespace Pravu.Lessons;

// In a running lesson, one demonstration record in the attempt of the conversation that shows the lungs.
public sealed partial class PosturePaceAndPursedBreathDemo_akaPPP
{
    private LessonData_ConversationAttempt? _attempt;

    partial void OpenRecord()
    {
        if (LessonRoutine.Instance?.RunningLesson == true)
            _attempt = Conversation.CurrentConversation?.LessonConversationData.CurrentAttempt;
        _attempt?.Start3PDemo();
    }

    partial void CloseRecord() => _attempt?.End3PDemo();

    partial void RecordScore(int percent) => _attempt?.Update3PDemoScore(percent);

    partial void RecordSlider(PPP_CONTROL_TYPE control, int value) => _attempt?.Add3PDemoControlChange(control, value);
}
