namespace Trel.Demos.Tests;

using Trel.Economy;
using Trel.Engine;

/// <summary>A demo, opened headless as a development build, so that its log keeps every error.</summary>
public sealed class DemoHost : HeadlessHost
{
    public DemoHost(string name, Platform? platform = null)
        : base(Assert.IsType<App>(DemoApp.Find(name)), (platform ?? new()) with { IsDevelopmentBuild = true }) => Step(3);

    public int Balance(Currency currency) => CurrencyManager.Instance.GetAmountOf(currency);

    /// <summary>The active node of that name, which must be there.</summary>
    public Node this[string name] => Assert.IsType<Node>(Find(name));

    /// <summary>What the label on the node of that name says.</summary>
    public string TextOf(string name) => this[name].Require<Label>().Text;
}
