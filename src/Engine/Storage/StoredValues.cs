using System.Text.Json;

namespace Velto.Engine;

/// <summary>A stored whole number, declared once beside its owner. A value outside its range reads as the default.</summary>
public readonly struct StoredInt(string key, int fallback = 0, int min = 0, int max = StoredInt.Largest)
{
    /// <summary>Far above any honest count, and far enough below the type's limit that adding to it is safe.</summary>
    public const int Largest = 1_000_000_000;

    public string Key => key;

    public int Value
    {
        get => Game.Current.Store.GetInt(key, fallback) is var value && value >= min && value <= max ? value : fallback;
        set => Set(value);
    }

    /// <summary>For a value that a property hands out, to which the compiler refuses an assignment.</summary>
    public void Set(int value) => Game.Current.Store.SetInt(key, value);
}

/// <summary>A stored switch, kept as 1 or 0.</summary>
public readonly struct StoredBool(string key, bool fallback = false)
{
    public string Key => key;

    public bool Value
    {
        get => new StoredInt(key, fallback ? 1 : 0, max: 1).Value == 1;
        set => Game.Current.Store.SetInt(key, value ? 1 : 0);
    }
}

/// <summary>A stored text.</summary>
public readonly struct StoredString(string key, string fallback = "")
{
    public string Key => key;

    public string Value
    {
        get => Game.Current.Store.GetString(key, fallback);
        set => Game.Current.Store.SetString(key, value);
    }
}

/// <summary>A stored 64-bit number, kept as two halves.</summary>
public readonly struct StoredLong(string key, long fallback = 0)
{
    private readonly StoredInt low = new($"{key}_lowBits", (int)fallback, int.MinValue, int.MaxValue);
    private readonly StoredInt high = new($"{key}_highBits", (int)(fallback >> 32), int.MinValue, int.MaxValue);

    public long Value
    {
        get => (long)high.Value << 32 | (uint)low.Value;
        set => (low.Value, high.Value) = ((int)value, (int)(value >> 32));
    }
}

/// <summary>A record stored as JSON text. It reads as null when it is absent or broken; each read makes a new object.</summary>
public readonly struct StoredJson<T>(string key) where T : class
{
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    public string Key => key;

    public T? Value
    {
        get
        {
            try
            {
                return Game.Current.Store.GetString(key) is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json, Options) : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
        set => Game.Current.Store.SetString(key, value == null ? "" : JsonSerializer.Serialize(value, Options));
    }
}
