namespace Velto.Gameplay;

/// <summary>Turns a token of a level line into a template.</summary>
public abstract class CustomLaserGetter
{
    public abstract Template GetLaser(string value);
}

/// <summary>Draws from a list; a template may come twice.</summary>
public sealed class RandomCustomLaserGetter : CustomLaserGetter
{
    /// <summary>Adds the location's props to the list.</summary>
    public bool UseProps { get; set; }
    public required List<Template> List { get; init; }

    public override Template GetLaser(string value)
    {
        if (UseProps) List.AddRange(PropsManager.GetProps());
        UseProps = false;
        return List.GetRandom();
    }
}

/// <summary>Draws the location's props, each once before any comes again.</summary>
public sealed class RandomPropLaserGetter : CustomLaserGetter
{
    private readonly List<Template> props = [];

    public override Template GetLaser(string value)
    {
        if (props.Count == 0) props.AddRange(PropsManager.GetProps());
        return props.GetRandomAndRemove();
    }
}
