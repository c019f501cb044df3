/*
 * Decides once, at start, what the VIP corner shows, and does nothing while VIP is disabled. Until
 * the stored flag is set only the introduction can open; later starts set the caption and may show
 * the button. A watched video then runs through OnAdWatched to VipManager.
 */
namespace Velto.Gameplay;

/// <summary>The landing page's VIP corner: the introduction once, then the offer, or the caption of a VIP level.</summary>
public sealed class VipLevelUI : Singleton<VipLevelUI>
{
    private static readonly StoredBool DidViewPopUp = new("Vip_DidViewPopUp");

    public required SceneObject VipButton { get; init; }
    public required SceneObject ClassifiedTitle { get; init; }
    public required ResourceMenu ResourceMenu { get; init; }
    public required RvVideo Rv { get; init; }

    public void PlayVip() => VipManager.ActivateVip();

    public void OnAdWatched()
    {
        Msg.QueueMsg(new Vip_ButtonClicked(GameManager.CurrentLevel));
        PlayVip();
    }

    public void OnNoThanks() { }

    protected override void OnStart()
    {
        if (!VipManager.VipEnabled) return;
        if (!DidViewPopUp.Value)
        {
            // With a setting of 5, levels up to 5 return with the flag unset, and level 6 opens
            // the introduction.
            if (Settings.Get<int>("VipLevel_AppearLevel") >= GameManager.CurrentLevel) return;
            ResourceMenu.Open();
            DidViewPopUp.Value = true;
            return;
        }

        ClassifiedTitle.SetActive(GameplayManager.ClassifiedGameplay());
        if (!GameplayManager.ShowClassifiedButton()) return;
        VipButton.SetActive(true);
        Rv.Initialize(OnAdWatched, OnNoThanks);
    }
}
