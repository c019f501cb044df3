namespace Velto.Framework;

/// <summary>The mouse buttons that a <see cref="ButtonHandler"/> can answer to.</summary>
public enum HandledButton
{
    AnyMouseButton = -1,
    LeftButton,
    RightButton,
    Wheel,
}

/// <summary>Reports presses and releases, and in every physics step whether it is held.</summary>
public sealed class ButtonHandler : Control
{
    private const float WaitSeconds = 2;

    public HandledButton MouseButton { get; init; }
    public AuthoredEvent OnDown { get; init; } = new();
    public AuthoredEvent OnUp { get; init; } = new();
    public AuthoredEvent OnHold { get; init; } = new();
    public AuthoredEvent OnRelease { get; init; } = new();

    /// <summary>Ignores presses for its first two seconds.</summary>
    public bool WaitFor { get; init; }

    private float timer;
    private bool buttonDown;

    /// <summary>Wires a numbered button, and hides it until its owner needs it.</summary>
    public void Init(int i, Action<int> buttonPressedDown, Action<int> buttonPressedUp)
    {
        OnDown.Add(() => buttonPressedDown(i));
        OnUp.Add(() => buttonPressedUp(i));
        Owner.SetActive(false);
    }

    /// <summary>Accepted and ignored: a handler has no disabled state.</summary>
    public void Interactable(bool value) { }

    protected override void FixedUpdate() => (buttonDown ? OnHold : OnRelease).Invoke();

    // Controls hear of the left button only, so the buttons are read here.
    protected override void Update()
    {
        timer += Time.RealDelta;
        for (var button = Engine.MouseButton.Left; button <= Engine.MouseButton.Middle; button++)
        {
            if (MouseButton != HandledButton.AnyMouseButton && (int)MouseButton != (int)button) continue;
            if (Input.State.ButtonDown(button) && Hovered && !(WaitFor && timer <= WaitSeconds))
            {
                OnDown.Invoke();
                buttonDown = true;
            }
            if (Input.State.ButtonUp(button) && (buttonDown || Hovered))
            {
                OnUp.Invoke();
                buttonDown = false;
            }
        }
    }
}
