namespace Velto.Gameplay;

/// <summary>Names this assembly for the launcher, which lets data files use the types in it.</summary>
public static class GameplayFloor;
