namespace Velto.Meta;

/// <summary>The parts of the vault's template that the routine drives.</summary>
public sealed class VaultSet : Component
{
    public required SceneObject SafeScene { get; init; }
    public required DecipherScene_UI DecipherUI { get; init; }
    public required SceneObject CharacterSpawnPoint { get; init; }
    public required DecipherPlayerMover PlayerMover { get; init; }
    public required DecipherCameraMover CameraMover { get; init; }
    public required DecipherSafeDoor SafeDoor { get; init; }
}

/// <summary>Marks the vault's camera.</summary>
public sealed class SafeSceneCamera : Singleton<SafeSceneCamera>;
