using Pravu.Core;
using Pravu.Desktop;
using Pravu.Explanation;
using Pravu.VestibularGames;

namespace Pravu.Workbench;

public sealed class WindowCommand : Command
{
    public override string Name => "window";
    public override string Usage =>
        "[SCENE [hands-free]]   open one scene in the real window and print how its script goes (VorPrototype: the research game of gaze stabilisation); without one, echo the mouse and keyboard";

    public override int Run(string[] args) =>
        Host.Run(() =>
        {
            if (args is [var scene, ..])
            {
                ExplanationBase.AutoPlay = args.Contains("hands-free");
                // The research game has no way in from the patient's menus: this is it.
                if (scene == VorProtoScene.SceneName)
                    Settings.Developer = true;
                Scenes.Load(scene);
                ScriptWatch.Start();
            }
            else
                InputEcho.Describe().Build();
            CoroutineManager.Instance.After(Wait.EndOfFrame, () => Console.WriteLine("ready"));
        });
}
