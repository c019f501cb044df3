namespace Velto.Gameplay;

/// <summary>Marks an obstacle that knocks the agent over instead of cutting him. It goes on the object with the collider.</summary>
public interface TackleObject;

public sealed class DefaultTackle : Component, TackleObject;

public sealed class Prop_Retour : Component, TackleObject;

public sealed class Pipe : Component, TackleObject;
