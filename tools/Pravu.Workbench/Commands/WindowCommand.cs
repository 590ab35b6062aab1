using Pravu.Desktop;

namespace Pravu.Workbench;

public sealed class WindowCommand : Command
{
    public override string Name => "window";
    public override string Usage =>
        "[SCENE]   open one scene in the real window; without one, echo the mouse and keyboard";

    public override int Run(string[] args) =>
        Host.Run(() =>
        {
            if (args is [var scene])
                Scenes.Load(scene);
            else
                InputEcho.Describe().Build();
            CoroutineManager.Instance.After(Wait.EndOfFrame, () => Console.WriteLine("ready"));
        });
}
