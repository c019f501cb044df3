/*
 * Keeps the name in one static stored string shared by all instances, which OnValueChanged writes
 * from the typed text and OnWorldDialog copies back into the field.
 */
namespace Velto.Framework;

/// <summary>Stores what is typed into a name field.</summary>
public sealed class PlayerName : Component
{
    private static readonly StoredString Stored = new("PlayerName", "Enter Name...");

    public required TextField InputField { get; init; }

    public static string Player_Name
    {
        get => Stored.Value;
        set => Stored.Value = value;
    }

    public void OnValueChanged(string text) => Player_Name = text;

    public void OnWorldDialog(Message message) => InputField.Value = Player_Name;
}
