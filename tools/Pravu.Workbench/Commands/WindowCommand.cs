/*
 * Opens a named scene with ScriptWatch following it, or the InputEcho screen, inside the action
 * that Host.Run is given. The console line "ready" waits for the end of the frame, by which time
 * either screen has been set up, so whoever reads the output can wait for it.
 */
using Pravu.Core;
using Pravu.Desktop;
using Pravu.DevTools;
using Pravu.Explanation;

namespace Pravu.Workbench;

public sealed class WindowCommand : Command
{
    public override string Name => "window";
    public override string Usage =>
        "[SCENE [hands-free]]   open one scene in the real window and print how its script goes (a developer tool turns the developer setting on); without one, echo the mouse and keyboard";

    public override int Run(string[] args) =>
        Host.Run(() =>
        {
            if (args is [var scene, ..])
            {
                // Set before the scene loads, so that a script which starts with the scene already
                // finds it.
                ExplanationBase.AutoPlay = args.Contains("hands-free");
                // The developer's tools and test scenes open from here, as from the developer's part of the Preview page.
                if (DeveloperTools.IsDeveloperScene(scene))
                    Settings.Developer = true;
                Scenes.Load(scene);
                ScriptWatch.Start();
            }
            else
                InputEcho.Describe().Build();
            CoroutineManager.Instance.After(Wait.EndOfFrame, () => Console.WriteLine("ready"));
        });
}
