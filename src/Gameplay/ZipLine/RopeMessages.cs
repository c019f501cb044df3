namespace Velto.Gameplay;

/// <summary>A zip-line ride has begun.</summary>
public sealed class Rope_Started : Message;

/// <summary>The agent has landed from the zip line.</summary>
public sealed class Rope_RopeDone : Message;
