namespace Velto.Gameplay;

/// <summary>A touch was released; the drag is in screen pixels.</summary>
public sealed class SwipeTouchEvent(Vector2 direction) : Message
{
    public Vector2 Direction { get; } = direction;
}

/// <summary>A swipe was accepted and its move has begun.</summary>
public sealed class Player_SwipedMsg(Vector2 swipe, string swipeDirection) : Message
{
    public Vector2 Swipe { get; } = swipe;
    public string SwipeDirection { get; } = swipeDirection;
}

/// <summary>The agent is ready for a swipe.</summary>
public sealed class Player_CanMoveMsg : Message;

/// <summary>A previewed character was destroyed.</summary>
public sealed class Player_PlayerDestroyedMsg : Message;

/// <summary>A move has reached the moment worth slowing down.</summary>
public sealed class SlowMo_Event : Message;

/// <summary>An item has taken the place of another in its slot.</summary>
public sealed class Shop_NewItemEquipped(Asset item) : Message
{
    public Asset Item { get; } = item;
}

public sealed class Shop_CloseShopMsg : Message;
