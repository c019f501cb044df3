/*
 * Fixes the rules of the message bus: when queued and fired messages are delivered, how listeners
 * may change during a delivery, and what passes from one bus to the next. Tests add a bus, queue
 * or fire messages, and compare the names collected in heard, where order matters as much as
 * content.
 */
namespace Velto.Tests;

public sealed class MessageBusTests : IDisposable
{
    private readonly GameDriver game = TestGame.Empty();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ListenersMayComeAndGoDuringADeliveryWithoutAnyoneMissingIt()
    {
        game.Add("components: [Msg]");
        Msg.AddListener<Game_StartGame>(Leaver);
        Msg.AddListener<Game_StartGame>(Hear);
        // Adding the same listener twice counts once: each delivery below holds a single
        // Game_StartGame.
        Msg.AddListener<Game_StartGame>(Hear);
        Msg.QueueMsg(new Game_StartGame());
        Assert.Empty(heard);
        game.Step();
        Msg.FireMsg(new Game_StartGame());
        // The joiner, added during the first delivery, already hears that one, and the leaver's
        // removal does not make Hear miss its turn.
        Assert.Equal(["leaver", "Game_StartGame", "joiner", "Game_StartGame", "joiner"], heard);

        void Leaver()
        {
            heard.Add("leaver");
            Msg.RemoveListener<Game_StartGame>(Leaver);
            Msg.AddListener<Game_StartGame>(() => heard.Add("joiner"));
        }
    }

    [Fact]
    public void AnUnheardClassIsSavedOnceForTheNextBusAndAnAbandonedOneIsDropped()
    {
        var bus = game.Add("components: [Msg]");
        game.Step(3);
        var unheard = new Game_StartGame();
        Msg.QueueMsg(unheard);
        Msg.QueueMsg(unheard);
        // Touching the class here, even only to remove a listener, marks it as known to this bus.
        // Its message then has nobody to go to and is dropped rather than saved.
        Msg.RemoveListener<Game_ReloadGame>(Hear);
        Msg.QueueMsg(new Game_ReloadGame());
        Msg.AddListener<Game_RestartGame>(Hear);
        Msg.QueueMsg(new Game_RestartGame());
        // Destroying the bus delivers what is still queued for present listeners. Game_StartGame,
        // which nobody has listened for, is kept once although it was queued twice.
        bus.DestroyNow();
        Assert.Equal(["Game_RestartGame"], heard);

        // CustomStart runs as the next bus starts, so these listeners are in place before the
        // saved message is handed out.
        Msg.CustomStart += () =>
        {
            Msg.AddListener<Game_StartGame>(Hear);
            Msg.AddListener<Game_ReloadGame>(Hear);
        };
        game.Add("components: [Msg]");
        game.Step(3);
        Assert.Equal(["Game_RestartGame", "Game_StartGame"], heard);
    }

    [Fact]
    public void AMessageSentAsItsSceneUnloadsReachesTheNextSceneOnce()
    {
        using var level = TestGame.AtLevel(1);
        // Belongs to the scene being left; hearing it would mean the message was delivered too
        // early.
        Msg.AddListener<Farewell>(() => heard.Add("old scene"));
        Msg.CustomStart += () => Msg.AddListener<Farewell>(Hear);
        level.Add("components: [FarewellOnDisable]");
        Msg.QueueMsg(new Game_RestartGame());
        level.Step(10);
        Assert.Equal(["Farewell"], heard);
    }

    [Fact]
    public void EveryMessageCanBeMadeByName() => Assert.All(
        game.Game.Assets.Folder.Types.All(typeof(Message)), type => Assert.IsType(type, Msg.GetMessage(type.Name)));

    private void Hear(Message message) => heard.Add(message.Type);
}

public sealed class Farewell : Message;

/// <summary>Says goodbye on the bus when its scene unloads, after the bus has had its last drain.</summary>
public sealed class FarewellOnDisable : Component
{
    protected override void OnDisable() => Msg.QueueMsg(new Farewell());
}
