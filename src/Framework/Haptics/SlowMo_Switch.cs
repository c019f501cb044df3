namespace Velto.Framework;

/// <summary>Sent during each slow-motion moment, shortly before normal time returns.</summary>
public sealed class SlowMo_Switch : Message;
