namespace Velto.Playtest;

/// <summary>Pictures a move, or a trail, on the real agent as he answers a swipe.</summary>
public static class MoveStrip
{
    private const float SwipeLength = 150;

    /// <summary>Seconds after the swipe: the wind-up, the push, the held pose, the way back and the landing.</summary>
    private static readonly float[] Moments = [0.07f, 0.17f, 0.32f, 0.5f, 0.78f, 0.95f];

    public static bool Shows(string name) => name.Split('/')[0] is "moves" or "trails";

    /// <summary>Puts the running agent and his camera into a scene that has none, with one item in place of a default.</summary>
    public static SwipeSector Stage(GameDriver driver, string item)
    {
        var view = driver.Game.Assets.Load<Template>(item);
        var move = view.Prototype.Get<AnimationData>();
        var sector = SwipeSector.Of(move == null ? jumpDirection.UpRight : Enum.Parse<jumpDirection>(move.AnimName));
        driver.Add("use: studio/equipment").Require<FixedEquipment>().Views[move == null ? ShopItemType.Trail : sector.Slot] = view;
        if (PlayerController.Existing == null) driver.Add("use: studio/runway");
        driver.Step(2);
        Msg.QueueMsg(new Game_GameStarted(0));
        driver.RunUntil(() => PlayerController.Instance.PlayerCanMove);
        return sector;
    }

    /// <summary>Drags from the middle of the screen, and returns in the frame in which the move begins.</summary>
    public static void Swipe(GameDriver driver, SwipeSector sector)
    {
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        driver.Drag(middle, middle + sector.Vector * SwipeLength);
        driver.RunUntil(() => !PlayerController.Instance.PlayerCanMove, timeout: 1);
    }

    public static void Shoot(string name, GameDriver driver, Action take)
    {
        Swipe(driver, Stage(driver, name));
        var start = Time.Now;
        foreach (var moment in Moments)
        {
            driver.RunUntil(() => Time.Now - start >= moment);
            take();
        }
    }
}
