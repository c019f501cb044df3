namespace Velto.Playtest;

/// <summary>The tour's stops in the agency just after an upgrade with seats: as it is bought, as it springs up, and settled.</summary>
public static class AgencyStops
{
    private static readonly (string Name, float Seconds)[] Moments = [("bought", 0.05f), ("springing", 0.25f), ("settled", 0.8f)];

    public static IReadOnlyList<TourStop> All { get; } =
    [
        .. from item in new[] { "Desk", "Lounge", "Briefing" }
           from moment in Moments
           select new TourStop($"agency-{item.ToLowerInvariant()}-{moment.Name}", Level: 2, bot => Upgrade(bot, item, moment.Seconds)),
    ];

    private static void Upgrade(Bot bot, string item, float seconds)
    {
        ShopItemsHolder.Instance.UnlockEverything(withSpecial: true);
        ResourceManager.Instance.AddResource(ResourceType.Cash, 1000);
        Agency.GoToAgency();
        bot.Driver.Run(1);
        bot.Driver.Press($"Upgrade {item}");
        bot.Driver.Run(seconds);
    }
}
