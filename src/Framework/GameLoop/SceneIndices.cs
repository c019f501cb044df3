namespace Velto.Framework;

/// <summary>The places of the scenes in <c>scenes/index</c>.</summary>
public static class SceneIndices
{
    public const int Loading = 0;
    public const int Game = 1;
    public const int Agency = 2;
}
