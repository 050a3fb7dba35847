using Trel.Engine.Desktop;
using Trel.Orin.Content;

return DesktopHost.Run(OrinApp.Create());
