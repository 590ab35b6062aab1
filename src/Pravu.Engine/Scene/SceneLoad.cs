/*
 * Holds a yielding routine until its first poll after Complete sets the flag.
 */
namespace Pravu.Engine;

internal sealed class SceneLoad(string name, bool additive) : Waitable
{
    private bool _isDone;

    public string Name => name;
    public bool Additive => additive;
    public override bool IsDone => _isDone;

    public void Complete() => _isDone = true;
}
