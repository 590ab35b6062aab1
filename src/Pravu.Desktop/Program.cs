using Pravu.Core;
using Pravu.Desktop;

return Host.Run(App.Start);
