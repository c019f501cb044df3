/*
 * Shows wins as a chain of bars linked through NextSection, with progress kept in stored flags.
 * Won passes along the chain to the first incomplete section and marks it; the next Initialize
 * plays that section's fill, and OnFilled then makes it complete. The start button is disabled
 * while the fill runs.
 */
namespace Velto.Meta;

/// <summary>One link in a chain of bars that fill up, a win at a time.</summary>
public sealed class LevelRewardSection : Component
{
    public required int Index { get; init; }
    public required Image Image { get; init; }
    public required Text LevelText { get; init; }
    public LevelRewardSection? NextSection { get; init; }
    public FloatLerp FillLerp { get; init; } = new() { To = 1 };

    private bool filling;

    /// <summary>
    /// Both flags are stored under a key built from Index, so each section in a chain needs its own
    /// Index.
    /// </summary>
    private bool IsComplete { get => Flag("isComplete").Value; set => Flag("isComplete").Value = value; }
    private bool JustCompleted { get => Flag("justCompleted").Value; set => Flag("justCompleted").Value = value; }

    public void Initialize(int level)
    {
        LevelText.Value = $"{level}";
        NextSection?.Initialize(level + 1);
        // IsComplete is tested first because JustCompleted stays set after the fill. A fill cut
        // short leaves IsComplete false, so it plays again at the next Initialize.
        if (IsComplete) Image.FillAmount = 1;
        else if (JustCompleted) Fill();
    }

    /// <summary>Marks the first section from here on that is not complete.</summary>
    public void Won()
    {
        if (IsComplete) NextSection?.Won();
        else JustCompleted = true;
    }

    public void ResetProgress()
    {
        IsComplete = JustCompleted = false;
        Image.FillAmount = 0;
        NextSection?.ResetProgress();
    }

    protected override void Update()
    {
        if (filling) Image.FillAmount = FillLerp.GetValue();
    }

    private void Fill()
    {
        FillLerp.Start(OnFilled);
        filling = true;
        StartGameButtonEnablerByTovrin.Instance.Disable();
    }

    private void OnFilled()
    {
        StartGameButtonEnablerByTovrin.Instance.Enable();
        filling = false;
        IsComplete = true;
    }

    private StoredBool Flag(string what) => new($"RewardSection{Index}{what}");
}
