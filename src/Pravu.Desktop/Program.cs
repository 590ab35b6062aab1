using Pravu.Accounts;
using Pravu.Core;
using Pravu.Desktop;

CrashReportManager.WatchForCrashes();
return Host.Run(App.Start);
