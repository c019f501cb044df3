namespace Velto.Meta;

/// <summary>The end screen has reached a step.</summary>
public sealed class EndUI_Msg(string msg) : Message
{
    public string Msg { get; } = msg;
}

/// <summary>Asks for the continue button. Without a callback, a press leaves the level.</summary>
public sealed class ContinueButton_OpenMsg(Action? onDone = null) : Message
{
    public Action? OnDone { get; } = onDone;
}

public sealed class OneMenu_MenuOpened(string msg = "") : Message
{
    public string Msg { get; } = msg;
}

public sealed class OneMenu_MenuClosed(string msg = "") : Message
{
    public string Msg { get; } = msg;
}

/// <summary>A step of the session, stamped with the level at the time it was made.</summary>
public sealed class Reporting_GameSession_Msg(string msg) : Message
{
    public int Level { get; } = GameManager.CurrentLevel;
    public string Msg { get; } = msg;
}

public sealed class Reward5Levels_Opened(int openCount) : Message
{
    public int OpenCount { get; } = openCount;
}

public sealed class Reward5Level_Claimed(Reward reward) : Message
{
    public Reward Reward { get; } = reward;
}

public sealed class Reward5Level_Declined(Reward reward) : Message
{
    public Reward Reward { get; } = reward;
}

public sealed class EpicReward_OpenMsg : Message;

public sealed class EpicReward_ClaimedMsg(ShopItem item) : ItemMessage(item);

public sealed class EpicReward_DeclinedMsg(ShopItem item) : ItemMessage(item);
