/*
 * Swings a pin once the base class has counted the cash, and keeps Multiplier at the number for
 * the pin's current angle. OnPlayerSelected ends the swing, which freezes Multiplier. The offer's
 * answer then decides only between 1, for a refusal, and the frozen Multiplier; the number that
 * the offer itself sends is not used as a factor.
 */
namespace Velto.Meta;

/// <summary>The coins view with the swinging pin: a video multiplies the cash by the number that the pin was stopped on.</summary>
public sealed class EndUI_Coins_DoubleRV : EndUI_Coins
{
    private const int Declined = 1;

    public SceneObject? View { get; init; }
    public required EndUI_RV RvVideo { get; init; }
    public required UIRect PinTransform { get; init; }
    public Curve XCurve { get; init; } = Curve.Linear;
    public float XMin { get; init; }
    public float XMax { get; init; }
    public Curve YCurve { get; init; } = Curve.Linear;
    public float YMin { get; init; }
    public float YMax { get; init; }
    public Curve RotationCurve { get; init; } = Curve.Linear;
    public float MinRot { get; init; }
    public float MaxRot { get; init; }
    public required Text MultiplierText { get; init; }
    public required Text ButtonCoinText { get; init; }

    private bool swinging;

    public int Multiplier { get; private set; }

    /// <summary>
    /// The limits apply to the size of the remapped angle, so both sides of zero count alike. 12.9
    /// gives 5, 13 gives 4, and 41 gives 3.
    /// </summary>
    public static int MultiplierAt(float degrees) => MathF.Abs(VectorExtensions.RemapRotation(degrees)) switch
    {
        < 13 => 5,
        < 41 => 4,
        _ => 3,
    };

    protected override void OnBaseInitializeDone()
    {
        swinging = true;
        StartRoutine(AnimatePin());
        RvVideo.Initialize(OnPlayerPressedButton, OnPlayerSelected);
        Msg.QueueMsg(new EndUI_Msg("Coin RV Started"));
    }

    private IEnumerable<Wait> AnimatePin()
    {
        var (t, rising) = (0.5f, true);
        while (swinging)
        {
            PinTransform.AnchoredPosition = new(Maths.Lerp(XMin, XMax, XCurve.Evaluate(t)), Maths.Lerp(YMin, YMax, YCurve.Evaluate(t)));
            t += rising ? Time.Delta : -Time.Delta;
            var angle = Maths.Lerp(MinRot, MaxRot, RotationCurve.Evaluate(t));
            PinTransform.Owner.LocalEulerAngles = Vector3.UnitZ * angle;
            // The pin turns only after t has passed an end, so the curves are also read slightly
            // outside 0 to 1. At 50 frames a second, t can reach about 1.02 before it falls.
            rising = rising ? t <= 1 : t < 0;
            Show(MultiplierAt(angle));
            yield return Wait.Frame;
        }
    }

    private void Show(int multiplier)
    {
        // Multiplier starts at 0, which no angle gives, so the first frame always fills both
        // texts. Later frames write only when the number changes.
        if (multiplier == Multiplier) return;
        Multiplier = multiplier;
        MultiplierText.Value = $"X{multiplier}";
        ButtonCoinText.Value = $"{CurrentCoins * multiplier}";
    }

    private void OnPlayerSelected() => swinging = false;

    private void OnPlayerPressedButton(int answer)
    {
        // An answer of 1 is read as a refusal, so WatchedMultiplier on this view's offer must be
        // another number.
        OnSetMultiplier(answer == Declined ? Declined : Multiplier);
        Msg.QueueMsg(new EndUI_Msg(answer == Declined ? "Coin RV Skipped" : "Coin RV Watched"));
        Msg.QueueMsg(new EndUI_Msg("Coin RV Done"));
        View?.SetActive(false);
    }
}
