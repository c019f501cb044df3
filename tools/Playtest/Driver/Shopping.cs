namespace Velto.Playtest;

/// <summary>Finds its way round the shop with the pointer.</summary>
public static class Shopping
{
    private const int MostPages = 4;
    private const float LeavingChance = 0.15f;
    private const float SwipingChance = 0.2f;

    public static bool IsOpen => ShopManager.Existing?.IsOpen == true;

    /// <summary>Opens the shop and the item's tab if need be, turns to the item's page and presses its cell.</summary>
    public static void SelectItem(this GameDriver driver, string name)
    {
        var item = ShopItemsHolder.Instance.GetItemByName(name) ?? throw new PlaytestException($"There is no item '{name}'.");
        if (!IsOpen) driver.Press("Open Shop");
        driver.Press(item.Special ? "Seasons Tab" : item.ViewType switch
        {
            ShopItemPrefabType.Skin => "Agents Tab",
            ShopItemPrefabType.Trail => "Trails Tab",
            _ => "Moves Tab",
        });
        driver.Step(2);
        for (var turn = 0; turn < 2 * MostPages && Cell() == null; turn++) driver.TurnPage(onward: turn < MostPages);
        driver.Press(Cell() ?? throw new PlaytestException($"No page of the shop shows '{name}'."));
        driver.Step(2);

        Button? Cell() => driver.Buttons().Find(button => button.Owner.Get<ShopItemViewer>()?.MyItem == item);
    }

    public static void TurnPage(this GameDriver driver, bool onward = true)
    {
        var (middle, reach) = (Screen.Size * new Vector2(0.5f, 0.35f), Screen.Size * new Vector2(onward ? -0.25f : 0.25f, 0));
        driver.Drag(middle - reach, middle + reach);
        driver.Run(1);
    }

    /// <summary>The bot's turn: it leaves, turns a page, or presses anything and sits out the video that may follow.</summary>
    public static void Browse(Bot bot)
    {
        var (driver, whim) = (bot.Driver, bot.Random.Value);
        if (whim < LeavingChance) driver.Press("Close Shop");
        else if (whim < LeavingChance + SwipingChance) driver.TurnPage();
        else driver.Press(bot.Pick(driver.Buttons().FindAll(button => !BotSkills.Avoids(button))));
        driver.Step(2);
        driver.TryRunUntil(() => !IsOpen || driver.CanPress("Close Shop"), timeout: 4);
    }
}
