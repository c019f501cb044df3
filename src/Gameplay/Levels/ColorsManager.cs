namespace Velto.Gameplay;

/// <summary>Paints the level in one of its location's palettes, and changes to another in slow motion.</summary>
public sealed class ColorsManager : Singleton<ColorsManager>
{
    private const float PeaksPerSecond = 2;

    public required Lighting Lighting { get; init; }
    public required Material PlayerMat { get; init; }
    public required Material LaserMat { get; init; }
    public required Material FeedbackMaterial { get; init; }
    public required List<Material> GroundMat { get; init; }
    public required Curve EmissionPeak { get; init; }

    /// <summary>Takes palette numbers from <see cref="ColorSequences"/>, round and round, instead of at random.</summary>
    public bool SequenceColor { get; init; }
    public List<int> ColorSequences { get; init; } = [];

    private IReadOnlyList<ColorSet> colorPalettes = [];
    private int currentIndex;

    public int Index { get; private set; }

    public void RandomizeColor()
    {
        if (colorPalettes.Count == 0) return;
        if (colorPalettes.Count > 1)
        {
            var candidate = SequenceColor ? ColorSequences[currentIndex++ % ColorSequences.Count] : Rng.Range(0, colorPalettes.Count);
            while (candidate == Index) candidate = Rng.Range(0, colorPalettes.Count);
            Index = candidate;
        }
        ApplyColors();
    }

    public void ApplyColors()
    {
        var palette = colorPalettes[Index];
        Lighting.FogColor = palette.FogColor;
        (LaserMat.Color, LaserMat.Emission) = (palette.LaserColor, palette.LaserHDRColor);
        (FeedbackMaterial.Color, FeedbackMaterial.Emission) = (palette.FeedbackColor, palette.EmmissionColor);
        PlayerMat.Color = palette.PlayerColor;
        foreach (var ground in GroundMat) ground.Color = palette.GroundColor;
    }

    /// <summary>Flashes every beam: the warning that an opening laser is about to close.</summary>
    public void PeakLasers() => StartRoutine(PeakLasersCoroutine());

    protected override void OnStart()
    {
        colorPalettes = EnvManager.Instance.GetCurrentEnv().Palettes;
        Msg.AddListener<SlowMo_Switch>(OnSlowMoSwitch);
        RandomizeColor();
    }

    private void OnSlowMoSwitch()
    {
        if (Settings.Get<bool>("Colors_RandomizeColorsOnLaser")) RandomizeColor();
    }

    // From the palette's colour and not the material's, or peaks that overlap would multiply and never fade.
    private IEnumerable<Wait> PeakLasersCoroutine()
    {
        for (var progress = 0f; progress < 1 && colorPalettes.Count > 0; progress += PeaksPerSecond * Time.Delta)
        {
            LaserMat.Emission = colorPalettes[Index].LaserHDRColor * (1 + EmissionPeak.Evaluate(progress));
            yield return Wait.Frame;
        }
    }
}
