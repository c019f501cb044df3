namespace Velto.Framework;

/// <summary>What the save knows of the prize wallet. The settings renew its first invitation at every launch.</summary>
public static class VesselFlags
{
    /// <summary>A wallet has been connected before.</summary>
    public static readonly StoredBool Done = new("VesselDone");

    /// <summary>The next invitation is the full-size one.</summary>
    public static readonly StoredBool FirstShow = new("isFirst_Vessel_Show", true);
}
