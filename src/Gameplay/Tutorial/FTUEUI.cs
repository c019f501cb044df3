namespace Velto.Gameplay;

/// <summary>A hand that draws the expected swipe over and over, while time stands still.</summary>
public sealed class FTUEUI : Singleton<FTUEUI>
{
    public required SceneObject FTUEObject { get; init; }

    /// <summary>Where each swipe ends. Only the one in use is shown, so it can carry that swipe's arrow.</summary>
    public required Dictionary<jumpDirection, UIRect> Directions { get; init; }
    public required UIRect Hand { get; init; }
    public required UIRect Stroke { get; init; }
    public required UIRect Initial { get; init; }
    public required SceneObject ClueFtue { get; init; }
    public required float SmoothTime { get; init; }

    /// <summary>The gesture begins again when the hand is this near its target.</summary>
    public required float Reach { get; init; }

    private UIRect? target;
    private Vector3 velocity;

    public void Show(jumpDirection direction)
    {
        Hide();
        FTUEObject.SetActive(true);
        ClueFtue.SetActive(direction == jumpDirection.XO && Settings.Get<bool>("Clues_Enabled"));
        target = Directions[FTUEManager.SwipeFor(direction)];
        ResetHand();
        ShowGesture(true);
    }

    public void Hide()
    {
        ShowGesture(false);
        ClueFtue.SetActive(false);
        target = null;
    }

    protected override void OnStart() => FTUEObject.SetActive(target != null);

    protected override void Update()
    {
        if (target == null) return;
        var (hand, goal) = (Hand.Owner, target.Owner.LocalPosition);
        hand.LocalPosition = Maths.SmoothDamp(hand.LocalPosition, goal, ref velocity, SmoothTime, Time.RealDelta);
        if (Vector3.Distance(hand.LocalPosition, goal) < Reach) ResetHand();
        FitStroke();
    }

    private void ShowGesture(bool shown)
    {
        Hand.Owner.SetActive(shown);
        Stroke.Owner.SetActive(shown);
        target?.Owner.SetActive(shown);
    }

    private void ResetHand()
    {
        Hand.AnchoredPosition = Initial.AnchoredPosition;
        velocity = Vector3.Zero;
        FitStroke();
    }

    private void FitStroke()
    {
        var line = Hand.AnchoredPosition - Stroke.AnchoredPosition;
        Stroke.Size = Stroke.Size with { X = line.Length() };
        Stroke.Owner.LocalEulerAngles = Vector3.UnitZ * MathF.Atan2(line.Y, line.X) * Maths.RadiansToDegrees;
    }
}
