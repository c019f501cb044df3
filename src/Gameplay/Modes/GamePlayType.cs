namespace Velto.Gameplay;

/// <summary>The rules of a level, as answers to a fixed set of questions. A mode holds no state.</summary>
public abstract class GamePlayType
{
    /// <summary>In front of the agent: a laser that heads here waits for his swipe.</summary>
    protected static readonly Vector3 WaitingPoint = new(0, 0, 25);

    /// <summary>Far behind the agent: a laser that heads here runs through him without waiting.</summary>
    protected static readonly Vector3 RunThroughPoint = new(0, 0, 75);

    public virtual bool ShouldAdvanceLevel() => true;
    public virtual bool PropsOnly() => false;
    public virtual bool AddMovingLasers() => false;
    public virtual int IncreaseLaserCountBy() => 0;
    public virtual string SpecificEnvironmentName() => "";
    public virtual bool SpecificEnvironment() => false;
    public virtual bool ClassifiedGameplay() => false;
    public virtual bool ShowClassifiedButton() => true;
    public virtual bool ShowLevelProgress() => true;
    public virtual bool ShouldResetGameplay() => true;
    public virtual bool FixedLasers() => true;
    public virtual float GetLaserSpeedOffset() => 0.5f;
    public virtual Vector3 GetLaserGoToPoint() => WaitingPoint;
    public virtual bool FloatyCharacter() => false;
    public virtual int GetScene() => SceneIndices.Game;
    public virtual bool IncludeCash() => false;
    public virtual bool SwipeControls() => true;
    public virtual bool UseExtraLasers() => false;
    public virtual bool SpawnCollectible() => true;
    public virtual bool DoLevelAnalytics() => true;
    public virtual bool ShouldIncrementLevel() => true;
    public virtual bool CashAndRings() => false;
    public virtual string GetLevelText() => "";

    public virtual void OnStartGame() { }

    public virtual void OnEndGame(bool success) { }
}

/// <summary>A numbered level; a lost one is played again.</summary>
public sealed class NormalGamePlay : GamePlayType
{
    public override bool ShouldResetGameplay() => false;
}

/// <summary>A level of cash and rings between two numbered levels.</summary>
public sealed class BonusGamePlay : GamePlayType
{
    public override bool ShowClassifiedButton() => false;
    public override float GetLaserSpeedOffset() => 0.3f;
    public override Vector3 GetLaserGoToPoint() => RunThroughPoint;
    public override bool SpawnCollectible() => false;
    public override bool DoLevelAnalytics() => false;
    public override bool ShouldIncrementLevel() => false;
    public override bool CashAndRings() => true;
    public override string GetLevelText() => "Bonus";
}
