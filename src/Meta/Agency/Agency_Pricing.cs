using System.Globalization;

namespace Velto.Meta;

/// <summary>What each upgrade of one object costs. Price k is that of reaching index k, so the first is never charged.</summary>
public sealed record Agency_Item_Prices(string Name, IReadOnlyList<int> Prices);

/// <summary>The prices of the room's upgrades, which remote values may replace.</summary>
public sealed class Agency_Pricing : Singleton<Agency_Pricing>, IDataChecked
{
    /// <summary>From an object's asset name to its prices, joined by dashes.</summary>
    public required Dictionary<string, string> PricesValue { get; init; }

    private readonly Dictionary<string, Agency_Item_Prices> prices = [];

    public static int GetUpgradePrice(string name, int index) => Instance.prices[name].Prices[index];

    string? IDataChecked.FindFault() => PricesValue.Values
        .Where(text => !text.Split('-').All(price => int.TryParse(price, CultureInfo.InvariantCulture, out _)))
        .Select(text => $"'{text}' is not whole numbers joined by dashes")
        .FirstOrDefault();

    // Built on creation, so that they are ready whatever starts first.
    protected override void OnCreate()
    {
        foreach (var (name, text) in PricesValue)
        {
            var numbers = ZanthRemoteValues.Get(name, text).Split('-').Select(price => int.Parse(price, CultureInfo.InvariantCulture));
            prices[name] = new Agency_Item_Prices(name, [.. numbers]);
        }
    }
}
