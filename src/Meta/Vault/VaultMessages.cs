namespace Velto.Meta;

/// <summary>The player has set out for the vault.</summary>
public sealed class Decipher_StartedMsg : Message;

/// <summary>The vault has reached a named step.</summary>
public sealed class Decipher_Msg(string msg) : Message
{
    public string Msg => msg;
}

/// <summary>The right code was entered.</summary>
public sealed class Decipher_RightCodeMsg : Message;

/// <summary>A wrong code was entered.</summary>
public sealed class Decipher_WrongCodeMsg : Message;

/// <summary>Something became of one of the vault's rewards.</summary>
public abstract class VaultRewardMessage(Reward reward) : Message
{
    public Reward Reward => reward;
}

public sealed class Decipher_EpicRewardClaimed(Reward reward) : VaultRewardMessage(reward);

public sealed class Decipher_EpicRewardDeclined(Reward reward) : VaultRewardMessage(reward);

public sealed class Decipher_NormalReward(Reward reward) : VaultRewardMessage(reward);
