namespace Velto.Gameplay;

/// <summary>The swipes that one level teaches, laser by laser.</summary>
public sealed class ListJumpDirection
{
    public required List<jumpDirection> JumpDirections { get; init; }
}

/// <summary>Stops time when a hint is due, and lets only the hinted swipe start it again.</summary>
public sealed class FTUEManager : Singleton<FTUEManager>
{
    /// <summary>One entry a level, from level 0.</summary>
    public List<ListJumpDirection> JumpDirections { get; init; } = [];

    private readonly List<jumpDirection> pending = [];
    private bool agentReady;
    private bool activated;

    /// <summary>The hint for which time is stopped, or None.</summary>
    public jumpDirection CurrentDirection { get; private set; } = jumpDirection.None;

    /// <summary>The swipe that an entry of a list asks for.</summary>
    public static jumpDirection SwipeFor(jumpDirection entry) => entry == jumpDirection.XO ? jumpDirection.DownRight : entry;

    public bool IsFTUE() => pending.Count > 0;

    public bool IsCorrectSwipe(jumpDirection swipe) => !IsFTUE() || pending[0] == jumpDirection.None || swipe == SwipeFor(pending[0]);

    /// <summary>Starts over with a level's list.</summary>
    public void DoFtue(int level)
    {
        pending.Clear();
        pending.AddRange(JumpDirections[level].JumpDirections);
        Activate();
    }

    public void Activate()
    {
        // A prop that appears in the instant of a loss must not stop time under the end screen.
        activated = !GameManager.Instance.GameEnded;
        if (agentReady) ShowHint();
    }

    /// <summary>Hints the laser that has just appeared.</summary>
    public void RequestFTUE(jumpDirection direction)
    {
        Log.Info($"QUIB FTUE Request {direction}");

        // Behind the level's own entries, the hint would come for some later laser and lose the level.
        if (IsFTUE()) pending[0] = direction;
        else pending.Add(direction);
        Activate();
    }

    protected override void OnStart()
    {
        Msg.AddListener<Player_CanMoveMsg>(ShowHint);
        Msg.AddListener<Player_SwipedMsg>(OnSwiped);
        Msg.AddListener<Game_GameEnded>(OnGameEnded);

        // The lists are written for the numbered levels, and say nothing true of any other.
        var level = GameManager.CurrentLevel;
        var numbered = GameplayManager.FixedLasers() && GameplayManager.ShouldIncrementLevel();
        if (Configs.SkipFixedLevels || !numbered || level >= JumpDirections.Count) return;
        Log.Info($"{level}");
        DoFtue(level);
    }

    private void ShowHint()
    {
        agentReady = true;
        if (!activated || !IsFTUE() || pending[0] == jumpDirection.None) return;
        CurrentDirection = pending[0];
        FTUEUI.Instance.Show(CurrentDirection);
        TimeMaster.SetTime(0);
    }

    private void OnSwiped()
    {
        if (agentReady && IsFTUE()) pending.RemoveAt(0);
        agentReady = false;
        HideHint();
    }

    private void OnGameEnded()
    {
        activated = false;
        HideHint();
    }

    private void HideHint()
    {
        if (CurrentDirection == jumpDirection.None) return;
        CurrentDirection = jumpDirection.None;
        FTUEUI.Instance.Hide();
        TimeMaster.FixTime();
    }
}
