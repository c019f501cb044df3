namespace Velto.Gameplay;

/// <summary>Whoever decides an agent's moves.</summary>
public abstract class AgentController<T> : Singleton<T> where T : AgentController<T>
{
    public bool PlayerCanMove { get; set; } = true;
}

/// <summary>A controller that makes no moves.</summary>
public sealed class AiController : AgentController<AiController>;

/// <summary>Marks the skin that the player's swipes move.</summary>
public sealed class CharacterMover : Component;
