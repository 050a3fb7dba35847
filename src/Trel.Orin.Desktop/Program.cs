/*
 * Runs the game and turns a ContentException into exit code 1.
 */
using Trel.Engine.Desktop;
using Trel.Orin.Content;

try
{
    return DesktopHost.Run(OrinApp.Create());
}
catch (ContentException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
