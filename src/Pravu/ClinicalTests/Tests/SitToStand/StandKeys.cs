using Pravu.Explanation;

namespace Pravu.ClinicalTests;

/// <summary>
/// While the 30 seconds run, Return counts a stand as "+1 stand" and Space do, wherever the ring stands and however
/// lately it came there: each stand she presses is one that she made.
/// </summary>
public sealed class StandKeys : Component, IKeepsKeys
{
    /// <summary>Counts one stand; null while the clock does not run.</summary>
    public Action? Count { get; set; }

    /// <summary>"+1 stand", which counts while it shows: a round skipped or left counts no more.</summary>
    public PlusOneButton? Plus { get; set; }

    private bool Counts =>
        Count is not null
        && Plus is { Showing: true, IsInteractable: true }
        && !ExplanationBase.PausedForMenu
        && InputField.Editing is null;

    public bool KeepsKey(Key key) => key == Key.Enter && Counts;

    protected override void OnUpdate()
    {
        if (Counts && Keyboard.WasPressed(Key.Enter))
        {
            Keyboard.Take(Key.Enter);
            Count!();
        }
    }
}
