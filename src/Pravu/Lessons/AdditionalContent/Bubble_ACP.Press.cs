using Pravu.Accounts;
using Pravu.Core;

namespace Pravu.Lessons;

public partial class Bubble_ACP
{
    private static bool AnyPopupShowing =>
        AdditionalContentPopup.Instance?.Showing == true
        || LargeAdditionalContentPopup.Instance?.Showing == true
        || Hud.Existing<LessonTextEntryPopup>(LessonTextEntryPopup.TemplateName)?.Showing == true;

    /// <summary>The press of content button id: it opens its content, and the chat waits until she is done.</summary>
    public void PopupAdditionalContent(int id)
    {
        if (AnyPopupShowing)
            return;
        var tips = PopoverTriggerManager.Instance;
        if (Playing?.IsQuiz == true)
            tips.RemoveActiveTrigger(TipOfQuiz);
        if (Playing?.IsClass == true)
            tips.RemoveActiveTrigger(TipOfClass);

        var english = Line.Responses.GetValueOrDefault(id);
        var native = Line.Responses_NativeLanguage.GetValueOrDefault(id);
        // Done on the one thing that a line offers brings her back to where she was: to the chat going on, unless she
        // had stopped it to read back. A line of several waits on for the others, whose buttons would move away under
        // her hand as the chat went on.
        _resumesOnDone = _contentButtons.Count == 1 && !ReadsBack;
        // A web page opens outside the app, so nothing is recorded and the buttons stay. Only a web address is
        // opened: anything else in a script could start a program.
        if (WebAddressOf(native) is { } address)
            WebPage.Open(address);
        else
            Open(id, english, native);
        PauseTheChat();
    }

    protected virtual void Open(int id, ComplexTag? english, ComplexTag? native)
    {
        var textEntry = IsTextEntry;
        var (title, titleNative) = textEntry
            ? (
                Line.Attribute("text_entry_instructions"),
                Line.Attributes_NativeLanguage.GetValueOrDefault("button_text", "")
            )
            : (Attribute(english, "button_text"), Attribute(native, "button_text"));
        if (native?.Attributes.ContainsKey("title_text") == true)
            (title, titleNative) = (Attribute(english, "title_text"), Attribute(native, "title_text"));
        var content = textEntry ? "" : native?.Value ?? "";
        var contentId =
            native?.Attributes.ContainsKey("content_id") == true ? Attribute(english, "content_id") : "NO_ID";

        if (!textEntry)
            Playing?.CurrentAttempt?.StartPopup(
                ConversationLine.Clean(title),
                ConversationLine.Clean(titleNative),
                contentId
            );
        EnableButtons(false);
        if (textEntry)
        {
            TEP.OnDismissed = GiveButtonsBack;
            TEP.Init(Line, () => Done(TEP.Dismiss));
        }
        else if (native?.Attributes.ContainsKey("large_content_popup") == true)
        {
            LACP.OnDismissed = GiveButtonsBack;
            LACP.Init(content, () => Done(LACP.Dismiss, endsRecord: true), titleNative);
        }
        else
        {
            ACP.OnDismissed = GiveButtonsBack;
            ACP.Init(titleNative, content, () => Done(ACP.Dismiss, endsRecord: true));
        }
    }

    // The lesson's rest closes an open popup itself; the buttons must work again when she comes back.
    protected void GiveButtonsBack()
    {
        LessonRoutine.Instance?.ToggleScroll(false);
        EnableButtons(true);
    }

    private bool _resumesOnDone;

    // A tip may have stopped the chat too; only a feed that stands above its newest line is hers.
    private static bool ReadsBack =>
        Conversation.PausedForMenu
        && LessonRoutine.Instance?.ChatFeed is { OverflowsVertically: true, VerticalPosition: > 0.01f };

    protected void Done(Action dismiss, bool endsRecord = false)
    {
        if (endsRecord)
            Playing?.CurrentAttempt?.EndPopup();
        dismiss();
        LessonRoutine.Instance?.ToggleScroll(false);
        Playing?.TriggerAudioSkip(false);
        EnableButtons(true);
        if (_resumesOnDone)
            LessonRoutine.Instance?.ResumeAndScrollConversation();
    }

    protected void EnableButtons(bool enable)
    {
        foreach (var button in _contentButtons)
            button.EnableButton(enable);
    }

    private static string? WebAddressOf(ComplexTag? answer)
    {
        if (answer?.Attributes.TryGetValue("url", out var url) != true)
            return null;
        if (Http.ParseAddress(url!.Trim()) is { } address)
            return address.OriginalString;
        Log.Warning("Bubble_ACP.PopupAdditionalContent() - Failure - not a web address.");
        return null;
    }

    protected static string Attribute(ComplexTag? tag, string name) =>
        tag?.Attributes.GetValueOrDefault(name, "") ?? "";
}
