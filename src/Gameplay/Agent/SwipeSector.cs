namespace Velto.Gameplay;

/// <summary>The eight evasions. <see cref="None"/> and <see cref="XO"/> appear only in the tutorial's lists.</summary>
public enum jumpDirection { Up, Left, UpLeft, DownLeft, Right, UpRight, DownRight, Down, None, XO }

/// <summary>One of the eight 45-degree sectors that a drag can fall into.</summary>
public sealed record SwipeSector(jumpDirection Direction, Vector2 Vector, string Text, ShopItemType Slot)
{
    /// <summary>Counter-clockwise from straight up.</summary>
    public static IReadOnlyList<SwipeSector> All { get; } =
    [
        new(jumpDirection.Up, new(0, 1), "U", ShopItemType.AnimUp),
        new(jumpDirection.UpLeft, new(-1, 1), "UL", ShopItemType.AnimUpRightLeft),
        new(jumpDirection.Left, new(-1, 0), "L", ShopItemType.AnimRightLeft),
        new(jumpDirection.DownLeft, new(-1, -1), "DL", ShopItemType.AnimDownRightLeft),
        new(jumpDirection.Down, new(0, -1), "D", ShopItemType.AnimDown),
        new(jumpDirection.DownRight, new(1, -1), "DR", ShopItemType.AnimDownRightLeft),
        new(jumpDirection.Right, new(1, 0), "R", ShopItemType.AnimRightLeft),
        new(jumpDirection.UpRight, new(1, 1), "UR", ShopItemType.AnimUpRightLeft),
    ];

    public static SwipeSector Of(jumpDirection direction) => All.First(sector => sector.Direction == direction);

    public static SwipeSector Of(Vector2 drag)
    {
        // Measured from the edge between up-right and up, which itself belongs to up-right.
        var degrees = MathF.Atan2(drag.Y - drag.X, drag.X + drag.Y) * Maths.RadiansToDegrees - 22.5f;
        if (degrees <= 0) degrees += 360;
        return All[Math.Min((int)(degrees / 45), All.Count - 1)];
    }
}
