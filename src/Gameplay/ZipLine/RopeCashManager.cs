/*
 * Coins come in through AddCash, which raises Count, tilts the label and queues a pop. Update
 * plays the queued pops one after another, with inPop held until the lerp's callback. TurnOff,
 * called when the rope lets go, hides the label and pays out Count.
 */
using System.Globalization;

namespace Velto.Gameplay;

/// <summary>Counts a ride's coins on a label that pops and grows with each, and pays them out at the end.</summary>
public sealed class RopeCashManager : Singleton<RopeCashManager>
{
    private const int LargestNudge = 8;
    private const float LargestTilt = 20;
    private const float Growth = 0.1f;
    private const float WalletSeconds = 2;

    public required Text CashText { get; init; }
    public required SceneObject CashTransform { get; init; }
    public required ThreeVector3Lerp ScaleLerp { get; init; }

    public int Count { get; private set; }

    private bool alive;
    private bool inPop;
    private int pops;
    private float tilt;
    private Vector3 targetScale = Vector3.One;

    public static void AddCash() => Instance.Add();

    public static void TurnOff() => Instance.PayOut();

    protected override void Update()
    {
        if (!alive) return;
        if (inPop)
        {
            CashTransform.LocalScale = ScaleLerp.GetValue();
        }
        else if (pops > 0)
        {
            pops--;
            inPop = true;
            // The first pop goes from scale 1 through 2 to 1.1. Raising targetScale afterwards
            // makes the next one start where this one ends.
            ScaleLerp.Start(targetScale, targetScale + Vector3.One, targetScale + new Vector3(Growth), () => inPop = false);
            targetScale += new Vector3(Growth);
        }
    }

    private void Add()
    {
        Count++;
        CashText.Value = Count.ToString(CultureInfo.InvariantCulture);
        // Nudges add up from coin to coin, but a tilt of 18 nudged by 5 stops at 20.
        tilt = Math.Clamp(tilt + Rng.Range(-LargestNudge, LargestNudge), -LargestTilt, LargestTilt);
        CashTransform.LocalEulerAngles = new Vector3(0, 0, tilt);
        CashTransform.SetActive(true);
        alive = true;
        pops++;
    }

    private void PayOut()
    {
        alive = false;
        CashTransform.SetActive(false);
        CashDestinationManager.Instance.ForceOpen();
        // Count must be read here before it is cleared for the next ride.
        PlusSystem.SprayPlusUI(CashTransform.Position, Count);
        CashDestinationManager.Instance.ForceClose(WalletSeconds);
        Count = 0;
    }
}
