namespace Velto.Meta;

/// <summary>One key of the keypad: a digit, "/" to clear or "-" to check.</summary>
public sealed class DecipherSafeNumberEntry : Component
{
    public required string Value { get; init; }
    public Manipulator? Manipulator { get; init; }

    protected override void OnPress()
    {
        DecipherSafe.Instance.AddValue(Value);
        Manipulator?.Play();
    }
}
