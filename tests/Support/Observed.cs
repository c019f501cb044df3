using System.Text.Json.Nodes;

namespace Velto.Tests;

/// <summary>What many tests read from the current game.</summary>
public static class Observed
{
    public static int Balance => ResourceManager.Instance.GetResource(ResourceType.Cash);

    public static ShopItem Item(string name) => ShopItemsHolder.Instance.GetItemByName(name)!;

    /// <summary>A list that gathers the messages of one type from now on.</summary>
    public static List<T> Heard<T>() where T : Message
    {
        var heard = new List<T>();
        Msg.AddListener<T>(heard.Add);
        return heard;
    }

    /// <summary>The calls that an outside service has received: all of them, or those of some names.</summary>
    public static List<JsonNode> CallsTo(this GameDriver game, string service, params string[] calls) =>
        game.Events().FindAll(line => $"{line["service"]}" == service && (calls.Length == 0 || calls.Contains($"{line["call"]}")));
}
