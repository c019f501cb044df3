namespace Velto.Framework;

/// <summary>Slides a rectangle of the interface.</summary>
public sealed class M_UIMoveOL : ManipulatorWorker
{
    public required UIRect TransformToMove { get; init; }
    public bool FromCurrent { get; init; }
    public M_DataVector3 StartPosition { get; init; } = new("Start Position");
    public M_DataVector3 EndPosition { get; init; } = new("End Position");
    public Curve Curve { get; init; } = Curve.Linear;

    private Vector3 start;

    public override IReadOnlyList<M_Data?> GetFields() => [StartPosition, EndPosition];

    public override void Play() => start = FromCurrent ? new(TransformToMove.AnchoredPosition, 0) : StartPosition.Value;

    public override void DoUpdate() =>
        TransformToMove.AnchoredPosition = Maths.Lerp(start, EndPosition.Value, Curve.Evaluate(GetRLifeTime())).AsVector2();
}

/// <summary>Fades the colour of a text of the interface.</summary>
public sealed class M_UITextLerpColorOL : M_LerpTwoColorOL
{
    public required Text Text { get; init; }

    protected override void SetValue(Color value) => Text.Color = value;

    protected override Color GetCurrent() => Text.Color;
}

/// <summary>Fades an image's colour.</summary>
public sealed class M_ImageColorLerpOL : ManipulatorWorker
{
    public required Image Image { get; init; }
    public M_DataColor StartColor { get; init; } = new("StartColor");
    public M_DataColor EndColor { get; init; } = new("EndColor");
    public Curve Curve { get; init; } = Curve.Linear;

    public override void DoUpdate() => Image.Color = Color.Lerp(StartColor.Value, EndColor.Value, Curve.Evaluate(GetRLifeTime()));
}

/// <summary>Fills or empties an image.</summary>
public sealed class M_ImageFillAmountLerpOL : M_LerpTwoFloatOL
{
    public required Image Image { get; init; }

    protected override void SetValue(float value) => Image.FillAmount = value;

    protected override float GetCurrent() => Image.FillAmount;
}

/// <summary>Makes an image a step more opaque when the effect plays.</summary>
public sealed class M_ImagesIncreaseAlphaOnPlay : ManipulatorWorker
{
    public required Image Image { get; init; }
    public M_DataFloat IncreaseBy { get; init; } = new("IncreaseBy");

    public override IReadOnlyList<M_Data?> GetFields() => [IncreaseBy];

    public override void Play() => Image.Alpha += IncreaseBy.Value;
}

/// <summary>Makes an image a step more opaque at regular points of the life time.</summary>
public sealed class M_ImagesIncreaseAlphaBy : ManipulatorWorker
{
    public required Image Image { get; init; }
    public M_DataFloat IncreaseBy { get; init; } = new("IncreaseBy");
    public M_DataFloat IncreaseEvery { get; init; } = new("IncreaseEvery");

    private float nextPoint;

    public override IReadOnlyList<M_Data?> GetFields() => [IncreaseBy, IncreaseEvery];

    public override void Play() => nextPoint = IncreaseEvery.Value;

    public override void DoUpdate()
    {
        if (GetRLifeTime() <= nextPoint) return;
        nextPoint += IncreaseEvery.Value;
        Image.Alpha += IncreaseBy.Value;
    }
}

/// <summary>Shows sprites in equal slices of the life time, and optionally ends the effect on the last.</summary>
public sealed class M_ImageSpriteSequenceOL : ManipulatorWorker
{
    public required Image Image { get; init; }
    public required List<Sprite> Sprites { get; init; }
    public bool StopOnDone { get; init; }

    private int currentIndex;

    public override void Play()
    {
        currentIndex = 0;
        ShowCurrent();
    }

    public override void DoUpdate()
    {
        if (GetRLifeTime() * Sprites.Count >= currentIndex) ShowCurrent();
    }

    private void ShowCurrent()
    {
        if (currentIndex >= Sprites.Count) return;
        Image.Sprite = Sprites[currentIndex++];
        // Last, since the stop may play the effect again from its first sprite.
        if (StopOnDone && currentIndex == Sprites.Count) Settings.Stop(invokeEvent: true);
    }
}
