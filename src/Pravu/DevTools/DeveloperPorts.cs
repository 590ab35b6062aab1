using Pravu.Accounts;
using Pravu.Vestibular;

namespace Pravu.DevTools;

/// <summary>Gives the areas, which know none of the developer's tools, what they read of them.</summary>
public static class DeveloperPorts
{
    public static void Fill()
    {
        Account.DeveloperTokens = () => TokenTool.Instance?.TokenList;
        DeveloperLog.Write = OnScreenLogger.OnScreenLog;
        DeveloperLog.Clear = OnScreenLogger.Clear;
    }
}
