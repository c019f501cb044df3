namespace Velto.Meta;

/// <summary>An object in the room. It shows the look that it has reached, and sells the next for cash or a video.</summary>
public sealed class Agency_Item : Component
{
    public required Agency_Item_Data MyData { get; init; }

    /// <summary>Its look at each upgrade index.</summary>
    public required IReadOnlyList<Template> Upgrades { get; init; }

    /// <summary>Where its button floats.</summary>
    public required SceneObject ButtonPosition { get; init; }

    public Manipulator? EffectManipulator { get; init; }

    public SceneObject? CurrentItem { get; private set; }

    public bool CanUpgrade() => MyData.CanUpgrade();

    public bool IsMaxUpgrade() => MyData.IsMaxUpgrade();

    public int GetPrice() => MyData.GetPrice();

    public bool CanBuy() => !IsMaxUpgrade() && ResourceManager.Instance.HasResource(ResourceType.Cash, GetPrice());

    public void Load() => CurrentItem = Upgrades[MyData.UpgradeIndex].Instantiate(Owner);

    public void Buy()
    {
        if (Refuses() || !CanBuy()) return;
        Report(rv: false);
        ResourceManager.Instance.RemoveResource(ResourceType.Cash, GetPrice());
        Upgrade();
    }

    public void RvBuy()
    {
        if (!Refuses() && AdsManager.Instance.CanShowRewardedAd()) AdsManager.Instance.ShowRewardedAd(OnVideoClosed);
    }

    public void Upgrade()
    {
        if (Refuses()) return;
        MyData.UpgradeIndex++;
        CurrentItem?.SetActive(false);
        Load();
        Agency.ItemUpgraded(this);
        CurrentItem!.Get<Agency_Item_Upgrade>()?.OnUpgrade();
    }

    // After the camera has moved, so that the button does not trail behind its object.
    protected override void LateUpdate() => Agency_UI.Instance.UpdateButtonPosition(this, ButtonPosition);

    private void OnVideoClosed(bool watched)
    {
        if (!watched || !IsAlive || Refuses()) return;
        Report(rv: true);
        Upgrade();
        Msg.QueueMsg(new Ads_WatchedAd(GameAdType.Agency));
    }

    private bool Refuses()
    {
        if (CanUpgrade()) return false;
        Log.Info("Can't Upgrade Item");
        return true;
    }

    private void Report(bool rv) => Msg.QueueMsg(new AgencyMsg_UpgradedItem(MyData.Name, MyData.UpgradeIndex, GetPrice(), rv));
}

/// <summary>The effect with which a look appears when it has just been bought.</summary>
public class Agency_Item_Upgrade : Component
{
    public required Manipulator OnUpgradeManipulator { get; init; }

    public virtual void OnUpgrade() => OnUpgradeManipulator.Play();
}
