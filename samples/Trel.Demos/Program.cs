/*
 * Runs the scene named by a sole argument; otherwise it lists the scenes and returns 0 when no
 * argument came, or 1 when the arguments matched no scene.
 */
using Trel.Demos;
using Trel.Engine.Desktop;

if (args is [var name] && DemoApp.Find(name) is { } demo)
    return DesktopHost.Run(() => demo);

if (args.Length > 0)
    Console.Error.WriteLine($"There is no scene named \"{string.Join(' ', args)}\".");
Console.WriteLine($"To open a scene: {DemoApp.OpenCommand}");
foreach (var (heading, demos) in DemoApp.Sections)
{
    Console.WriteLine($"\n{heading}");
    foreach (var (scene, summary, _) in demos)
        Console.WriteLine($"  {scene,-16}{summary}");
}

return args.Length == 0 ? 0 : 1;
