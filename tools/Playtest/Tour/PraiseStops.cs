namespace Velto.Playtest;

/// <summary>The tour's stops at the words of praise: at their largest, falling after a loss, and gone from behind the end screen.</summary>
public static class PraiseStops
{
    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("praise-largest", Level: 3, bot => AtLargestWord(bot)),
        new("praise-leaving", Level: 3, bot => bot.Driver.RunUntil(LeavingWord(AtLargestWord(bot)))) { Strip = 8 },
        new("praise-falling", Level: 2, bot => Lose(bot, thenSeconds: 0.5f)),
        // Without a clue the swipe against the ending laser is praised, and its word stands at the win.
        new("praise-end-screen", Level: 2, bot => bot.PlayTo("Decline"), null, "Clues_Enabled=false"),
    ];

    private static void Lose(Bot bot, float thenSeconds)
    {
        bot.PlayLevel(win: false);
        bot.Driver.Run(thenSeconds);
    }

    /// <summary>Stops where the word of the level's second swipe looks largest, as it pops in.</summary>
    private static SceneObject AtLargestWord(Bot bot)
    {
        var swipes = 0;
        Msg.AddListener<Player_SwipedMsg>(() => swipes++);
        bot.PlayUntil(() => swipes == 2 && bot.Driver.Scene.Active<FeedBackText>().Count > 0);
        var word = bot.Driver.Scene.Active<FeedBackText>()[^1].Text.Owner;
        for (var last = 0f; Apparent(word) >= last; bot.Driver.Step()) last = Apparent(word);
        return word;
    }

    private static Func<bool> LeavingWord(SceneObject word) => () => word.LocalPosition.X < -0.01f;

    private static float Apparent(SceneObject word) => word.WorldScale.X / Vector3.Distance(Camera.Main.Owner.Position, word.Position);
}
