/*
 * Describes one winning place; its index in PrizeUI's list is the place, from zero. Tokens derives
 * the offered price from the dollars, so a prize of 25 gives 2,500.
 */
namespace Velto.Meta;

/// <summary>What one of the first places wins.</summary>
public sealed class WinnerCard
{
    private const int TokensPerDollar = 100;

    public required Sprite Trophy { get; init; }
    public required string RemoteValuePrizeKey { get; init; }
    public required int DefaultPrize { get; init; }
    public required string Fqtn { get; init; }

    public int Tokens => DefaultPrize * TokensPerDollar;
}
