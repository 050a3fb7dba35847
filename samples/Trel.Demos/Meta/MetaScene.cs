/*
 * Sets up the meta world demo: its currencies, world manager and resources at boot, then the
 * interface in Build. Build makes the plates, banner, news line and buttons, and hands most of
 * them to one MetaScreen. The buttons call back into that screen, which does the building, raiding
 * and moving between worlds.
 */
namespace Trel.Demos.Meta;

using Trel.Economy;
using Trel.Economy.Buttons;
using Trel.Engine;
using Trel.MetaWorld;
using Trel.Names;
using Trel.Orin.Content;

/// <summary>A world of monuments to buy, and rivals to raid for the coins.</summary>
internal static class MetaScene
{
    /// <summary>
    /// JSON text, served as the asset at NameUtils.ResourcePath. It has to stay valid JSON, with
    /// the names in an array under "names".
    /// </summary>
    private const string Names = """
        {"names": ["Barnaby", "Coral", "Delphine", "Finn", "Isla", "Jonah", "Kelpie", "Marina", "Otto", "Pearl", "Sandy"]}
        """;

    /// <summary>
    /// Boot runs in the boot scene, so the world manager exists before Build is called. It makes a
    /// node of its own for the manager and does not use the root it is given.
    /// </summary>
    public static Demo Demo { get; } = new("meta-world", "Build a world slot by slot, and raid a rival's.", Build)
    {
        Currencies =
        [
            new() { currency = Currency.Coins, startingAmount = 600 },
            new() { currency = Currency.Shield, startingAmount = 1 },
        ],
        Boot = static _ => new Node("Worlds").Add(new MetaWorldManager { WorldConfig = Worlds.Config() }),
        Resources = new()
        {
            [NameUtils.ResourcePath] = static () => new TextAsset { Text = Names },
            [PlayerIcons.ResourcePath] = static () => new PlayerIcons
            {
                MaleIcons = [Baked.Art["dog-coin"]],
                FemaleIcons = [Baked.Art["piece-any"]],
            },
        },
    };

    private static void Build()
    {
        var hud = DemoStage.Build("Meta world", "Pick a plot and Build, or Raid for coins.\nF has your own world raided.", 4);
        // The three plates of this row differ in width but line up from -460 to 460: coins end at
        // -180, shields run from -125 to 155, and progress starts at 200.
        hud.Child("Purse").At(-320, 690).CurrencyPlate(Currency.Coins);
        hud.Child("Shields").At(15, 690).CurrencyPlate(Currency.Shield);
        var built = hud.Child("Progress").Sized(260, 88).At(330, 690);
        built.Picture("pill");
        built.Child("Icon").Sized(104, 104).At(Anchor.Left, 36).Picture("piece-yellow");

        var banner = hud.Child("Banner").Sized(820, 176).At(0, 520);
        banner.Picture("ribbon-purple");

        // Declared before it is assigned because the button callbacks in the initializer capture
        // it. They read it when clicked, by which time it is set, and a call before that does
        // nothing.
        MetaScreen? screen = null;
        screen = hud.Add(new MetaScreen
        {
            ground = hud.Child("Ground").Stretched(),
            counter = built.Add(new MetaBuildingsCounter { counterText = built.Child("Built").At(30, 0).Title("", 52) }),
            owner = banner.Child("Owner").Sized(480, 90).At(0, 18).Title("", 60, Palette.Purple.Outline),
            portrait = banner.Child("Portrait").Sized(96, 96).At(-285, 18).Picture("dog-coin"),
            news = hud.Child("News").Sized(1000, 80).At(0, -470).Title("", 48),
            build = Place("Build", -240).PriceButton(
                "Build", new NormalCurrencyButton { currency = Currency.Coins }, () => screen?.BuildChosen()),
            next = Place("Next world", -240).TextButton("Next world", Palette.Yellow, () => screen?.MoveOn(), 54),
            raid = Place("Raid", 240).TextButton("Raid", Palette.Red, () => screen?.Raid(), 54),
            home = Place("Home", 0).TextButton("Home", Palette.Blue, () => screen?.GoHome(), 54),
        });

        // At 440 wide, Build and Next world fill the same place, -460 to -20, and Home at -220 to
        // 220 overlaps them and Raid. Only Raid can stand beside one of the first two.
        Node Place(string name, float x) => hud.Child(name).Sized(440, 140).At(x, -630);
    }
}
