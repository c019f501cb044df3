namespace Velto.Gameplay;

/// <summary>A level was started in a location.</summary>
public sealed class Env_EnvPlayed(EnvData envData) : Message
{
    public EnvData EnvData { get; } = envData;
}

/// <summary>The player moved on to a location.</summary>
public sealed class Env_EnvUnlocked(EnvData envData) : Message
{
    public EnvData EnvData { get; } = envData;
}
