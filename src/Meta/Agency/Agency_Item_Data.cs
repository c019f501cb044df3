/*
 * Keeps one stored index per object, from which Agency_Item learns whether a next look is open,
 * whether the last is reached, and what the next costs.
 */
namespace Velto.Meta;

/// <summary>One object of the room, and how far the player has upgraded it.</summary>
public sealed class Agency_Item_Data : Asset
{
    public required string AgencyName { get; init; }
    public required string DisplayName { get; init; }

    private StoredInt? stored;

    public int UpgradeIndex
    {
        get => Stored.Value;
        set => Stored.Set(value);
    }

    private StoredInt Stored => stored ??= new($"{AgencyName}_{Name}_Upgrade", max: Agency.Instance.MaxUpgrade);

    public bool CanUpgrade() => UpgradeIndex < Agency.CurrentMaxIndex;

    public bool IsMaxUpgrade() => UpgradeIndex == Agency.Instance.MaxUpgrade;

    /// <summary>
    /// At index 2 this asks for price 3, that of the look being bought.
    /// </summary>
    public int GetPrice() => Agency_Pricing.GetUpgradePrice(Name, UpgradeIndex + 1);
}
