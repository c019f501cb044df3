namespace Velto.Playtest;

/// <summary>Something that the bench times.</summary>
/// <param name="Level">The level that the player has reached.</param>
/// <param name="Reach">Plays from the landing page to where the timing starts.</param>
/// <param name="Play">Called again and again while timing; any frames that it steps are timed too.</param>
public sealed record BenchScene(string Name, int Level, Action<GameDriver>? Reach = null, Action<GameDriver>? Play = null)
{
    public static IReadOnlyList<BenchScene> All { get; } =
    [
        new("landing", Level: 3),
        new("agency", Level: 3, Reach: driver => EnterAgency(driver, upgrades: 3)),
    ];

    private static void EnterAgency(GameDriver driver, int upgrades)
    {
        ShopItemsHolder.Instance.UnlockEverything(withSpecial: true);
        foreach (var data in Agency.Instance.Datas) data.UpgradeIndex = upgrades;
        Agency.GoToAgency();
        driver.Step(5);
    }
}
