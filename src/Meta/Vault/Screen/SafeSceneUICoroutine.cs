namespace Velto.Meta;

/// <summary>The older, plainer list of the vault's rewards: its rows appear one by one. It pays nothing.</summary>
public sealed class SafeSceneUICoroutine : Component
{
    private const long RevealPulse = 50;

    public required SceneObject View { get; init; }
    public required List<SafeSceneRewardUI> Rows { get; init; }
    public float SecondsEach { get; init; }

    public void Show(IReadOnlyList<Reward> rewards, Action? onDone = null)
    {
        View.SetActive(true);
        StartRoutine(Reveal(rewards, onDone));
    }

    private IEnumerable<Wait> Reveal(IReadOnlyList<Reward> rewards, Action? onDone)
    {
        foreach (var (row, reward) in Rows.Zip(rewards))
        {
            row.Reveal(reward);
            Vibrator.Vibrate(RevealPulse);
            yield return Wait.Seconds(SecondsEach);
        }
        onDone?.Invoke();
    }
}

/// <summary>One row of the older list.</summary>
public sealed class SafeSceneRewardUI : Component
{
    public required DecipherScene_RewardHolder Holder { get; init; }
    public required UIAnimation Appear { get; init; }

    public void Reveal(Reward reward)
    {
        Holder.SetReward(reward);
        Appear.Open();
    }
}
