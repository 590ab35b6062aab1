/*
 * Sets the native heap's limits before the app starts its threads, then returns the host's exit
 * code.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Desktop;

NativeHeap.KeepSmall();
CrashReportManager.WatchForCrashes();
return Host.Run(App.Start);
