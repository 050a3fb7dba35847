using Trel.Demos;
using Trel.Engine.Desktop;

if (args is [var name] && DemoApp.Find(name) is { } demo)
    return DesktopHost.Run(demo);

Console.WriteLine("Name one of these scenes to open it:");
foreach (var (scene, summary, _) in DemoApp.Catalogue)
    Console.WriteLine($"  {scene,-16}{summary}");
return args.Length == 0 ? 0 : 1;
