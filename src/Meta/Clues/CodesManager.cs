/*
 * Keeps the list of vault codes and a stored index of the next one. GetNextCode reads the code at
 * that index, and CodeDone moves it on, wrapping at the end of the list. With vaults switched off,
 * the unlock message that OnStart listens for also moves it.
 */
namespace Velto.Meta;

/// <summary>What opens one vault.</summary>
public sealed class Code : Asset, IDataChecked
{
    public string CodeString { get; init; } = "";
    public required string PinCode { get; init; }
    public Reward? Reward { get; init; }

    /// <summary>
    /// Null means no fault. IsAsciiDigit accepts 0 to 9 only, not the digits of other scripts.
    /// </summary>
    string? IDataChecked.FindFault() => PinCode.Length <= DecipherSafe.CodeLength && PinCode.All(char.IsAsciiDigit)
        ? null
        : $"the keypad takes at most {DecipherSafe.CodeLength} digits, so '{PinCode}' could never be typed";
}

/// <summary>The vaults' codes, in order, and which of them is next.</summary>
public sealed class CodesManager : Singleton<CodesManager>
{
    private static readonly StoredInt StoredIndex = new("CodeCurrentIndex");

    public required IReadOnlyList<Code> Codes { get; init; }

    // A stored index may be from a version with more codes.
    public int CurrentIndex => StoredIndex.Value is var index && (index < Codes.Count || Codes.Count == 0) ? index : 0;

    public static bool VaultEnabled => Settings.Get<bool>("Decipher_Enabled");

    /// <summary>
    /// Needs at least one code; an empty list throws.
    /// </summary>
    public Code GetNextCode() => Codes[CurrentIndex];

    public Code GetCode(int index) => Codes[index];

    /// <summary>
    /// With three codes, index 2 goes back to 0. An empty list only counts up, since the remainder
    /// would divide by zero.
    /// </summary>
    public void CodeDone() => StoredIndex.Value = Codes.Count == 0 ? CurrentIndex + 1 : (CurrentIndex + 1) % Codes.Count;

    protected override void OnStart() => Msg.AddListener<Collecteble_CollectibleUnlockedMsg>(OnMissionComplete);

    private void OnMissionComplete()
    {
        if (!VaultEnabled) CodeDone();
    }
}
