namespace Velto.Playtest;

/// <summary>Writes the save of a player who has got somewhere.</summary>
public static class Saves
{
    /// <summary>He has reached a level, and is no longer greeted by the wallet's invitation or the VIP introduction.</summary>
    public static void Reach(this Store store, int level)
    {
        store.SetInt("CurrentLevel", level);
        store.SetInt("VesselDone", 1);
        store.SetInt("Vip_DidViewPopUp", 1);
    }
}
