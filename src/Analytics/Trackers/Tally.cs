namespace Velto.Analytics;

/// <summary>A stored count.</summary>
public readonly struct Tally(string key, int start = 0)
{
    public int Value => new StoredInt(key, start).Value;

    /// <summary>Adds one, and gives the new count.</summary>
    public int Raise()
    {
        Game.Current.Store.SetInt(key, Value + 1);
        return Value;
    }

    public void Reset() => Game.Current.Store.SetInt(key, start);
}
