/*
 * Fills a card from one PlayerRankData row, with the player's own row on a different background.
 * Ranks that have a medal show it instead of their number.
 */
namespace Velto.Meta;

/// <summary>One card in the leaderboard's list.</summary>
public sealed class Leadeboard_RankCard : Component
{
    public required List<Sprite> RankMedals { get; init; }
    public required Sprite CurrentPlayerBG { get; init; }
    public required Sprite OtherPlayerBG { get; init; }
    public required Image RankBG { get; init; }
    public required Image Medal { get; init; }
    public required Text RankText { get; init; }
    public required Text DisplayNameText { get; init; }
    public required Text ScoreText { get; init; }

    public string BackendID { get; private set; } = "";

    public void Initialize(PlayerRankData row)
    {
        BackendID = row.BackendID;
        RankBG.Sprite = row.IsCurrentPlayer ? CurrentPlayerBG : OtherPlayerBG;
        // Rank 1 takes medal 0; with three medals, rank 4 looks up index 3 and gets null.
        var medal = RankMedals.ElementAtOrDefault(row.Rank - 1);
        // Without a medal the old sprite stays, unseen because its object is switched off.
        Medal.Sprite = medal ?? Medal.Sprite;
        Medal.Owner.SetActive(medal != null);
        RankText.Owner.SetActive(medal == null);
        RankText.Value = $"{row.Rank}";
        DisplayNameText.Value = row.DisplayName;
        ScoreText.Value = $"{row.Score}";
    }
}
