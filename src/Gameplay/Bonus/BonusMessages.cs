namespace Velto.Gameplay;

/// <summary>What a bonus level pays, multiplier included.</summary>
public sealed class BonusLevel_CashCollected : Message
{
    public int Cash { get; init; }
}

/// <summary>How many pickups and rings were collected in a bonus level.</summary>
public sealed class BonusLevel_CashAndRings : Message
{
    public int Cash { get; init; }
    public int Rings { get; init; }
}
