namespace Velto.Meta;

/// <summary>The plain coins view: a video multiplies the cash by a fixed number.</summary>
public sealed class EndUI_Coins_NormalRV : EndUI_Coins
{
    public required EndUI_RV EndUI_RV { get; init; }

    protected override void OnInitialize() => EndUI_RV.Initialize(OnSetMultiplier, null);
}
