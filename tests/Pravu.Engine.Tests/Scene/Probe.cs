/*
 * Gives tests a component whose calls can be compared, in order, as a list of short words.
 */
namespace Pravu.Engine.Tests;

/// <summary>Writes down every hook and pointer event that it gets.</summary>
internal sealed class Probe : Component, IPointerHandler, IHoverHandler
{
    public List<string> Calls { get; set; } = [];
    /// <summary>
    /// Added to the create and destroy entries to tell probes apart. It is read when the hook runs,
    /// so a later change does not alter entries already written.
    /// </summary>
    public string Note { get; set; } = "";
    public SceneObject? Link { get; set; }

    public void OnPointerDown(PointerEvent pointer) => Calls.Add("down");

    public void OnPointerUp(PointerEvent pointer) => Calls.Add("up");

    public void OnPointerClick(PointerEvent pointer) => Calls.Add("click");

    public void OnPointerEnter(PointerEvent pointer) => Calls.Add("enter");

    public void OnPointerExit(PointerEvent pointer) => Calls.Add("exit");

    protected override void OnCreate() => Calls.Add("create" + Note);

    protected override void OnDestroy() => Calls.Add("destroy" + Note);
}
