/*
 * Maps each message of the vault game to its own report type. Listen only registers the mappings;
 * the reports are built later, when a message arrives.
 */
namespace Velto.Analytics;

/// <summary>Reports each step in the vault.</summary>
public sealed class DecipherTracker : AreaTracker<DecipherTracker>
{
    protected override void Listen()
    {
        // The start and both code results carry no data across, so a pair of types is enough.
        On<Decipher_StartedMsg, Reporting_Decipher_StartedMsg>();
        On<Decipher_RightCodeMsg, Reporting_Decipher_RightCodeEnteredMsg>();
        On<Decipher_WrongCodeMsg, Reporting_Decipher_WrongCodeEnteredMsg>();
        // The rewards and the free text have to be copied from the message, so these need a
        // function.
        On<Decipher_NormalReward>(m => new Reporting_Decipher_NormalReward { Reward = m.Reward });
        On<Decipher_EpicRewardClaimed>(m => new Reporting_Decipher_EpicRewardClaimed { Reward = m.Reward });
        On<Decipher_EpicRewardDeclined>(m => new Reporting_Decipher_EpicRewardDeclined { Reward = m.Reward });
        On<Decipher_Msg>(m => new Reporting_Decipher_Msg { Msg = m.Msg });
    }
}
