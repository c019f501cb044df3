namespace Velto.Meta;

/// <summary>One row of the leaderboard as the screen shows it. Rank 1 is first.</summary>
public sealed record PlayerRankData(string Id, int Rank, string DisplayName, int Score, bool IsCurrentPlayer)
{
    public string BackendID => Id;
}
