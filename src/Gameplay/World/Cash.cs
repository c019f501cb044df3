namespace Velto.Gameplay;

/// <summary>A cash pickup was taken.</summary>
public sealed class CashCollectedMsg : Message;
