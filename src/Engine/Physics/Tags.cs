namespace Velto.Engine;

/// <summary>The object tags that contacts are told apart by.</summary>
public static class Tags
{
    public const string Player = "Player";
}
