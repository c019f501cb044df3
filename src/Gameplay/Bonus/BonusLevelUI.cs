namespace Velto.Gameplay;

/// <summary>Shows a bonus level's running total, and coaches the player through the first one.</summary>
public sealed class BonusLevelUI : Singleton<BonusLevelUI>
{
    public required SceneObject InGameMenuParent { get; init; }
    public required Text InGameText { get; init; }
    public required FloatLerp PopLerp { get; init; }
    public required Text FtueText { get; init; }
    public required List<CoachLine> Coach { get; init; }

    /// <summary>Real seconds since the coach began to speak; endless when he is silent, so that nothing waits for him.</summary>
    public double CoachTime => Time.RealNow - coachStart;

    private bool isPopping;
    private double coachStart = double.NegativeInfinity;

    public void UpdateUI(string text)
    {
        isPopping = true;
        PopLerp.Start(() => isPopping = false);
        InGameText.Value = text;
    }

    protected override void OnCreate()
    {
        Enabled = GameplayManager.CashAndRings();
        InGameMenuParent.SetActive(Enabled);
    }

    // The laser list clears the flag too, but builds a frame after every start.
    protected override void OnStart()
    {
        if (LaserSelector.FirstBonusLevel.Value) Msg.AddListener<Game_GameStarted>(() => StartRoutine(Speak()));
    }

    protected override void Update()
    {
        if (isPopping) InGameText.Owner.LocalScale = new Vector3(PopLerp.GetValue());
    }

    private IEnumerable<Wait> Speak()
    {
        LaserSelector.FirstBonusLevel.Value = false;
        coachStart = Time.RealNow;
        FtueText.Owner.SetActive(true);
        foreach (var line in Coach)
        {
            FtueText.Value = line.Text;
            yield return Wait.RealSeconds(line.Seconds);
        }

        FtueText.Value = "";
    }
}

/// <summary>One thing the coach says, and for how many real seconds.</summary>
public sealed class CoachLine
{
    public required string Text { get; init; }
    public required float Seconds { get; init; }
}
