using Pravu.Accounts;
using Pravu.Core;
using Pravu.Desktop;
using Pravu.Explanation;

CrashReportManager.WatchForCrashes();
TrainerMeshes.PrepareInBackground();
return Host.Run(App.Start);
