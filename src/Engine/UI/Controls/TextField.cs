namespace Velto.Engine;

/// <summary>A line that the player types into after pressing it. Enter, Escape or a press elsewhere ends the typing.</summary>
public sealed class TextField : Control
{
    public required Text Display { get; init; }

    /// <summary>Active while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 32;
    public AuthoredEvent<string> OnValueChanged { get; init; } = new();
    public AuthoredEvent<string> OnEndEdit { get; init; } = new();

    /// <summary>Setting it does not raise the events; only the player does.</summary>
    public string Value
    {
        get;
        set
        {
            field = value;
            if (IsActive) Show();
        }
    } = "";

    public bool Focused { get; private set; }

    protected internal override void OnPointerDown()
    {
        Focused = true;
        Show();
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Focused = false;

    protected override void Update()
    {
        if (!Focused) return;
        var typed = Input.KeyDown(Key.Backspace) && Value.Length > 0 ? Value[..^1] : Value;
        foreach (var letter in Input.State.TypedText)
        {
            if (typed.Length < MaxLength && !char.IsControl(letter)) typed += letter;
        }
        if (typed != Value) OnValueChanged.Invoke(Value = typed);
        if (!Input.KeyDown(Key.Enter) && !Input.KeyDown(Key.Escape) && !(Input.PointerDown && !Hovered)) return;
        Focused = false;
        Show();
        OnEndEdit.Invoke(Value);
    }

    private void Show()
    {
        Display.Value = Focused ? Value + "|" : Value;
        Placeholder?.SetActive(!Focused && Value.Length == 0);
    }
}
