/*
 * Walks a winner through the prize. OnStart asks for the top rows after the event; OnTopRows looks
 * for the player there and opens the win message. A claim waits for a wallet, then makes two cloud
 * calls in order, GivePlayerReward and AddBuyOffer, and OnClaimed stores the result. A refusal
 * ends the attempt through EndClaim, and pressing again resumes at the call that failed, as
 * rewardGiven remembers the first.
 */
namespace Velto.Meta;

/// <summary>Finds out, once the event is over, whether the player won a prize, and lets him claim it.</summary>
public sealed class PrizeUI : Component
{
    public required List<WinnerCard> WinnerCards { get; init; }
    public required SceneObject WinMessagePanel { get; init; }
    public required SceneObject ConnectToVesselPanel { get; init; }
    public required SceneObject BountyClaimedPanel { get; init; }
    public required Image TrophyImage { get; init; }
    public required Image TrophyImageClaimed { get; init; }
    public required Text PrizeDollars { get; init; }
    public required Text PrizeVesselTokens { get; init; }

    /// <summary>
    /// Zero-based place of the winner, used both as an index into WinnerCards and as leaderPosition
    /// in the cloud calls; OnTopRows sets it before the win message opens.
    /// </summary>
    private int pos;
    private bool claiming;
    private bool rewardGiven;

    private static VesselManager Wallet => VesselManager.Instance;

    public void OnClaimPressed()
    {
        // With neither a ready wallet service nor the stored flag, the player is asked to connect
        // first; ConnectToVesselPressed then goes on to the same Claim.
        if (Wallet.VesselReady || VesselFlags.Done.Value)
        {
            Claim();
            return;
        }
        WinMessagePanel.SetActive(false);
        ConnectToVesselPanel.SetActive(true);
    }

    public void ConnectToVesselPressed()
    {
        ConnectToVesselPanel.SetActive(false);
        WinMessagePanel.SetActive(true);
        Claim();
    }

    public void NotThanksPressed()
    {
        ConnectToVesselPanel.SetActive(false);
        WinMessagePanel.SetActive(false);
    }

    public void WalletViewPressed()
    {
        Wallet.ShowToken(WinnerCards[pos].Fqtn);
        BountyClaimedPanel.SetActive(false);
    }

    protected override void OnStart()
    {
        if (!Wallet.UseVessel || !LeaderboardManager.Instance.HasDisplayName || !LeaderboardManager.StoredEventDone.Value) return;
        if (LeaderboardManager.PrizeShown.Value || LeaderboardManager.PrizeClaimed.Value) return;
        Log.Info("Check If Winner");
        // One row is asked for per card, so three cards cover the first three places.
        this.Await(Online.Backend.GetLeaderboard(Online.Statistic, 0, WinnerCards.Count), OnTopRows);
    }

    private void OnTopRows(LeaderboardPage page)
    {
        Log.Info("Got Leader top three");
        var own = page.Entries.FirstOrDefault(entry => entry.PlayerId == LeaderboardManager.Instance.BackendID);
        // The place must also have a card: ElementAtOrDefault gives null beyond the list's end.
        // Anyone else gets PrizeShown set, so later starts skip the request.
        if (own == null || WinnerCards.ElementAtOrDefault(own.Position) is not { } card)
        {
            LeaderboardManager.PrizeShown.Value = true;
            Log.Info("Not winner");
            return;
        }
        Log.Info("winner");
        pos = own.Position;
        TrophyImage.Sprite = TrophyImageClaimed.Sprite = card.Trophy;
        (PrizeDollars.Value, PrizeVesselTokens.Value) = ($"${card.DefaultPrize}", $"{card.Tokens:n0}");
        WinMessagePanel.SetActive(true);
    }

    private void Claim()
    {
        // Going back only hides the wait. The request may still be answered, so it is not sent a second time.
        LoadingOverlay.Instance.Show(() => { });
        if (!Wallet.IsConnected) Wallet.Connect();
        if (!claiming) StartRoutine(ClaimProcess());
    }

    private IEnumerable<Wait> ClaimProcess()
    {
        claiming = true;
        yield return Wait.Until(() => Wallet.IsConnected);
        if (rewardGiven) AddBuyOffer();
        else Call("GivePlayerReward", new { walletAddress = Wallet.WalletAddress, leaderPosition = pos }, "Prize Claimed", AddBuyOffer);
    }

    private void AddBuyOffer()
    {
        // Set before the second call is made: if that one is refused, the next claim skips
        // GivePlayerReward, and the reward is not asked for twice.
        rewardGiven = true;
        LoadingOverlay.Instance.Hide();
        var offer = new { walletAddress = Wallet.WalletAddress, leaderPosition = pos, price = WinnerCards[pos].Tokens };
        Call("AddBuyOffer", offer, "Buy Offer Added", OnClaimed);
    }

    private void OnClaimed()
    {
        // Both flags wait for the second call's success, so a claim broken off halfway is offered
        // again at the next start.
        LeaderboardManager.PrizeShown.Value = LeaderboardManager.PrizeClaimed.Value = true;
        EndClaim();
        WinMessagePanel.SetActive(false);
        BountyClaimedPanel.SetActive(true);
    }

    private void EndClaim()
    {
        claiming = false;
        LoadingOverlay.Instance.Hide();
    }

    private void Call(string function, object parameters, string success, Action next) => this.Await(
        Online.Backend.RunCloudFunction(function, parameters),
        result =>
        {
            Log.Info(success);
            Log.Info(result);
            next();
        },
        _ => EndClaim());
}
