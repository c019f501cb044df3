namespace Velto.Gameplay;

/// <summary>A classified level. It stands outside the player's progress.</summary>
public class VipGamePlay : GamePlayType
{
    public override bool ShouldAdvanceLevel() => false;
    public override bool ClassifiedGameplay() => true;
    public override bool ShowClassifiedButton() => false;
    public override bool ShowLevelProgress() => false;
    public override bool SpawnCollectible() => false;
    public override bool DoLevelAnalytics() => false;
    public override bool ShouldIncrementLevel() => false;
    public override string GetLevelText() => "Classified";

    public override void OnStartGame() => Msg.QueueMsg(new Vip_LevelStarted(GetType().Name));

    public override void OnEndGame(bool success) => Msg.QueueMsg(new Vip_LevelEnded(GetType().Name, success));
}

/// <summary>The agent hovers and is steered around the lasers.</summary>
public sealed class FloatingGameplay : VipGamePlay
{
    public override float GetLaserSpeedOffset() => 0.3f;
    public override Vector3 GetLaserGoToPoint() => RunThroughPoint;
    public override bool FloatyCharacter() => true;
    public override bool IncludeCash() => true;
    public override bool SwipeControls() => false;
    public override bool UseExtraLasers() => true;
}

/// <summary>More moving lasers, in a location of its own.</summary>
public sealed class MatrixGamePlay : VipGamePlay
{
    public override bool AddMovingLasers() => true;
    public override string SpecificEnvironmentName() => "Sp 1. Matrix";
    public override bool SpecificEnvironment() => true;
}

/// <summary>Nothing but props, in a location of its own.</summary>
public sealed class SquidGamePlay : VipGamePlay
{
    public override bool PropsOnly() => true;
    public override string SpecificEnvironmentName() => "Sp 2. Squid";
    public override bool SpecificEnvironment() => true;
}

/// <summary>A classified level has started; the name is its mode's.</summary>
public sealed class Vip_LevelStarted(string name) : Message
{
    public string Name { get; } = name;
}

/// <summary>A classified level has ended.</summary>
public sealed class Vip_LevelEnded(string name, bool win) : Message
{
    public string Name { get; } = name;
    public bool Win { get; } = win;
}
