using Pravu.Accounts;
using Pravu.Core;
using Pravu.Desktop;

namespace Pravu.Workbench;

/// <summary>The app as <c>./run</c> starts it, which also says when what the bench waits for is on the screen.</summary>
public sealed class AppCommand : Command
{
    public override string Name => "app";
    public override string Usage =>
        "   the app in the real window, as ./run starts it; each line on its input such as \"await SignInButton\" is answered once that can be pressed, for the bench";

    public override int Run(string[] args)
    {
        NativeHeap.KeepSmall();
        CrashReportManager.WatchForCrashes();
        AppWatch.Work(AppWatch.Slowing * 10);
        return Host.Run(() =>
        {
            App.Start();
            AppWatch.Start();
        });
    }
}
