/*
 * Offers shortcuts that work the cheat panel through the same clicks and keys a tester would use;
 * Cheat builds on OpenPanel, which has to come before any click on a panel button.
 */
namespace Trel.DevTools.Tests;

using Trel.Cheats;
using Trel.Orin.Tests;

/// <summary>Works the cheat panel as a tester does, by clicks and keys alone.</summary>
internal static class Panel
{
    public static void OpenPanel(this TestGame game, string tab = "Play")
    {
        game.Click("Open cheats");
        game.Run(0.4f);
        game.Click(tab);
    }

    public static void Cheat(this TestGame game, string button, string tab = "Play")
    {
        game.OpenPanel(tab);
        game.Click(button);
    }

    public static void Retype(this TestGame game, string field, string text)
    {
        game.Click(field);
        // Twelve backspaces empty the field first, enough for the ten digits of the largest int.
        game.Type(new string('\b', 12) + text);
    }

    public static void TapCorners(this TestGame game, string corners)
    {
        foreach (var corner in corners.Split(' '))
        {
            // Waits just longer than the manager's own reset delay, so the taps so far are
            // forgotten.
            if (corner == "wait")
                game.Run(game.Only<CheatManager>().delayBeforeReset + 0.1f);
            else
                game.Click($"{corner} corner");
        }
    }
}
