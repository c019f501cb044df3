namespace Velto.Meta;

/// <summary>The counter of three slots that slides in to receive a caught key.</summary>
public sealed class KeyCatcher : Component
{
    private const float LingerSeconds = 0.5f;

    public required SceneObject ViewObject { get; init; }
    public required UIAnimation OpenClose { get; init; }
    public required Template KeyUIPrefab { get; init; }
    public required SceneObject KeyUIPrefabParent { get; init; }
    public required List<Image> KeysIcons { get; init; }
    public required List<SceneObject> KeysLocation { get; init; }

    private int takenSlots;

    /// <summary>The number of slots that are shown filled.</summary>
    public int KeyIndex { get; private set; }

    protected override void OnStart()
    {
        Msg.AddListener<Game_GameStarted>(() => ViewObject.SetActive(true));
        Msg.AddListener<Game_GameEnded>(() => ViewObject.SetActive(false));
        Msg.AddListener<Key_CollectedMsg>(OnKeyCollected);
        takenSlots = KeysManager.CollectedKeys;
        Show(takenSlots);
    }

    private void OnKeyCollected(Key_CollectedMsg key)
    {
        // A key may also be a reward, after the level has hidden the counter. One too many goes to the last slot.
        ViewObject.SetActive(true);
        var slot = KeysLocation[Math.Min(takenSlots++, KeysLocation.Count - 1)];
        var icon = KeyUIPrefab.Instantiate(KeyUIPrefabParent).Require<KeyUIPrefab>();
        icon.GoToward(Camera.Main.WorldToScreen(key.Position) with { Z = 0 }, slot.Position, OnArrived);
        OpenClose.Open();
        CashDestinationManager.Close();
    }

    private void OnArrived()
    {
        Show(KeyIndex + 1);
        Delay(LingerSeconds, Close);
    }

    private void Close()
    {
        OpenClose.Close();
        CashDestinationManager.Open();
    }

    private void Show(int keys)
    {
        KeyIndex = Math.Min(keys, KeysIcons.Count);
        for (var i = 0; i < KeysIcons.Count; i++) KeysIcons[i].Color = i < KeyIndex ? Color.White : Color.Black;
    }
}
