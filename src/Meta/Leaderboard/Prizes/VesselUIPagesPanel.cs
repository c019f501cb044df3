namespace Velto.Meta;

/// <summary>Marks the pages of the wallet's invitation.</summary>
public sealed class VesselUIPagesPanel : Component;
