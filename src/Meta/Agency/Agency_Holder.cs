namespace Velto.Meta;

/// <summary>All the objects of the room. They appear when the agency starts.</summary>
public sealed class Agency_Holder : Singleton<Agency_Holder>
{
    public required IReadOnlyList<Agency_Item> Items { get; init; }

    protected override void OnCreate() => Msg.AddListener<AgencyMsg_StartAgency>(Load);

    private void Load()
    {
        foreach (var item in Items) item.Load();
        Agency_UI.Instance.UpdateUI(Items);
    }
}
