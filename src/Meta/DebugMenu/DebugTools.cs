namespace Velto.Meta;

/// <summary>Brings the debug menu and the test keys into the scene in a debug build; any other build never makes them.</summary>
public sealed class DebugTools : Component
{
    public required ResourceObject<Template> Tools { get; init; }

    protected override void OnStart()
    {
        if (Configs.DebugBuild) Tools.Value.Instantiate();
    }
}
