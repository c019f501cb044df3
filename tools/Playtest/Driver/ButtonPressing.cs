namespace Velto.Playtest;

/// <summary>Finds and presses buttons as a player does: only those in plain sight, and only with the pointer.</summary>
public static class ButtonPressing
{
    // The middle first; a large button may be covered there and still be free near an edge.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>The buttons that are on screen, interactable and not covered.</summary>
    public static List<Button> Buttons(this GameDriver driver)
    {
        driver.Game.MakeCurrent();
        return [.. driver.Scene.Active<Button>().Where(button => button.Interactable && Aim(button) != null)];
    }

    /// <summary>The pressable button whose object has a name, or a path that ends in it, such as "Shop/Close".</summary>
    public static Button? FindButton(this GameDriver driver, string name) =>
        driver.Buttons().Find(button => $"/{button.Owner.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    public static bool CanPress(this GameDriver driver, string name) => driver.FindButton(name) != null;

    /// <summary>Waits until a button can be pressed and has come to rest, and clicks it.</summary>
    public static void Press(this GameDriver driver, string name, float timeout = 10)
    {
        Vector2? last = null;
        if (!driver.TryRunUntil(HasSettled, timeout))
        {
            var others = string.Join(", ", driver.Buttons().Select(button => button.Owner.Name));
            throw new PlaytestException($"No button '{name}' can be pressed, only [{others}]. {string.Join('\n', driver.Errors.Take(3))}");
        }
        driver.Click(last!.Value);

        bool HasSettled()
        {
            var before = last;
            last = driver.FindButton(name) is { } button ? Aim(button) : null;
            return (last - before)?.Length() < 2;
        }
    }

    public static void Press(this GameDriver driver, Button button) =>
        driver.Click(Aim(button) ?? throw new PlaytestException($"{button} is out of the pointer's reach."));

    /// <summary>What the active texts say.</summary>
    public static List<string> Texts(this GameDriver driver) => [.. driver.Scene.Active<Text>().Select(text => text.Value)];

    private static Vector2? Aim(Button button)
    {
        foreach (var share in Aims)
        {
            var point = button.Owner.TransformPoint(new(button.Area.At(share), 0)).AsVector2();
            if (new Area(default, Screen.Size).Contains(point) && PointerEvents.ControlAt(point) == button) return point;
        }
        return null;
    }
}
